/*
 * Lists the choices for InventoryUI.selectedCharacterTab, which starts at Character, the zero
 * value.
 */
namespace Tarnwick.Interface.Belongings;

public enum CharacterTabs
{
    Character,
    Effects,
    Attributes,
    Factions,
    Stats,
}
