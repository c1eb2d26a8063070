/*
 * Draws a house from a few settings, with the same result for the same settings. Build starts a
 * mesh and names the model, while Draw can add the house to a mesh that a caller already has. Draw
 * lays the footing, stacks the storeys, sets the roof on them and puts the chimney through it. One
 * Chance made from Seed passes through the storeys and then the roof, so the order of drawing
 * decides which windows are lit. The roof's derived sizes also place the chimney and the body's
 * bounds.
 */
namespace Tarnwick.Content.Art.Buildings;

/// <summary>
/// A timber-framed house, seen from outside only. Its origin is the middle of the ground floor, its door is in the middle of
/// the front (along z), and its footing goes deep enough for a gentle slope.
/// </summary>
public sealed record House(float Width, float Depth)
{
    public const float StoreyHeight = 4.6f;

    private const float Footing = 1;
    private const float Jetty = 0.45f;
    private const float BayWidth = 2.7f;

    public int Storeys { get; init; } = 1;
    public Material Roof { get; init; } = Materials.Thatch;

    /// <summary>Whether a gable, instead of the eaves, stands over the door.</summary>
    public bool GableInFront { get; init; }

    public bool HasStoneGroundFloor { get; init; }
    public Color Limewash { get; init; } = Color.White;
    public Color Shutters { get; init; } = Color.Hex(0x9cc8b0);

    /// <summary>Chooses the windows that are lit.</summary>
    public int Seed { get; init; }

    /// <summary>
    /// The point is set in the roof's frame, 0.3 of the ridge from the middle and 0.9 behind it,
    /// then turned with the roof. A one-storey house of 8 by 6 with its eaves in front gives (2.4,
    /// 9.66, -0.9).
    /// </summary>
    public Vector3 ChimneyTop => Quaternion.FromYaw(RoofYaw) * new Vector3(RoofPlan.X * 0.3f, EavesHeight + Rise + 1.7f, -0.9f);

    /// <summary>What nobody can walk through.</summary>
    public Bounds Body =>
        new(new Vector3(-Width / 2, -2, -Depth / 2), new Vector3(Width / 2, EavesHeight + (Rise / 2), Depth / 2));

    private float EavesHeight => Storeys * StoreyHeight;
    private float RoofYaw => GableInFront ? 90 : 0;
    private float Rise => RoofPlan.Y * 0.56f;
    /// <summary>
    /// X runs along the ridge and Y across it, so a gable in front swaps width and depth. The top
    /// storey's overhang is added to both, and Rise grows with the span Y.
    /// </summary>
    private Vector2 RoofPlan => (GableInFront ? new Vector2(Depth, Width) : new Vector2(Width, Depth)) + Spread(Storeys - 1);

    public Model Build() => Draw(new MeshBuilder(Materials.Plaster)).Build(nameof(House));

    public MeshBuilder Draw(MeshBuilder mesh)
    {
        var chance = new Chance(Seed);
        // The footing goes from -2 to 1 and stands out 0.12 all round.
        mesh.Use(Materials.Rubble).Block(new Vector3(0, -2, 0), new Vector3(Width + 0.24f, 2 + Footing, Depth + 0.24f));
        for (var storey = 0; storey < Storeys; storey++)
        {
            using (mesh.At(new Vector3(0, storey * StoreyHeight, 0)))
                DrawStorey(mesh, storey, chance);
        }
        using (mesh.At(new Vector3(0, EavesHeight, 0), RoofYaw))
            DrawRoof(mesh, chance);
        // ChimneyTop is already in the house's space, so the stack is drawn after the roof's
        // turned frame has closed. It starts at the eaves, where the roof hides its foot.
        mesh.Use(Materials.Rubble).Post(ChimneyTop with { Y = EavesHeight }, ChimneyTop.Y - EavesHeight - 0.3f, 1.25f);
        mesh.Use(Materials.Stone).Box(ChimneyTop - new Vector3(0, 0.2f, 0), new Vector3(1.55f, 0.3f, 1.55f));
        return mesh.Weather(3, 0.16f);
    }

    /// <summary>
    /// Storey 1 gains 0.9 in width and depth, which is an overhang of 0.45 on each side.
    /// </summary>
    private static Vector2 Spread(int storey) => new(storey * 2 * Jetty);

    private void DrawStorey(MeshBuilder mesh, int storey, Chance chance)
    {
        var plan = new Vector2(Width, Depth) + Spread(storey);
        // The ground floor's walls begin at 1, on top of the footing; upper ones begin at their
        // own floor.
        var (isStone, floor) = (storey == 0 && HasStoneGroundFloor, storey == 0 ? Footing : 0);
        mesh.OnWalls(plan.X, plan.Y, (side, length) =>
        {
            DrawWall(isStone ? mesh.Use(Materials.Rubble) : mesh.Use(Materials.Plaster, Limewash), length, floor);
            if (!isStone)
                DrawRails(mesh, length, floor);
            // Setting the lowest bit makes the front's count odd, so that a middle bay exists for
            // the door: a length of 11 rounds to 4 bays and becomes 5.
            var bays = Math.Max(2, Maths.RoundToInt(length / BayWidth)) | (side == 0 ? 1 : 0);
            for (var bay = 0; bay < bays; bay++)
            {
                var area = new Rect(length * (((float)bay / bays) - 0.5f), floor, length / bays, StoreyHeight - floor);
                // Counts bays away from the middle, so five bays give 2, 1, 0, 1, 2. It is used on
                // the front only, where the count is odd.
                var fromMiddle = Math.Abs((2 * bay) - (bays - 1)) / 2;
                // The first bay has no stud at its edge, as the corner posts below cover both
                // ends.
                if (!isStone && bay > 0)
                    mesh.Timber().Strip(area.Min, area.Min with { Y = StoreyHeight }, 0.28f, 0.05f);
                if (side == 0 && storey == 0 && fromMiddle == 0)
                    mesh.ShutDoor();
                else if (side == 0 ? (fromMiddle + storey) % 2 == 1 || bays == 3 : (bay + storey) % 2 == 1)
                    mesh.Window(new Vector2(area.Center.X, 2.75f), chance.Next() < 0.55f, side == 0 || isStone ? Shutters : null);
                else if (!isStone)
                    DrawBrace(mesh, area);
            }
        });
        if (storey > 0)
            mesh.Timber().Box(new Vector3(0, -0.1f, 0), new Vector3(plan.X + 0.2f, 0.45f, plan.Y + 0.2f));
        if (!isStone)
            mesh.Timber().Quarters(() => mesh.Post((plan / 2).AtHeight(0), StoreyHeight, 0.42f));
    }

    // The upper band darkens into the shade of the eaves or of the storey above.
    private static void DrawWall(MeshBuilder mesh, float length, float floor)
    {
        const float Band = 3;
        mesh.Panel(new Rect(-length / 2, floor, length, Band - floor));
        // Only vertices within 0.1 of a multiple of the storey height are darkened, so the band's
        // top at 4.6 gets 0.68 while its foot at 3 stays plain, and the colour fades between them.
        mesh.Altered(
            vertex =>
                vertex with { Color = vertex.Color * (Maths.Repeat(vertex.Position.Y + 0.1f, StoreyHeight) < 0.2f ? 0.68f : 1) },
            () => mesh.Panel(new Rect(-length / 2, Band, length, StoreyHeight - Band)));
    }

    private static void DrawRails(MeshBuilder mesh, float length, float floor)
    {
        foreach (var y in new[] { floor + 0.14f, 1.85f, StoreyHeight - 0.4f })
            mesh.Timber().Strip(new Vector2(-length / 2, y), new Vector2(length / 2, y), 0.26f);
    }

    private static void DrawBrace(MeshBuilder mesh, Rect bay)
    {
        // The brace climbs from the middle rail to the top rail, away from the middle of the wall,
        // so the two halves mirror each other.
        var (outer, inner) = bay.Center.X < 0 ? (bay.X, bay.Max.X) : (bay.Max.X, bay.X);
        mesh.Timber().Strip(new Vector2(inner, 1.85f), new Vector2(outer, StoreyHeight - 0.4f), 0.24f, 0.025f);
    }

    private void DrawRoof(MeshBuilder mesh, Chance chance)
    {
        mesh.GableRoof(Roof, RoofPlan.X, RoofPlan.Y, Rise).OnWalls(RoofPlan.X, RoofPlan.Y, (side, length) =>
        {
            // Sides 0 and 2 lie under the eaves; only 1 and 3 have a gable to fill.
            if (side % 2 == 0)
                return;
            var half = length / 2;
            mesh.Use(Materials.Plaster, Limewash * 0.88f).Polygon(new(half, 0, 0), new(0, Rise, 0), new(-half, 0, 0));
            mesh.Timber()
                .Strip(new(-half, 0.1f), new(half, 0.1f), 0.34f, 0.06f)
                .Strip(new(-half * 0.42f, Rise * 0.56f), new(half * 0.42f, Rise * 0.56f), 0.26f, 0.06f)
                .Strip(new(0, Rise * 0.56f), new(0, Rise), 0.26f)
                .Mirror(() => mesh.Strip(new(half * 0.3f, 0), new(half * 0.3f, Rise * 0.56f), 0.24f)
                    .Strip(new(half * 0.7f, 0), new(half * 0.3f, Rise * 0.45f), 0.22f, 0.025f))
                .Window(new Vector2(0, (Rise * 0.28f) + 0.15f), chance.Next() < 0.4f);
        });
    }
}
