namespace Tarnwick.Foundation.Tables;

/// <summary>
/// Compares texts exactly, and hashes them the same way in every run. Saved tables hold these hash codes and are never
/// rehashed, so changing the function makes every existing save unreadable.
/// </summary>
public sealed class StableStringComparer : IEqualityComparer<string>
{
    public static StableStringComparer Instance { get; } = new();

    public bool Equals(string? x, string? y) => x == y;

    public int GetHashCode(string obj)
    {
        var (even, odd) = (5381, 5381);
        for (var i = 0; i < obj.Length && obj[i] != '\0'; i++)
        {
            ref var lane = ref i % 2 == 0 ? ref even : ref odd;
            lane = (lane * 33) ^ obj[i];
        }

        return even + (odd * 1566083941);
    }
}
