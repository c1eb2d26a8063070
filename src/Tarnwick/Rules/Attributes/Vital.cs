namespace Tarnwick.Rules.Attributes;

/// <summary>The three resources that have a current value and a maximum.</summary>
public enum Vital
{
    Health,
    Stamina,
    Mana,
}
