namespace Tarnwick.Engine.Rendering;

/// <summary>
/// Looks along its object's forward axis. Its picture fills the screen or its target texture; either way, its screen
/// points are those of the whole display, as a target is shown stretched over it.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The running camera whose object has <see cref="MainTag"/>; of several, the last one switched on.</summary>
    public static Camera? Main => Visuals.Current.Cameras.FindLast(static camera => camera.Object.Tag == MainTag);

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Cameras with a lower order draw first.</summary>
    public int Order { get; set; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set => field = Maths.Clamp(value, 1, 179); } = 60;

    public float Near { get; set => field = MathF.Max(value, 0.001f); } = 0.1f;

    public float Far { get; set; } = 400;

    public CameraClear Clear { get; set; }

    public Color Background { get; set; } = Color.Black;

    public RenderTexture? Target { get; set; }

    /// <summary>Takes the place of the world's atmosphere for this camera alone, as for a portrait.</summary>
    public Atmosphere? Atmosphere { get; set; }

    public float Aspect => Target is { } target ? (float)target.Width / target.Height : Display.Current.Aspect;

    /// <summary>Takes the world to clip space: x and y from -1 to 1, depth from 0 to 1.</summary>
    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.ToRadians, Aspect, Near, MathF.Max(Far, Near * 2));

    /// <summary>Half the width and height of what is seen at a distance of 1.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView * Maths.ToRadians / 2);

    /// <summary>From (0, 0) at the bottom left to (1, 1); z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Transform.DirectionToLocal(point - Transform.Position);
        var offset = MathF.Abs(local.Z) < 1e-6f ? Vector2.Zero : local.XY / (Spread * local.Z);
        return new Vector3((offset + Vector2.One) / 2, local.Z);
    }

    /// <summary>In pixels; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Display.Current.Size, 1);

    /// <summary>The ray through a point of the picture, starting on the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var direction = Transform.DirectionToWorld(new Vector3(((point * 2) - Vector2.One) * Spread, 1));
        return new Ray(Transform.Position + (direction * Near), direction);
    }

    public Ray ScreenRay(Vector2 point) => ViewportRay(point / Display.Current.Size);

    protected override void OnEnable() => Visuals.Current.Cameras.Add(this);

    protected override void OnDisable() => Visuals.Current.Cameras.Remove(this);
}
