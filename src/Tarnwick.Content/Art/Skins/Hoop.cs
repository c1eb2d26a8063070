namespace Tarnwick.Content.Art.Skins;

/// <summary>One cross-section of a tube. It lies level, with its front toward +z, unless it is turned.</summary>
/// <param name="Width">From the centre to either side.</param>
/// <param name="Front">From the centre to the front.</param>
/// <param name="Back">From the centre to the back.</param>
public readonly record struct Hoop(Vector3 Center, float Width, float Front, float Back, BoneWeights Weights)
{
    public Hoop(Vector3 center, float radius, BoneWeights weights)
        : this(center, radius, radius, radius, weights) { }

    public Quaternion Turn { get; init; } = Quaternion.Identity;

    /// <summary>0 is an ellipse; toward 1 the corners fill out to a box.</summary>
    public float Squareness { get; init; }

    /// <summary>The point at an angle from the front, in degrees toward +x.</summary>
    public Vector3 At(float angle)
    {
        var (x, z) = MathF.SinCos(angle * Maths.ToRadians);
        var fill = Maths.Blend(1, 1 / MathF.Max(MathF.Abs(x), MathF.Abs(z)), Squareness);
        return Center + (Turn * new Vector3(x * Width, 0, z * (z > 0 ? Front : Back)) * fill);
    }

    public Hoop Grown(float margin) => this with { Width = Width + margin, Front = Front + margin, Back = Back + margin };

    public Hoop Scaled(float scale) => this with { Width = Width * scale, Front = Front * scale, Back = Back * scale };

    public Hoop Raised(float rise) => this with { Center = Center + (Turn * new Vector3(0, rise, 0)) };

    public Hoop LerpTo(Hoop to, float amount) => new(
        Center.LerpTo(to.Center, amount),
        Maths.Lerp(Width, to.Width, amount),
        Maths.Lerp(Front, to.Front, amount),
        Maths.Lerp(Back, to.Back, amount),
        Weights.LerpTo(to.Weights, amount))
    {
        Turn = Turn.LerpTo(to.Turn, amount),
        Squareness = Maths.Lerp(Squareness, to.Squareness, amount),
    };
}
