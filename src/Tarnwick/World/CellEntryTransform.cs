namespace Tarnwick.World;

/// <summary>Where NPCs that travel into a cell are put.</summary>
public sealed class CellEntryTransform : Component;
