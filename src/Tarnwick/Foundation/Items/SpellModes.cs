/*
 * Tells how a spell is delivered; a Spell that sets no mode is Self, the zero value.
 */
namespace Tarnwick.Foundation.Items;

public enum SpellModes
{
    Self,
    Touch,
    Projectile,
}
