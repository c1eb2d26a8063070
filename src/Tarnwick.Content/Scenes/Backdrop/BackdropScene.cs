namespace Tarnwick.Content.Scenes.Backdrop;

/// <summary>
/// A hamlet and its tower by a mountain tarn, late in the afternoon. The water keeps the left of the picture calm for a
/// menu, which a derived scene adds after this one's own content.
/// </summary>
public class BackdropScene(string name) : SceneRecipe(name)
{
    private const int PropsPerSlice = 100;
    private const float EyeHeight = 4.4f;

    private static readonly Vector3 SunAngles = new(15, 78, 0);
    private static readonly Color Sunlight = new(1, 0.72f, 0.4f);
    private static readonly Color Skylight = new(0.44f, 0.48f, 0.66f);

    private readonly Lazy<(Model Seen, Model Mirrored)>[] layers =
    [
        Reflected(TarnLandscape.BuildShores),
        Reflected(TarnLandscape.BuildMountains),
        Reflected(() => Placement.FromAfar(Hamlet.Woods.Where(tree => !Hamlet.IsNear(tree)))),
    ];

    private readonly Lazy<(Placement[] Props, Model Mirrored)> nearby = new(() =>
    {
        Placement[] props = [.. Hamlet.Buildings, .. Hamlet.Yard, .. Hamlet.Woods.Where(Hamlet.IsNear), .. Hamlet.Undergrowth];
        Parallel.ForEach(props.Select(placement => placement.Prop).Distinct(), prop => _ = prop.Model);
        return (props, Mirror(Placement.FromAfar(props)));
    });

    public override Task Prepare() =>
        Task.WhenAll([Task.Run(() => nearby.Value), .. layers.Select(layer => Task.Run(() => layer.Value))]);

    public override IEnumerable<float> Build(Scene scene)
    {
        AddAirAndCamera(scene);
        var scenery = scene.Add("Backdrop");
        scenery.IsStatic = true;
        foreach (var (seen, mirrored) in layers.Select(layer => layer.Value))
        {
            Show(scenery, seen, ShadowCasting.On);
            Show(scenery, mirrored, ShadowCasting.Off);
        }
        var (props, mirroredProps) = nearby.Value;
        Show(scenery, mirroredProps, ShadowCasting.Off);
        Show(scenery, TarnLandscape.BuildWater(), ShadowCasting.Off);
        for (var i = 0; i < props.Length; i++)
        {
            props[i].PlaceUnder(scenery, isSolid: false);
            if (i % PropsPerSlice == 0)
                yield return (float)i / props.Length;
        }
    }

    private static Lazy<(Model, Model)> Reflected(Func<Model> make) => new(() =>
    {
        var model = make();
        return (model, Mirror(model));
    });

    private static Model Mirror(Model model) =>
        Reflection.Of(model, Quaternion.FromAngles(SunAngles) * Vector3.Back, Sunlight, Skylight);

    private static void Show(SceneObject parent, Model model, ShadowCasting shadows) =>
        parent.AddChild(model.Mesh.Name).Add(new MeshRenderer(model) { Shadows = shadows });

    private static void AddAirAndCamera(Scene scene)
    {
        var sun = scene.Add("Sun");
        sun.Transform.LocalAngles = SunAngles;
        sun.Add(new Light { Kind = LightKind.Sun, Color = Sunlight, Intensity = 1.25f });
        sun.Add(new Atmosphere
        {
            Ambient = Skylight,
            Fog = Color.Hex(0xd8bfae),
            FogStart = 50,
            FogEnd = 1900,
            Sky = new Sky
            {
                Zenith = Color.Hex(0x35589c),
                Low = Color.Hex(0x9db2d4),
                Clouds = Color.Hex(0xffd6a8),
                CloudCover = 0.62f,
            },
        });

        var eye = scene.Add("Camera", TarnLandscape.Shores.PointAt(TarnLandscape.Viewpoint) + new Vector3(0, EyeHeight, 0));
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { FieldOfView = 46, Near = 0.6f, Far = 900 });
        eye.Add<AudioListener>();
        eye.Add(new CameraDrift { Target = new Vector3(15, 12, 80) });
    }
}
