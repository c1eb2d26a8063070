/*
 * Sorts spells by school; a Spell that sets no type is Alteration, the zero value.
 */
namespace Tarnwick.Foundation.Items;

public enum SpellTypes
{
    Alteration,
    Restoration,
    Destruction,
}
