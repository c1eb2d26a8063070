/*
 * Lists three builds of body; Average is zero, and so the default.
 */
namespace Tarnwick.Content.Art.People;

public enum Girth
{
    Average,
    Slim,
    Stout,
}
