/*
 * Reuses the backdrop of the menu and puts a dais, a stand for the character and the creation
 * screen in front of it. The base class builds the scenery and calls AddEye on the way, which here
 * makes a camera on a rig instead of a drifting one. Build then hands the stand and the camera's
 * animator to CreationScreen.
 */
using Tarnwick.Content.Scenes.Backdrop;
using Tarnwick.Content.Scenes.Start;
using Tarnwick.Content.Screens.Menus;
using Tarnwick.Content.Screens.Notices;

namespace Tarnwick.Content.Scenes.Creation;

/// <summary>Character creation: the model stands on the knoll from which the main menu looks at the tarn.</summary>
public sealed class CreationScene(GameContent content) : BackdropScene(SceneNames.CharacterCreation)
{
    private const float GlideSeconds = 0.7f;
    private const float Heading = 8;

    // From the model's feet. The camera looks past him on the left, so that he stands clear of the panel.
    private static readonly Vector3 BodyView = new(-0.85f, 1.75f, -4.6f);
    /// <summary>
    /// Seen from 1.05 away at a pitch of 2 degrees, the middle of the picture lies about 2.4 above
    /// the feet; BodyView's lies at about 1.35.
    /// </summary>
    private static readonly Vector3 FaceView = new(-0.2f, 2.44f, -1.05f);

    /// <summary>
    /// Each state holds a still pose, so the glide comes wholly from the blend between the two.
    /// </summary>
    private static readonly AnimatorController CameraMoves = new("Creation camera", controller =>
    {
        var layer = controller.Layer();
        layer.State("Body", Hold("Body", BodyView, pitch: 5)).To("Face", GlideSeconds, When.Trigger("bodyToFace"));
        layer.State("Face", Hold("Face", FaceView, pitch: 2)).To("Body", GlideSeconds, When.Trigger("faceToBody"));
    });

    /// <summary>
    /// Rig and dais both start from this point and must agree. It stays close to Viewpoint because
    /// the scenery is culled for an eye there.
    /// </summary>
    private static Vector3 Spot => TarnLandscape.Shores.PointAt(TarnLandscape.Viewpoint + new Vector2(0, 2));

    private Race[] Races => [.. content.Library.All<Race>()];

    /// <summary>
    /// The model is read only to have it made and kept before Build needs it.
    /// </summary>
    public override Task Prepare() => Task.WhenAll(base.Prepare(), Task.Run(() => Dais.Model));

    public override IEnumerable<float> Build(Scene scene)
    {
        // Must run to its end first: it is what calls AddEye, and without the rig the Eye lookup
        // below throws.
        foreach (var progress in base.Build(scene))
            yield return progress;

        StartUp.AddMenuMusic(scene);
        var stand = Dais.Place(scene, Spot).AddChild("Character", new Vector3(0, Dais.Height, 0));
        // 180 + Heading turns him straight back along the rig's view; the last 16 degrees turn him
        // a little aside.
        stand.Transform.LocalAngles = new Vector3(0, 180 + Heading + 16, 0);
        var holder = scene.Add("Menus");
        CreationScreen.Build(holder, Races, stand.Transform, Eye(scene).Require<Animator>());
        NoticeScreens.AddAlertLine(holder, Anchor.Bottom, 12);
    }

    /// <summary>
    /// Must return the object that holds the Camera, not the rig, because the base class requires
    /// that component on it.
    /// </summary>
    protected override SceneObject AddEye(Scene scene)
    {
        var rig = scene.Add("CameraRig", Spot + new Vector3(0, Dais.Height, 0));
        rig.Transform.LocalAngles = new Vector3(0, Heading, 0);
        rig.AddChild("Fill light", new Vector3(0.8f, 3, -3))
            .Add(new Light { Color = new Color(1, 0.9f, 0.78f), Intensity = 0.9f, Range = 8 });
        var eye = rig.AddChild("Camera");
        eye.Add(new Camera { FieldOfView = 42, Near = 0.4f, Far = 900 });
        eye.Add(new Animator { Controller = CameraMoves });
        return eye;
    }

    private static SceneObject Eye(Scene scene) => scene.Roots.First(root => root.Name == "CameraRig").FindDescendant("Camera")!;

    private static AnimationClip Hold(string name, Vector3 position, float pitch) =>
        new(name, 1, new BoneTrack("", [position], [Quaternion.FromAngles(new Vector3(pitch, 0, 0))])) { Loops = true };
}
