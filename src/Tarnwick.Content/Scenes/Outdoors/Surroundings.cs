namespace Tarnwick.Content.Scenes.Outdoors;

/// <summary>What all the cells of a landscape share: sun, air, water, and the mountains round them. It is made on a worker.</summary>
public sealed class Surroundings
{
    private const float Radius = 480;
    private const float Step = 16;
    private const float TreeLine = 62;
    private const float SnowLine = 128;
    private const float SectorSize = 320;

    private readonly Model[] mountains;
    private readonly Model water;

    /// <param name="cells">The region that the cells cover.</param>
    public Surroundings(Landscape land, Rect cells)
    {
        // The slopes start under the outermost cells, and a little lower, which hides the seam.
        var hidden = Rect.Between(cells.Min + new Vector2(Step), cells.Max - new Vector2(Step));
        var slopes = new Terrain(
            point => land.Height(point) - (cells.Contains(point) ? 5 : 1),
            new(Materials.Rock, (point, normal) => 0.5f + MathF.Max((point.Y - TreeLine) / 30, (0.76f - normal.Y) * 5)),
            GroundCover.Snow(SnowLine))
        {
            Step = Step,
            TextureScale = 8,
        };
        mountains = [.. LandPatch.Squares(new Rect(new Vector2(-Radius), new Vector2(2 * Radius)), SectorSize).AsParallel().AsOrdered().Select(Sector)];
        water = Waters.Sheet(WaterRegion(land), opacity: 0.82f);

        Model Sector(Rect sector)
        {
            var ground = slopes.Build(sector, point => !hidden.Contains(point) && point.Length() < Radius);
            var mesh = new MeshBuilder(Materials.Grass).Add(ground, FacesInward).Shade(MountainShade);
            var trees = Placement.Scatter(slopes, sector, 13, Forest, "Pine", "Pine2").Select(tree => tree with { Scale = tree.Scale * 1.3f });
            return Placement.Draw(mesh, trees, _ => Trees.Spire).Build("Mountains");
        }

        float Forest(Vector3 point) =>
            cells.Contains(point.XZ) || land.Pass.DistanceTo(point.XZ) < 4 ? 0 : Maths.InverseLerp(300, 220, point.XZ.Length()) * Maths.InverseLerp(TreeLine + 8, TreeLine - 8, point.Y);
    }

    /// <param name="parent">An object that stands at the world's origin.</param>
    public void Build(SceneObject parent)
    {
        var sun = parent.AddChild("Sun");
        sun.Transform.LocalAngles = new Vector3(24, 72, 0);
        sun.Add(Light.Sun());
        sun.Add(new Atmosphere
        {
            Fog = Color.Hex(0xcfc2ba),
            FogStart = 30,
            FogEnd = 1150,
            Sky = new Sky { Zenith = Color.Hex(0x3860a8), Clouds = Color.Hex(0xffe0b8), CloudCover = 0.55f },
        });
        foreach (var sector in mountains)
            Show(sector).IsStatic = true;
        var sheet = Show(water);
        sheet.IsStatic = false;
        sheet.Add<Current>();

        SceneObject Show(Model model) =>
            parent.AddChild(model.Mesh.Name).Add(new MeshRenderer(model) { Shadows = ShadowCasting.Off }).Object;
    }

    private static Rect WaterRegion(Landscape land)
    {
        var reach = Bounds.Of([.. land.Waters.SelectMany(strip => strip.Along).Select(point => point.AtHeight(0))])
            .Grown((land.Waters.Max(strip => strip.Width) / 2) + Materials.Water.Span);
        return Rect.Between(reach.Min.XZ, reach.Max.XZ);
    }

    // What turns its back on an eye high above the middle is seen from nowhere in the valley.
    private static bool FacesInward(Triangle face) => Vector3.Dot(face.Normal, new Vector3(0, 130, 0) - face.A) > 0;

    private static Color MountainShade(Vector3 point, Vector3 normal) =>
        Color.Hex(0x98acd8).LerpTo(Color.White, 0.6f - (normal.X * 2))
        * Color.Hex(0x8ca4a8).LerpTo(Color.White, Maths.InverseLerp(45, 120, point.Y));
}
