namespace Tarnwick.Content.Places.Features;

/// <summary>
/// A patch of tall tufts that turn to face whoever looks at them, so they look full from every side. Their roots are
/// darkened by a baked lightmap, as grass is in its own shade.
/// </summary>
public sealed class GrassFeature : Feature
{
    /// <summary>How dark the roots are against the tips.</summary>
    private const float RootShade = 0.55f;

    public required Prop Grass { get; set; }

    public int Count { get; set; } = 12;

    public float Radius { get; set; } = 2.5f;

    /// <summary>A vertical ramp: dark at the bottom row, full light from halfway up.</summary>
    private static Texture Shade => Recipe.Once(ref field, () => new Painter(4, 32, tiles: false)
        .Change((point, _) => Color.Grey(float.Lerp(RootShade, 1, Maths.SmoothStep(1, 0.5f, point.Y))))
        .ToTexture("Grass root shade", smooth: true));

    private Model Blades => field ??= Shaded(Grass.Model);

    public override void Prepare() => _ = (Blades, Shade);

    public override void Build(CellBuilder cell)
    {
        var patch = cell.Add(this);
        var (chance, slot, blades) = (new Chance(Identity.Length + (int)(Position.X * 31) + (int)(Position.Z * 17)), Lightmaps.SlotOf(Shade), Blades);
        var shaded = new List<LightmapData>(Count);
        for (var i = 0; i < Count; i++)
        {
            var offset = Quaternion.FromYaw(chance.Between(0, 360)) * Vector3.Forward * (Radius * MathF.Sqrt(chance.Between(0, 1)));
            var foot = Layout.Ground?.PointAt((Position + offset).XZ) ?? Position + offset;
            var tuft = patch.AddChild("Tuft", foot - patch.Transform.Position).With(new Grass()).AddChild("Blades");

            // The tuft looks along the view with world down as its up, so its blades are stood on their heads.
            (tuft.Transform.LocalAngles, tuft.Transform.LocalScale) = (new Vector3(0, 0, 180), new Vector3(Scale * chance.Between(0.8f, 1.2f)));
            var renderer = tuft.Add(new MeshRenderer(blades) { Shadows = ShadowCasting.Off });
            shaded.Add(new LightmapData(renderer, slot, new Vector4(1, 1, 0, 0)));
        }

        patch.Add(new LightmapDataContainer { _lightmapsData = shaded });
    }

    /// <summary>The plant with lightmap coordinates that run from its roots (the bottom of the ramp) to its top.</summary>
    private static Model Shaded(Model plant)
    {
        var (mesh, bounds) = (plant.Mesh, plant.Mesh.Bounds);
        var height = MathF.Max(bounds.Size.Y, 0.01f);
        return new Model(mesh.WithLightmapUvs(position => new Vector2(0.5f, 1 - ((position.Y - bounds.Min.Y) / height))), plant.Materials);
    }
}
