namespace Tarnwick.Content.Art.People;

/// <summary>The first five are human; the last two belong to a people with pointed ears.</summary>
public enum Complexion
{
    Fair,
    Ruddy,
    Olive,
    Brown,
    Dark,
    Ashen,
    Moss,
}
