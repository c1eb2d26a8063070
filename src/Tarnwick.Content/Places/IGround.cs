namespace Tarnwick.Content.Places;

/// <summary>The one feature of an exterior that the others stand on.</summary>
public interface IGround
{
    Terrain Terrain { get; }
}
