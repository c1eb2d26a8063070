namespace Tarnwick.Rules.Attributes;

/// <summary>Names the members of <see cref="BaseAttributes"/>. Saves hold the numbers.</summary>
public enum EntityBaseAttributes
{
    Strength,
    Dexterity,
    Agility,
    Constitution,
    Speed,
    Endurance,
    Charisma,
    Intelligence,
    Willpower,
}
