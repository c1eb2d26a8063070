/*
 * Holds nine integers that can be reached by field or, through At, by enum value. Subtraction,
 * Zero and Copy all go through From, which fills a new object attribute by attribute, so the
 * operands are never changed.
 */
namespace Tarnwick.Rules.Attributes;

/// <summary>A character's nine base attributes.</summary>
public sealed class BaseAttributes
{
    public int Strength = 50;
    public int Dexterity = 50;
    public int Agility = 50;
    public int Constitution = 50;
    public int Speed = 50;
    public int Endurance = 50;
    public int Charisma = 50;
    public int Intelligence = 50;
    public int Willpower = 50;

    /// <summary>
    /// Differences may be negative: Strength 40 minus 50 gives -10.
    /// </summary>
    public static BaseAttributes operator -(BaseAttributes left, BaseAttributes right) =>
        From(each => left.At(each) - right.At(each));

    public static BaseAttributes Zero() => From(_ => 0);

    public BaseAttributes Copy() => From(each => At(each));

    /// <summary>
    /// Returns a reference to the field itself, so a caller can assign through it, as From does. A
    /// value without a case throws.
    /// </summary>
    public ref int At(EntityBaseAttributes attribute)
    {
        switch (attribute)
        {
            case EntityBaseAttributes.Strength: return ref Strength;
            case EntityBaseAttributes.Dexterity: return ref Dexterity;
            case EntityBaseAttributes.Agility: return ref Agility;
            case EntityBaseAttributes.Constitution: return ref Constitution;
            case EntityBaseAttributes.Speed: return ref Speed;
            case EntityBaseAttributes.Endurance: return ref Endurance;
            case EntityBaseAttributes.Charisma: return ref Charisma;
            case EntityBaseAttributes.Intelligence: return ref Intelligence;
            case EntityBaseAttributes.Willpower: return ref Willpower;
            default: throw new ArgumentOutOfRangeException(nameof(attribute));
        }
    }

    private static BaseAttributes From(Func<EntityBaseAttributes, int> value)
    {
        var made = new BaseAttributes();
        // Walks the enum, so a new member needs a case in At or every call of From throws. Each
        // listed field's starting 50 is overwritten.
        foreach (var attribute in Enum.GetValues<EntityBaseAttributes>())
            made.At(attribute) = value(attribute);
        return made;
    }
}
