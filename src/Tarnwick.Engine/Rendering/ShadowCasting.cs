namespace Tarnwick.Engine.Rendering;

public enum ShadowCasting
{
    Off,
    On,

    /// <summary>Unseen, but for its shadow.</summary>
    ShadowsOnly,
}
