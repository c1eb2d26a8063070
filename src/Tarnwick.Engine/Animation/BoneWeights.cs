namespace Tarnwick.Engine.Animation;

/// <summary>The bones that carry one vertex: up to four, heaviest first, with weights that add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public const int Most = 4;

    public (int Bone, float Weight) this[int slot] =>
        (slot switch { 0 => Bone0, 1 => Bone1, 2 => Bone2, _ => Bone3 }, Weights[slot]);

    public static BoneWeights Of(int bone) => new(checked((byte)bone), 0, 0, 0, Vector4.UnitX);

    /// <summary>All on <paramref name="from"/> at an amount of 0, all on <paramref name="to"/> at 1.</summary>
    public static BoneWeights Between(int from, int to, float amount) => Of(from).LerpTo(Of(to), amount);

    /// <summary>Adds up the shares of each bone, keeps the four heaviest and scales them to a sum of 1.</summary>
    public static BoneWeights Of(params ReadOnlySpan<(int Bone, float Weight)> shares)
    {
        Span<(int Bone, float Weight)> merged = stackalloc (int, float)[shares.Length + Most];
        var count = 0;
        foreach (var (bone, weight) in shares)
        {
            var slot = 0;
            while (slot < count && merged[slot].Bone != bone)
                slot++;
            merged[slot] = (bone, merged[slot].Weight + weight);
            count = Math.Max(count, slot + 1);
        }

        merged.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        var weights = new Vector4(merged[0].Weight, merged[1].Weight, merged[2].Weight, merged[3].Weight);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Vector4.Sum(weights), nameof(shares));
        weights /= Vector4.Sum(weights);
        return checked(new((byte)merged[0].Bone, (byte)merged[1].Bone, (byte)merged[2].Bone, (byte)merged[3].Bone, weights));
    }

    public BoneWeights LerpTo(BoneWeights to, float amount)
    {
        amount = Maths.Clamp01(amount);
        Span<(int, float)> shares = stackalloc (int, float)[2 * Most];
        for (var slot = 0; slot < Most; slot++)
        {
            shares[slot] = (this[slot].Bone, Weights[slot] * (1 - amount));
            shares[Most + slot] = (to[slot].Bone, to.Weights[slot] * amount);
        }

        return Of(shares);
    }
}
