namespace Tarnwick.Engine.Rendering;

public enum LightKind
{
    /// <summary>Shines all round from its object's position, and casts no shadows.</summary>
    Point,

    /// <summary>Shines along its object's forward axis from infinitely far.</summary>
    Sun,
}
