/*
 * Builds two skinned models for one coat, the body and the hair, from the hoops in HorseShape and
 * a few of its own. Body and Hair hand each sheet to a SkinBuilder with a function that turns a
 * spot on it into a colour, so all markings are worked out from position and no picture is loaded.
 * Fur is the base that Leg and Face blend into or paint over, which keeps the coat continuous
 * where the parts meet. Hair's sheets get their ragged ends from Strands, which sets alpha to 0
 * past a strand's length.
 */
using Tarnwick.Content.Art.Skins;
using static Tarnwick.Content.Art.Horses.HorseBone;
using static Tarnwick.Content.Art.Horses.HorseShape;

namespace Tarnwick.Content.Art.Horses;

/// <summary>Makes the horse itself in one coat: its body, and its mane and tail.</summary>
internal sealed class HorseHide(HorseCoat coat)
{
    /// <summary>
    /// The height of the hoof's upper ring in HorseShape's feet, 0.25 - 0.135, so horn colour
    /// starts where the shape flares. Move both together.
    /// </summary>
    private const float HoofHeight = 0.115f;

    private static readonly Noise Noise = new(31);
    private static readonly Color White = Color.Hex(0xe8e2d6);
    private static readonly Color Horn = Color.Hex(0x4a4038);
    private static readonly Color Dark = Color.Hex(0x120e0e);

    private string Recipe => $"{coat.Body} {coat.Points} {coat.Hair}";

    public Model Body() => new SkinBuilder($"{coat.Name} horse", Recipe, HorseSkeleton.Skeleton, 44)
        .AddPair(Sheet.Arc(0, 180, 6, Trunk), Fur)
        .AddPair(Sheet.Arc(0, 180, 5, Neck), Fur)
        .AddPair(Sheet.Arc(0, 180, 5, Head), Face)
        .AddPair(Sheet.Tube(7, Foreleg), Leg)
        .AddPair(Sheet.Tube(7, HindLeg), Leg)
        .AddPair(Ear(), spot => spot.Normal.Z > 0.6f ? coat.Points * 0.7f : coat.Body.LerpTo(coat.Points, 0.8f - spot.Along))
        .AddPair(Eye(), _ => Dark)
        .Build();

    /// <summary>
    /// The second argument to Strands is the reach. On the mane it is 0 along the middle of the arc
    /// and 1 at both edges; on the forelock the sides gain up to 0.25, so they end sooner than the
    /// middle.
    /// </summary>
    public Model Hair() => new SkinBuilder($"{coat.Name} mane", Recipe, HorseSkeleton.Skeleton, 56) { IsThin = true }
        .Add(Mane(), spot => Strands(spot.Along * 44, MathF.Abs((spot.Across * 2) - 1)))
        .Add(Forelock(), spot => Strands(spot.Across * 9, spot.Along + (0.5f * MathF.Abs(spot.Across - 0.5f))))
        .Add(Switch(), spot => Strands(spot.Across * 30, MathF.Pow(spot.Along, 1.6f)))
        .Build();

    /// <summary>
    /// Runs from the tip down, so Along is 0 at the tip, where Body's colouring is darkest. The
    /// last hoop follows the poll and keeps the base on the skull while the ear turns.
    /// </summary>
    private static Sheet Ear() => Sheet.Tube(
        4,
        new Hoop(new(0.125f, 3.10f, 1.67f), 0, On(RightEar)),
        new Hoop(new(0.112f, 2.99f, 1.64f), 0.052f, 0.026f, 0.046f, On(RightEar)),
        new Hoop(new(0.08f, 2.85f, 1.61f), 0.04f, On(Poll)));

    /// <summary>
    /// Face darkens a socket around this same place in the head's space, so an eye that moves needs
    /// the socket's centre moved too.
    /// </summary>
    private static Sheet Eye() => Sheet.Tube(
        5,
        new Hoop(OnHead(0.13f, 0.085f, 0.235f), 0, On(Poll)),
        new Hoop(OnHead(0.134f, 0.058f, 0.262f), 0.042f, 0.046f, 0.046f, On(Poll)),
        new Hoop(OnHead(0.14f, 0.03f, 0.285f), 0, On(Poll)));

    /// <summary>It stands a little on the crest, and falls further on the right than on the left.</summary>
    private static Sheet Mane() =>
        Sheet.Arc(-54, 78, 6, Neck[..^1].Select(hoop => hoop.Grown(0.03f) with { Front = hoop.Front + 0.075f }));

    private static Sheet Forelock() => Sheet.Arc(
        -42,
        42,
        4,
        Head[0].LerpTo(Head[1], 0.3f).Grown(0.08f),
        Head[1].Grown(0.045f),
        Head[2].Grown(0.025f),
        Head[3].Grown(0.02f));

    /// <summary>
    /// The first hoop lies inside the rump and follows the croup as the hide there does, so the
    /// root stays covered when the tail swings.
    /// </summary>
    private static Sheet Switch() => Sheet.Limb(
        6,
        Vector3.Back,
        new(new(0, 2.05f, -1.04f), 0.05f, On(Croup)),
        new(new(0, 2.02f, -1.24f), 0.075f, On(Dock)),
        new(new(0, 1.80f, -1.39f), 0.11f, 0.12f, 0.11f, On(Dock, Tail, 0.6f)),
        new(new(0, 1.28f, -1.45f), 0.135f, 0.16f, 0.15f, On(Tail, TailTip, 0.5f)),
        new(new(0, 0.90f, -1.44f), 0.105f, 0.13f, 0.12f, On(TailTip)),
        new(new(0, 0.52f, -1.40f), 0.04f, On(TailTip)));

    /// <param name="reach">From 0 at the roots to 1 where the longest hair ends.</param>
    private Color Strands(float strand, float reach)
    {
        // The noise is read at a fixed second coordinate, so a strand has one length from root to
        // end. A noise value of 0 cuts it at a reach of 0.55.
        var length = 0.55f + (0.5f * Noise.At(new Vector2(strand, 7.5f)));
        var sheen = 0.62f + (0.55f * Noise.At(new Vector2(strand * 1.7f, reach * 1.5f))) + (0.15f * reach);
        return (coat.Hair * sheen) with { A = reach < length ? 1 : 0 };
    }

    private Color Fur(Spot spot)
    {
        var clouding = Maths.SmoothStep(0.9f, 1.5f, spot.Y) * (1 - Maths.SmoothStep(0.9f, 1.6f, spot.Z));
        // Runs from -0.2 between flecks to 0.04 at a fleck's heart, so dappling mostly darkens the
        // coat around pale spots. Taking Side from Y keeps the pattern moving across the back,
        // where height hardly changes.
        var dapple = coat.Dapple * clouding * ((0.24f * Dapples(new Vector2(spot.Z, spot.Y - spot.Side) * 8.5f)) - 0.2f);
        var grain = (0.12f * Noise.At(spot.Position * 2.5f)) + (0.07f * Noise.At(spot.Position * new Vector3(30, 14, 30)));

        // Light from above, a darker line along the spine, and the hollows behind the shoulder and before the hip.
        var form = 0.86f + (0.16f * spot.Normal.Y) - (0.2f * Maths.SmoothStep(0.85f, 1, spot.Normal.Y));
        var hollows = (0.16f * Near(spot, 1.72f, -0.36f, 0.3f)) + (0.14f * Near(spot, 1.42f, 0.38f, 0.25f));
        var gloss = 0.17f * (Near(spot, 1.86f, -0.8f, 0.36f) + Near(spot, 1.66f, 0.76f, 0.3f));
        return coat.Body * (form + grain + dapple + gloss - hollows);
    }

    /// <summary>Round flecks, one somewhere in each cell of a staggered grid.</summary>
    private static float Dapples(Vector2 point)
    {
        var row = (int)MathF.Floor(point.Y);
        var along = point.X + (row * 0.5f);
        // Floor matters behind the middle of the horse, where z is negative: a bare cast rounds
        // toward zero and would merge the cells on either side of it.
        var column = (int)MathF.Floor(along);
        var centre = new Vector2(
            column + 0.35f + (0.3f * Noise.Hash(column, row)), row + 0.35f + (0.3f * Noise.Hash(column, row, 1)));
        return 1 - Maths.SmoothStep(0.15f, 0.48f, Vector2.Distance(new(along, point.Y), centre));
    }

    /// <summary>
    /// Falls from 1 at the point to 0 at the radius. Height counts for 0.7, so a radius of 0.3
    /// reaches about 0.43 up and down.
    /// </summary>
    private static float Near(Spot spot, float y, float z, float radius) =>
        1 - Maths.SmoothStep(0, radius, new Vector2((spot.Y - y) * 0.7f, spot.Z - z).Length());

    private Color Leg(Spot spot)
    {
        if (spot.Y < HoofHeight)
            return Horn * ((coat.Socks > 0 ? 1.7f : 0.9f) + (0.3f * Noise.At(spot.Position * new Vector3(40, 4, 40))));

        // Noise makes the sock's edge uneven. Above it the colour goes from points to fur between
        // 0.62 and 1.15.
        var height = spot.Y + (0.08f * (Noise.At(spot.Position * 22) - 0.5f));
        return height < coat.Socks
            ? White * (0.8f + (0.3f * height))
            : coat.Points.LerpTo(Fur(spot), Maths.SmoothStep(0.62f, 1.15f, height));
    }

    private Color Face(Spot spot)
    {
        var at = InHead(spot);
        // The stripe is 2.1 times as wide at 0.3 along the head, and back to its plain width 0.12
        // to either side: 0.022 becomes about 0.046.
        var blaze = coat.Blaze * (1 + (1.1f * (1 - Maths.SmoothStep(0, 0.12f, MathF.Abs(at.Z - 0.3f)))));
        var color = at is { Y: > 0, Z: > 0.16f and < 0.8f } && at.X < blaze ? White : Fur(spot) * 1.05f;
        var socket = 1 - Maths.SmoothStep(0.04f, 0.1f, at.DistanceTo(new(0.15f, 0.058f, 0.262f)));
        var nostril = 1 - Maths.SmoothStep(0.016f, 0.036f, at.DistanceTo(new(0.074f, 0.044f, 0.85f)));
        var mouth = at.Z > 0.73f ? 1 - Maths.SmoothStep(0.006f, 0.02f, MathF.Abs(at.Y + 0.06f)) : 0;
        var muzzle = Maths.SmoothStep(0.66f, 0.86f, at.Z);
        // The dark of nostrils and mouth goes on last, so the muzzle's colour can't wash it out.
        return color.LerpTo(coat.Points, 0.7f * MathF.Max(muzzle, socket)).LerpTo(Dark, MathF.Max(nostril, mouth));
    }
}
