namespace Tarnwick.Mobile.Grids;

/// <summary>A cell beside a grid for one kind of item, and for armour one place on the body: what it takes is worn.</summary>
public sealed class EquipmentCell : Fenhollow.Cell;
