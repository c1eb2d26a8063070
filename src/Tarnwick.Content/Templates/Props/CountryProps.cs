/*
 * Defines the props of the open country, with the two that move: the windmill and the waterfall.
 * Both get their moving parts from Fixtures, which run each time one is placed and hang child
 * objects on it. A distant form is a single still model with no fixtures, so the mill needs one of
 * its own with the sails built in.
 */
using static Tarnwick.Content.Templates.Props.BuildingProps;

namespace Tarnwick.Content.Templates.Props;

/// <summary>What stands along the roads, in the fields and at the water.</summary>
internal static class CountryProps
{
    /// <summary>
    /// Kept after first use, so the turning sails and the distant mill share one model.
    /// </summary>
    private static Model Sails => Recipe.Once(ref field, Countryside.Sails);

    public static IEnumerable<Prop> All =>
    [
        new("Windmill", Countryside.Windmill) { Solid = Solids.Post(7.4f, 12), Fixtures = HangSails, MakeDistant = MillAtRest },
        Landmark("Watchtower", () => Fortifications.Tower(4.6f, 27, Materials.Shingles)),
        Landmark("Bridge", Crossings.Bridge),
        new("BrokenFootbridge", Crossings.BrokenFootbridge)
            { Solid = Solids.Within(new Bounds(new(-1.5f, -1.5f, -4.2f), new(1.5f, 1.26f, 1.8f))) },
        new("Culvert", Countryside.Culvert) { Solid = Solids.Within(new Bounds(new(-2.8f, -1, -1.3f), new(2.8f, 4.8f, 1.3f))) },
        Landmark("MineMouth", Countryside.MineMouth),
        new("Track", Countryside.Track) { Solid = Solids.None },
        new("WreckedCart", Countryside.WreckedCart) { Solid = Solids.Within(new Bounds(new(-2, 0, -2.2f), new(1.7f, 3, 2.2f))) },
        new("Barricade", Countryside.Barricade),
        new("Scarecrow", Countryside.Scarecrow) { Solid = Solids.Post(0.5f, 3) },
        new("WashingLine", Countryside.WashingLine) { Solid = Solids.None },
        Landmark("StandingStone", Countryside.StandingStone),
        new("Waterfall", Waters.Fall) { Solid = Solids.None, Fixtures = RaiseSpray, MakeDistant = Waters.Fall },
    ];

    /// <summary>
    /// The sails are a separate object because the mill itself is placed as static and cannot turn
    /// them.
    /// </summary>
    private static void HangSails(SceneObject mill)
    {
        var sails = mill.AddChild(nameof(Sails), Countryside.MillHub);
        sails.IsStatic = false;
        sails.Add(new MeshRenderer(Sails));
        // One turn takes about 16 seconds (360 / 22). Spin sets the local angles outright each
        // frame, so any other turn given to this object is lost.
        sails.Add(new Spin { DegreesPerSecond = 22 });
    }

    /// <summary>
    /// Runs only when the distant form is first wanted, by which time the catalogue can be searched
    /// by name.
    /// </summary>
    private static Model MillAtRest()
    {
        var mesh = new MeshBuilder(Materials.Plain).Add(PropCatalog.Named("Windmill").Model);
        // The sails must be added while this scope is open, or they would land at the mill's
        // origin instead of its hub.
        using (mesh.At(Countryside.MillHub))
            return mesh.Add(Sails).Build("Windmill");
    }

    private static void RaiseSpray(SceneObject fall)
    {
        // Slow mist at the foot: 8 a second living 2.4 seconds keeps about 19 in the air.
        Emit(new Vector3(0, 0.6f, 1.4f), new()
        {
            Material = EffectMaterials.Soft,
            Rate = 8,
            Lifetime = 2.4f,
            Speed = 1.6f,
            Spread = 60,
            Radius = 1.8f,
            Size = 2.2f,
            Growth = 2.4f,
            StartColor = Color.Grey(1, 0.5f),
        });
        // Falling water from just below the brink, about 65 at a time (36 x 1.8). Equal start and
        // end colours keep it from fading on the way down.
        Emit(Waters.Brink + new Vector3(0, -1.6f, 1.8f), new()
        {
            Material = EffectMaterials.Soft,
            Rate = 36,
            Lifetime = 1.8f,
            Speed = 0.1f,
            Radius = 1.3f,
            Gravity = 9,
            Size = 0.7f,
            Growth = 3,
            StartColor = Color.Grey(1, 0.6f),
            EndColor = Color.Grey(1, 0.6f),
        });

        // Positions are in the waterfall's own space, so the spray follows its turn and scale.
        void Emit(Vector3 position, ParticleEmitter emitter)
        {
            var spray = fall.AddChild("Spray", position);
            spray.IsStatic = false;
            spray.Add(emitter);
        }
    }
}
