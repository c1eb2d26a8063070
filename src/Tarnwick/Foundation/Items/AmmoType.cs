/*
 * Numbers the kinds of ammunition from 1, so an unset field, being zero, matches no named kind.
 */
namespace Tarnwick.Foundation.Items;

public enum AmmoType
{
    Arrow = 1,
    Dart = 2,
    Ninemm = 3,
}
