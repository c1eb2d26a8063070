namespace Tarnwick.Engine.Rendering.Films;

/// <summary>Stages a film out of the game's sight, on game time, and shows it in an image.</summary>
public sealed class VideoPlayer : Component
{
    /// <summary>Only the film's camera sees this layer, and it sees no other.</summary>
    public const int Layer = 30;

    // Out of reach of the world's lights, and beyond its cameras' far planes.
    private static readonly Vector3 StagePosition = new(0, 1200, 0);

    private readonly RenderTexture picture = new(768, 324);
    private AudioSource? speaker;

    public required Film Film { get; init; }

    public required Image Screen { get; init; }

    public bool PlaysOnStart { get; init; }

    /// <summary>Of the sound track, from 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            speaker?.Volume = field;
        }
    } = 1;

    /// <summary>True only once the film has ended.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Begins the film, unless it has begun already.</summary>
    public void Play()
    {
        if (speaker is not null)
            return;

        speaker = Object.Add(new AudioSource { Volume = Volume });
        speaker.Play(Film.SoundTrack);
        Run(Show());
    }

    protected override void OnCreate() => (Screen.Texture, Screen.Color) = (picture, Color.Black);

    protected override void OnStart()
    {
        if (PlaysOnStart)
            Play();
    }

    protected override void OnDestroy() => picture.Release();

    private static float Brightness(Take take, float time) => MathF.Min(
        take.FadeIn > 0 ? Maths.SmoothStep(0, take.FadeIn, time) : 1,
        take.FadeOut > 0 ? Maths.SmoothStep(take.Seconds, take.Seconds - take.FadeOut, time) : 1);

    private IEnumerator<Wait> Show()
    {
        var stage = Object.AddChild("Stage");
        stage.Transform.SetPose(StagePosition, Quaternion.Identity);
        var camera = stage.AddChild("Camera").Add(new Camera { Layers = LayerMask.Of(Layer), Target = picture, Far = 600 });

        var time = 0f;
        foreach (var take in Film.Takes)
        {
            var set = take.Set.Create(stage, dormant => dormant.SetLayerOfAll(Layer));
            (camera.Atmosphere, camera.FieldOfView) = (set.GetInChildren<Atmosphere>(), take.FieldOfView);
            for (; time < take.Seconds; time += Time.Delta)
            {
                var progress = time / take.Seconds;
                camera.Transform.LocalPosition = take.From.Eye.LerpTo(take.To.Eye, progress);
                camera.Transform.LookAt(StagePosition + take.From.Subject.LerpTo(take.To.Subject, progress));
                Screen.Color = Color.Grey(Brightness(take, time));
                yield return Wait.Frame;
            }

            time -= take.Seconds;
            set.DestroyAtOnce();
        }

        Screen.Color = Color.Black;
        stage.Destroy();
        IsPaused = true;
    }
}
