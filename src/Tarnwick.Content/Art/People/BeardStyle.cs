/*
 * Lists the kinds of beard; None is the type's default value.
 */
namespace Tarnwick.Content.Art.People;

public enum BeardStyle
{
    None,
    Stubble,
    Moustache,
    Goatee,
    Whiskers,
    Full,
    Long,
}
