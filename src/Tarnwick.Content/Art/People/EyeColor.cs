/*
 * Lists eye colours, numbered from 0 in the order declared.
 */
namespace Tarnwick.Content.Art.People;

public enum EyeColor
{
    Brown,
    Blue,
    Green,
    Grey,
    Amber,
}
