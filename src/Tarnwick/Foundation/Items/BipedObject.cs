namespace Tarnwick.Foundation.Items;

/// <summary>The places on a body that armour covers.</summary>
public enum BipedObject
{
    Head,
    UpperBody,
    LowerBody,
    Hand,
    Foot,
    RightRing,
    LeftRing,
    Amulet,
    Shield,
}
