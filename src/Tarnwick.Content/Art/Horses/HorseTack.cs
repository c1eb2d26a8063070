/*
 * Builds one model with the saddle, blanket, girth, stirrups and bridle, in which the blanket's
 * colour is the part that varies. Blanket, girth and flaps are trunk sections grown outward, so
 * they take the hide's bone weights and bend with it. Bands on the head come from the head's hoops
 * in the same way, while seat, straps and stirrups are placed by hand and given bones directly.
 * Each part is added as a pair, so the shapes here describe the right side or half.
 */
using Tarnwick.Content.Art.Skins;
using static Tarnwick.Content.Art.Horses.HorseBone;
using static Tarnwick.Content.Art.Horses.HorseShape;

namespace Tarnwick.Content.Art.Horses;

/// <summary>Makes the saddle with its blanket, girth and stirrups, and the bridle with its reins.</summary>
internal static class HorseTack
{
    private static readonly Noise Noise = new(32);
    private static readonly Color Hide = Color.Hex(0x3e2a1e);
    private static readonly Color Brass = Color.Hex(0xd0a848);
    private static readonly Color Iron = Color.Hex(0x8a8c92);

    /// <summary>The tread of the right stirrup.</summary>
    public static Vector3 Stirrup => new(0.52f, 1.16f, 0.26f);

    /// <summary>
    /// The gaps set the layers: blanket at 0.022, girth over it at 0.03, flap outermost at 0.045.
    /// Bringing two of them level would make their surfaces cut through each other where they
    /// overlap.
    /// </summary>
    public static Model Make(Color blanket) => new SkinBuilder("Tack", $"{blanket}", HorseSkeleton.Skeleton, 56) { IsThin = true }
        .AddPair(Over(90, 3, 0.022f, -0.4f, -0.06f, 0.28f, 0.5f), spot => Cloth(spot, blanket))
        .AddPair(Over(180, 6, 0.03f, 0.2f, 0.32f), spot => Leather(spot) * 0.8f)
        .AddPair(Over(90, 3, 0.045f, -0.12f, 0.1f, 0.28f, 0.42f), Flap)
        .AddPair(Seat(), spot => Leather(spot) * (spot.Along is < 0.14f or > 0.88f ? 0.85f : 1.35f))
        .AddPair(StirrupLeather(), Strap)
        .AddPair(Tread(), _ => Iron)
        .AddPair(Band(Head[1].LerpTo(Head[2], 0.2f), Head[1].LerpTo(Head[2], 0.45f)), Strap)
        .AddPair(Band(Head[4].LerpTo(Head[5], 0.45f), Head[4].LerpTo(Head[5], 0.75f)), Strap)
        .AddPair(Cheek(), spot => spot.Along > 0.9f ? Brass : Strap(spot))
        .AddPair(Rein(), Strap)
        .Build();

    /// <summary>A sheet that lies on the trunk, from the spine down to an angle.</summary>
    private static Sheet Over(float angle, int sides, float gap, params float[] places) =>
        Sheet.Arc(0, angle, sides, places.Select(z => TrunkAt(z).Grown(gap)));

    private static Sheet Band(Hoop from, Hoop to) => Sheet.Arc(0, 180, 5, from.Grown(0.012f), to.Grown(0.012f));

    private static Sheet Cord(BoneWeights weights, params Vector3[] points) =>
        Sheet.Limb(3, Vector3.Right, [.. points.Select(point => new Hoop(point, 0.025f, 0.012f, 0.012f, weights))]);

    /// <summary>
    /// Runs from back to front, high at both ends and low between. The low part, near 2.21, is
    /// where HorseFigure.Seat puts the rider, so reshaping it means moving that point. All of it
    /// follows the barrel, as the seat point does.
    /// </summary>
    private static Sheet Seat() => Sheet.Arc(
        0,
        110,
        4,
        Slice(2.02f, -0.3f, 0, 0.2f, 0.12f, 0.1f, On(Barrel)),
        Slice(2.04f, -0.33f, 0, 0.27f, 0.33f, 0.1f, On(Barrel)),
        Slice(2.04f, -0.25f, 0, 0.29f, 0.32f, 0.1f, On(Barrel)),
        Slice(2.02f, -0.13f, 0, 0.31f, 0.19f, 0.1f, On(Barrel)),
        Slice(2.02f, 0.18f, 0, 0.27f, 0.18f, 0.1f, On(Barrel)),
        Slice(2.05f, 0.35f, 0, 0.23f, 0.3f, 0.1f, On(Barrel)),
        Slice(2.05f, 0.43f, 0, 0.21f, 0.31f, 0.1f, On(Barrel)),
        Slice(2.02f, 0.45f, 0, 0.15f, 0.12f, 0.1f, On(Barrel)));

    /// <summary>
    /// Ends 0.17 above the tread, just under the top of the iron, so the two look joined.
    /// </summary>
    private static Sheet StirrupLeather() => Cord(
        On(Barrel), new(0.26f, 2.07f, 0.2f), new(0.43f, 1.85f, 0.22f), new(0.49f, 1.6f, 0.24f), Stirrup + (Vector3.Up * 0.17f));

    private static Sheet Tread()
    {
        // An outline in x and y around the tread, leaving the opening to face forward. The first
        // and last points are the same, which closes the loop.
        Vector2[] outline =
            [new(0, 0.18f), new(0.075f, 0.11f), new(0.08f, 0), new(-0.08f, 0), new(-0.075f, 0.11f), new(0, 0.18f)];
        return Sheet.Limb(
            3, Vector3.Forward, [.. outline.Select(point => new Hoop(Stirrup + new Vector3(point, 0), 0.02f, On(Barrel)))]);
    }

    private static Sheet Cheek() => Cord(
        On(Poll),
        OnHead(0.135f, -0.02f, 0.1f),
        OnHead(0.172f, -0.04f, 0.23f),
        OnHead(0.15f, -0.05f, 0.4f),
        OnHead(0.105f, -0.05f, 0.76f));

    /// <summary>
    /// Each point follows the bones beside it, so the rein gives as the neck moves. It ends at x =
    /// 0, where the mirrored half meets it.
    /// </summary>
    private static Sheet Rein() => Sheet.Limb(
        3,
        Vector3.Right,
        new(OnHead(0.11f, -0.055f, 0.74f), 0.015f, On(Poll)),
        new(new(0.2f, 2.17f, 1.6f), 0.015f, On(Crest, Poll, 0.5f)),
        new(new(0.27f, 2.16f, 1.05f), 0.015f, On(NeckBase)),
        new(new(0.21f, 2.28f, 0.66f), 0.015f, On(Withers, NeckBase, 0.3f)),
        new(new(0, 2.38f, 0.42f), 0.015f, On(Barrel)));

    private static Color Leather(Spot spot) =>
        Hide * (0.82f + (0.3f * Noise.At(spot.Position * 9)) + (0.08f * Noise.At(spot.Position * 40)));

    private static Color Strap(Spot spot) => Leather(spot) * 0.62f;

    private static Color Flap(Spot spot)
    {
        // Draws a rounded outline by hiding what lies beyond a rim of 1. Halfway along, the edge
        // falls at 0.92 across; at 0.9 the rim is about 0.88, inside the darker border that starts
        // past 0.62. At the spine the full length shows.
        var rim = MathF.Pow(MathF.Abs((spot.Along * 2) - 1), 4) + MathF.Pow(spot.Across / 0.92f, 6);
        return rim > 1 ? Color.Clear : Leather(spot) * (rim > 0.62f ? 0.75f : 1.1f);
    }

    private static Color Cloth(Spot spot, Color dye)
    {
        // Measures from the front, back and lower edges but not from the spine, so no border runs
        // down the middle of the back. At 0.95 across and halfway along, the inset is 0.04, which
        // falls in the brass band.
        var inset = MathF.Min(MathF.Min(spot.Along, 1 - spot.Along), (1 - spot.Across) * 0.8f);
        return (inset is > 0.025f and < 0.07f ? Brass : dye) * (0.85f + (0.25f * Noise.At(spot.Position * 36)));
    }
}
