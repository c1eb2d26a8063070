namespace Tarnwick.Content.Art.Meshes;

/// <summary>
/// Level cross-sections for lofts. Each starts at the back and runs the way that faces outward when stacked upward.
/// </summary>
public static class Rings
{
    public static Vector3[] Circle(Vector3 center, float radius, int sides) => Ellipse(center, radius, radius, sides);

    public static Vector3[] Ellipse(Vector3 center, float radiusX, float radiusZ, int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sine, cosine) = float.SinCosPi(2f * i / sides);
            ring[i] = center + new Vector3(sine * radiusX, 0, -cosine * radiusZ);
        }
        return ring;
    }

    public static Vector3[] Rectangle(Vector3 center, float width, float depth)
    {
        var (along, across) = (new Vector3(width / 2, 0, 0), new Vector3(0, 0, depth / 2));
        return [center - along - across, center + along - across, center + along + across, center - along + across];
    }
}
