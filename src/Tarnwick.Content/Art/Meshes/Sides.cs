namespace Tarnwick.Content.Art.Meshes;

/// <summary>The faces of a box. Those that nobody can see are best left out. The front looks along z.</summary>
[Flags]
public enum Sides
{
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    Around = Left | Right | Back | Front,
    All = Around | Bottom | Top,
}
