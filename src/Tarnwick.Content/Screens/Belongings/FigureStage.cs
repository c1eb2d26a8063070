using Tarnwick.Content.Art.Clips;

namespace Tarnwick.Content.Screens.Belongings;

/// <summary>
/// Where the player's figure stands for the screens of belongings: far below the world, lit by a warm key light and a
/// cool rim, and seen by a camera that draws into a picture of the screen.
/// </summary>
internal static class FigureStage
{
    private const int PictureWidth = 320;
    private const int PictureHeight = 520;

    // No cell lies anywhere near, so nothing of the world shows or takes this light.
    private static readonly Vector3 Place = new(0, -4000, 0);

    /// <returns>What the camera draws.</returns>
    /// <param name="pointerArea">The handler for the area over the figure, for its picture to take.</param>
    public static RenderTexture Add(Scene scene, out RotateWithMouse pointerArea)
    {
        var holder = scene.Add("PlayerInInventory", Place);
        holder.Tag = Tags.PlayerInInventory;
        var equipment = holder.Add(new Equipment { inv = holder.Add<Inventory>() });

        var stage = scene.Add("FigureStage", Place);
        var picture = new RenderTexture(PictureWidth, PictureHeight);
        var eye = stage.AddChild("Camera", new Vector3(0, 1.35f, 5.4f));
        eye.Transform.LocalAngles = new Vector3(0, 180, 0);
        eye.Add(new Camera
        {
            Target = picture,
            FieldOfView = 34,
            Near = 0.5f,
            Far = 12,
            Clear = CameraClear.Color,
            Background = Color.Clear,
            Order = -10,
            Atmosphere = stage.Add(new Atmosphere
            {
                Enabled = false,
                Ambient = new Color(0.42f, 0.36f, 0.3f),
                GroundAmbient = new Color(0.16f, 0.13f, 0.12f),
                FogStart = 50,
                FogEnd = 100,
                Sky = null,
                HasSun = false,
            }),
        });
        Lamp(stage, new Vector3(1.8f, 2.6f, 2.6f), Color.Hex(0xffd9a0), 2.2f);
        Lamp(stage, new Vector3(-2.2f, 2.2f, -1.8f), Color.Hex(0x8fb0ff), 1.4f);

        holder.Add(new PlayerInInventory
        {
            pcMaleAnimator = Locomotion.Controller,
            pcFemaleAnimator = Locomotion.Controller,
            equipment = equipment,
            rotWithMouse = pointerArea = new RotateWithMouse(),
            _container = stage,
        });
        stage.SetActive(false);
        return picture;
    }

    private static void Lamp(SceneObject stage, Vector3 at, Color color, float intensity) =>
        stage.AddChild("Lamp", at).Add(new Light
        {
            Kind = LightKind.Point,
            Color = color,
            Intensity = intensity,
            Range = 9,
            CastsShadows = false,
        });
}
