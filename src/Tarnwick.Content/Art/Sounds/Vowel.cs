namespace Tarnwick.Content.Art.Sounds;

/// <summary>The two resonances, in hertz, that give a buzz its colour.</summary>
public readonly record struct Vowel(float Low, float High)
{
    public static Vowel Ah => new(720, 1150);

    public static Vowel Eh => new(530, 1800);

    public static Vowel Ee => new(300, 2200);

    public static Vowel Oh => new(500, 850);

    public static Vowel Oo => new(320, 800);

    public static Vowel Uh => new(600, 1200);

    /// <summary>With the lips closed.</summary>
    public static Vowel Hum => new(250, 1000);

    /// <summary>The same vowel from a smaller throat, for a factor above 1.</summary>
    public static Vowel operator *(Vowel vowel, float factor) => new(vowel.Low * factor, vowel.High * factor);
}
