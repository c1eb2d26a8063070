/*
 * Names the hair colours; Brown is zero, and so the default.
 */
namespace Tarnwick.Content.Art.People;

public enum HairColor
{
    Brown,
    Black,
    Chestnut,
    Red,
    Blond,
    Grey,
    White,
}
