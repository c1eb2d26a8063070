/*
 * Turns a cell's plan into scene objects. Build first adds the frame, whose registry and builder
 * the later steps use, then places shapes, props and features in that order. Between slices it
 * yields the share done, so the caller can spread the work out. The cell entry is settled last,
 * once every feature has had its chance to set one.
 */
namespace Tarnwick.Content.Scenes.World;

/// <summary>The scene of one cell: made ready on worker threads, then put together a slice at a time.</summary>
public sealed class CellScene(CellPlan plan) : SceneRecipe(plan.Cell.ID)
{
    private const int PropsPerSlice = 150;
    private const int FeaturesPerSlice = 12;

    public override Task Prepare() => plan.Prepare();

    public override IEnumerable<float> Build(Scene scene)
    {
        var builder = AddFrame(scene);
        var scenery = scene.Add("Scenery");
        (scenery.IsStatic, scenery.Layer) = (true, TARNLayers.ExplosionObstacle);
        foreach (var shape in plan.Shapes)
            shape.PlaceUnder(scenery);

        // Counts props and features alike: with 400 props and 100 features, the first slice yields
        // 150 / 500 = 0.3. If both are empty neither loop runs, so nothing is divided by zero.
        var (done, all) = (0f, plan.Props.Count + plan.Features.Count);
        foreach (var slice in plan.Props.Chunk(PropsPerSlice))
        {
            Array.ForEach(slice, placement => placement.PlaceUnder(scenery));
            yield return (done += slice.Length) / all;
        }

        var builtBefore = 0;
        foreach (var feature in plan.Features)
        {
            feature.Build(builder);
            done++;

            // A person is as much work as a whole slice of anything else.
            var built = builder.Objects.Children.Count + (builder.People.Children.Count * FeaturesPerSlice);
            // Eleven new objects carry on, while one person counts as 12 and ends the slice. The
            // last features may fall short of that, so progress can end below 1.
            if (built - builtBefore < FeaturesPerSlice)
                continue;

            builtBefore = built;
            yield return done / all;
        }

        if (!builder.Registry.cellEntry.Exists())
            builder.Registry.cellEntry = builder.Objects.AddChild("CellEntry", Middle).Add<CellEntryTransform>();
    }

    private Vector3 Middle => plan.Ground?.PointAt(plan.Area.Center) ?? plan.Features.FirstOrDefault()?.Position ?? default;

    private CellBuilder AddFrame(Scene scene)
    {
        var root = scene.Add("CellInfo");
        root.Tag = Tags.CellInfo;
        var registry = root.Add(new CellInformation
        {
            cell = plan.Cell,
            createdItemsT = scene.Add("CreatedItems").Transform,
            aiContainer = scene.Add(CellInformation.PeopleRootName).Transform,
        });

        var area = Bounds.Around(plan.Cell.cellInWorldCoordinates, plan.Area.Size.AtHeight(1));
        // Only an exterior limits its navigation surface to the cell's area.
        scene.Add("Navigation").Add(new NavSurface { Area = plan.IsExterior ? area : null });
        if (!plan.IsExterior)
            scene.Add("Air").Add(Atmosphere.Interior());
        return new CellBuilder(plan, registry, scene.Add("Objects"));
    }
}
