using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Rendering;

/// <summary>The casters to draw into one of the sun's shadow maps.</summary>
public sealed class ShadowPass
{
    /// <summary>How far toward the sun, and away from it, casters are looked for.</summary>
    public const float Depth = 300;

    /// <summary>How far above and below the middle a shadow can still fall.</summary>
    private const float Headroom = 0.22f;

    private readonly List<DrawItem> casters = [];

    /// <summary>Pixels along the side of the map.</summary>
    public int Size { get; private set; }

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>The width of one of the map's pixels in the world.</summary>
    public float PixelWidth { get; private set; }

    public ReadOnlySpan<DrawItem> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>Covers the ground within a radius, and starts a new list of casters.</summary>
    internal Sight Aim(Vector3 center, float radius, int size, View view, out List<DrawItem> list)
    {
        var sun = view.SunDirection;
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Looking(sun).Inverted);

        // A low sun sees the ground foreshortened, so the map can be as much flatter, and that much sharper.
        var extent = 2 * radius * new Vector2(1, MathF.Min(1, MathF.Abs(sun.Y) + Headroom));

        // Moving by whole pixels only keeps the shadows' edges from crawling.
        var pixel = new Vector3(extent / size, 1);
        var middle = Vector3.Round(Vector3.Transform(center, toSunSpace) / pixel) * pixel;

        (Size, PixelWidth, list) = (size, pixel.X, casters);
        WorldToClip = toSunSpace * Matrix4x4.CreateTranslation(-middle)
            * Matrix4x4.CreateOrthographicLeftHanded(extent.X, extent.Y, -Depth / 2, Depth / 2);
        casters.Clear();
        return new Sight(new Frustum(WorldToClip), center, view.Camera.Layers, WantsCasters: true);
    }
}
