/*
 * Names the hairdos; None is zero, and so the default.
 */
namespace Tarnwick.Content.Art.People;

public enum HairStyle
{
    None,
    Cropped,
    Tousled,
    Pageboy,
    Long,
    Ponytail,
    Bun,
    Braids,
    Balding,
}
