namespace Tarnwick.Content.Art;

/// <summary>A seeded run of random numbers for one recipe, apart from the game's dice and the same on every machine.</summary>
public sealed class Chance(int seed)
{
    private readonly Noise noise = new(seed);
    private int drawn;

    /// <summary>From 0 up to 1.</summary>
    public float Next() => noise.Hash(drawn++);

    public float Between(float least, float most) => Maths.Blend(least, most, Next());

    public float Within(float reach) => Between(-reach, reach);

    public Vector2 InSquare() => new(Next(), Next());

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[(int)(Next() * choices.Count)];
}
