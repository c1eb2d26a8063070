namespace Tarnwick.Engine.Physics.Geometry;

/// <summary>The space that a box along the axes sweeps on a straight way. A query looks only at what lies in it.</summary>
internal readonly record struct Region(Vector3 Origin, Vector3 Half, Vector3 Way)
{
    private static readonly Vector3 Slack = new(1e-3f);

    // A region that goes nowhere is a box, which every search tests against a great many others.
    private readonly Vector3 low = Origin - (Half + Slack);
    private readonly Vector3 high = Origin + (Half + Slack);
    private readonly bool isStill = Way == Vector3.Zero;

    public static Region Of(in Bounds box, Vector3 way = default) => new(box.Center, box.Size / 2, way);

    public bool Meets(in Bounds box)
    {
        if (isStill)
            return Vector3.LessThanOrEqualAll(box.Min, high) && Vector3.LessThanOrEqualAll(low, box.Max);

        return Casts.Crosses(Origin, Way, 1, new Bounds(box.Min - Half - Slack, box.Max + Half + Slack));
    }

    public Region Transformed(in Matrix4x4 matrix) =>
        Of(Bounds.Around(Origin, Half * 2).Transformed(matrix), Vector3.TransformNormal(Way, matrix));
}
