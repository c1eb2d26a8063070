/*
 * Flags for the regions a garment takes up or hides, joined with |.
 */
namespace Tarnwick.Content.Art.People;

[Flags]
public enum BodyParts
{
    None = 0,
    Hair = 1,
    Head = 2,
    UpperBody = 4,
    Arms = 8,
    Hands = 16,
    LowerBody = 32,
    Feet = 64,
}
