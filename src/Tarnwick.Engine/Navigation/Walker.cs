namespace Tarnwick.Engine.Navigation;

/// <summary>The body that every navigation mesh is baked for.</summary>
public static class Walker
{
    public const float Height = 2.6f;

    /// <summary>How far the mesh keeps from walls and drops.</summary>
    public const float Radius = 0.5f;

    public const float StepHeight = 0.6f;

    /// <summary>The steepest ground that is walked on, in degrees.</summary>
    public const float SlopeLimit = 47;
}
