using Tarnwick.Content.Scenes.Outdoors;

namespace Tarnwick.Content.Templates.Players;

/// <summary>
/// The player's eyes. From the top down: the glide between physics steps, the rig that crouches and mounts, the head that its
/// clips move, the view that pitches, and the camera that bobs, with the arms on it.
/// </summary>
internal sealed class CameraRig
{
    private const string Head = "ViewHead";

    /// <summary>Above the middle of the capsule.</summary>
    private const float EyeHeight = 1.08f;

    /// <summary>
    /// The conversation panel takes the lowest third of the view: a speaker's face held this far above the middle
    /// stands in the clear part above it, however low or near the speaker is.
    /// </summary>
    private const float SpeakerAboveMiddle = 9;

    public CameraRig(CharacterController controller)
    {
        var eyes = controller.Object.AddChild("Eyes", new(0, EyeHeight, 0)).With(new StepGlide { controller = controller });
        var rig = eyes.AddChild("CameraRig");
        var view = rig.AddChild(Head).AddChild("View");
        Look = view.Add(new MouseLook
        {
            player = controller.Transform,
            xLimitUpFPS = 80,
            xLimitDownFPS = -80,
            xLimitUpTPS = 60,
            xLimitDownTPS = -40,
            forcedLookRise = SpeakerAboveMiddle,

            // Quick enough that a speaker far above or below is framed at once.
            rotSpeed = 90,
        });

        var eye = view.AddChild("Camera").With(new AudioListener());
        eye.Tag = Camera.MainTag;
        Hands = eye.AddChild("Hands");
        ThirdPersonHold = view.AddChild("ThirdPersonHold", new(0.6f, 0.3f, -4)).With(new AudioListener { Enabled = false });
        Animation = rig.Add(new CameraAnimation
        {
            m_Animator = rig.Add(new Animator { Controller = Moves }),
            FPCharacterCamera = eye.Add(new Camera
            {
                Layers = LayerMask.AllBut(TARNLayers.FirstPerson, TARNLayers.ThirdPersonOnly),
                Far = Afternoon.Visibility,
            }),
            FPArmsCamera = eye.AddChild("ArmsCamera").Add(new Camera
            {
                Layers = LayerMask.Of(TARNLayers.FirstPerson),
                Order = 1,
                Clear = CameraClear.Depth,
                Near = 0.03f,
                Far = 10,
            }),
            TPSCamera = ThirdPersonHold.Add(new Camera { Layers = LayerMask.AllBut(TARNLayers.FirstPerson), Enabled = false }),
            tpsLookAtTarget = view.AddChild("LookAtTarget", new(0, 0, 12)).Transform,
        });
    }

    public CameraAnimation Animation { get; }

    public MouseLook Look { get; }

    public SceneObject Hands { get; }

    public SceneObject ThirdPersonHold { get; }

    private static AnimatorController Moves => Recipe.Once(ref field, () => new AnimatorController("Camera", it =>
    {
        var layer = it.Layer();
        layer.State(Move("Still", 1, (default, default), (default, default)));
        layer.State(Swing()).FromAny(0.05f, When.Trigger("LeftToRight")).Then("Still");
        layer.State(Collapse()).FromAny(0.05f, When.Trigger("Dead"));
    }));

    private static AnimationClip Swing() => Move(
        "LeftToRight",
        0.55f,
        (default, default),
        (default, new(-0.5f, -1.6f, 0.8f)),
        (default, new(0.8f, 1.8f, -1)),
        (default, default));

    private static AnimationClip Collapse() => Move(
        "Dead",
        1.3f,
        (default, default),
        (new(0, -0.15f, -0.1f), new(-10, 0, 3)),
        (new(0, -0.7f, 0), new(10, 0, 10)),
        (new(-0.15f, -1.3f, 0), new(4, 0, 40)),
        (new(-0.3f, -1.4f, 0), new(-6, 0, 68)));

    private static AnimationClip Move(string name, float seconds, params (Vector3 Offset, Vector3 Angles)[] keys) => new(
        name,
        seconds,
        new BoneTrack(Head, [.. keys.Select(key => key.Offset)], [.. keys.Select(key => Quaternion.FromAngles(key.Angles))]));
}
