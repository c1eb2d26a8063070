namespace Tarnwick.Interface.Belongings;

/// <summary>
/// The pages of a screen of belongings. Every such screen has the grids and the list; the inventory also has the player's
/// own pages.
/// </summary>
public enum InventoryPage
{
    Grid,
    List,
    Character,
    Effects,
    Spells,
}
