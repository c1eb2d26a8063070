namespace Tarnwick.Mobile.Controls;

/// <summary>The icons of a <see cref="UsableButton"/>, in the order it holds them.</summary>
public enum UseIcon
{
    Talk,
    Item,
    Other,
    Door,
    Horse,
    Lever,
    Pockets,
}
