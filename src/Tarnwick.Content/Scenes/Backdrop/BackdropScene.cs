namespace Tarnwick.Content.Scenes.Backdrop;

/// <summary>
/// A hamlet and its tower by a mountain tarn, late in the afternoon. The water keeps the left of the picture calm for a
/// menu, which a derived scene adds after this one's own content.
/// </summary>
public class BackdropScene(string name) : SceneRecipe(name)
{
    private const int PropsPerSlice = 100;
    private const float EyeHeight = 4.4f;
    private const float PixelScale = 0.5f;

    private static readonly Vector3 SunAngles = new(15, 78, 0);
    private static readonly Color Sunlight = new(1, 0.72f, 0.4f);
    private static readonly Color Skylight = new(0.44f, 0.48f, 0.66f);

    // Shared, so that a second scene with this backdrop has nothing left to prepare.
    private static readonly Lazy<(Model Seen, Model Mirrored)>[] Layers =
    [
        Reflected(TarnLandscape.BuildShores),
        Reflected(TarnLandscape.BuildMountains),
        Reflected(() => Placement.FromAfar(Hamlet.Woods.Where(tree => !Hamlet.IsNear(tree)))),
    ];

    private static readonly Lazy<(Placement[] Props, Model Mirrored)> Nearby = new(() =>
    {
        Placement[] props = [.. Hamlet.Buildings, .. Hamlet.Yard, .. Hamlet.Woods.Where(Hamlet.IsNear), .. Hamlet.Undergrowth];
        Parallel.ForEach(props.Select(placement => placement.Prop).Distinct(), prop => _ = prop.Model);
        return (props, Mirror(Placement.FromAfar(props)));
    });

    public override Task Prepare() => PrepareScenery();

    /// <summary>Makes the hamlet and its mountains on worker threads; a scene that asks for them later finds them made.</summary>
    public static Task PrepareScenery() =>
        Task.WhenAll([Task.Run(() => Nearby.Value), .. Layers.Select(layer => Task.Run(() => layer.Value))]);

    public override IEnumerable<float> Build(Scene scene)
    {
        AddAir(scene);
        ShowThrough(AddEye(scene), scene);
        var scenery = scene.Add("Backdrop");
        scenery.IsStatic = true;
        foreach (var (seen, mirrored) in Layers.Select(layer => layer.Value))
        {
            Show(scenery, seen, ShadowCasting.On);
            Show(scenery, mirrored, ShadowCasting.Off);
        }
        var (props, mirroredProps) = Nearby.Value;
        Show(scenery, mirroredProps, ShadowCasting.Off);
        Show(scenery, TarnLandscape.BuildWater(), ShadowCasting.Off);
        for (var i = 0; i < props.Length; i++)
        {
            props[i].PlaceUnder(scenery, isSolid: false);
            if (i % PropsPerSlice == 0)
                yield return (float)i / props.Length;
        }
    }

    /// <summary>Adds the object with the camera.</summary>
    protected virtual SceneObject AddEye(Scene scene)
    {
        var eye = scene.Add("Camera", TarnLandscape.Shores.PointAt(TarnLandscape.Viewpoint) + new Vector3(0, EyeHeight, 0));
        eye.Add(new Camera { FieldOfView = 46, Near = 0.6f, Far = 900 });
        eye.Add(new CameraDrift { Target = new Vector3(15, 12, 80) });
        return eye;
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

    private static void AddAir(Scene scene)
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
    }

    /// <summary>The camera draws into a small texture, which a picture behind every screen enlarges.</summary>
    private static void ShowThrough(SceneObject eye, Scene scene)
    {
        eye.Tag = Camera.MainTag;
        eye.Add<AudioListener>();
        var picture = scene.Add("Pixels").Screen("Pixels", order: -100).Picture();
        eye.Add(new ScalingPixelRenderTextures { _camera = eye.Require<Camera>(), _pixelImage = picture, _scale = PixelScale })
            .FitToScreen();
    }
}
