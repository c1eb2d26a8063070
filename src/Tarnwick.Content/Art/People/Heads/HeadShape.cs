using Tarnwick.Content.Art.People.Bodies;
using Tarnwick.Content.Art.Skins;

namespace Tarnwick.Content.Art.People.Heads;

/// <summary>The sculpted right half of a head. Above the brow it is the same for everyone, so any hair and hat fit.</summary>
internal static class HeadShape
{
    public const float Crown = 2.612f;
    public const float EyeLine = 2.427f;
    public const float EyeSide = 0.056f;
    public const float MouthLine = 2.3115f;

    /// <summary>
    /// How far the far forms of a head and of all that lies close on it may stray. A plainer face that cut across its
    /// hollows would cover the eyes, and hair and beards must stay over the skin.
    /// </summary>
    public const float FarTolerance = 0.012f;

    // In thousandths of a unit, with heights from 2. Each row runs from the middle of the face round to the ear.
    private static readonly (int X, int Y, int Z)[][] Front =
    [
        [(0, 612, -15)],
        [(0, 598, 62), (16, 598, 60), (32, 597, 55), (50, 596, 44), (64, 595, 28), (74, 595, 5), (77, 595, -25)],
        [(0, 550, 118), (20, 550, 117), (40, 550, 112), (64, 550, 100), (88, 550, 76), (106, 550, 42), (115, 548, -20)],
        [(0, 495, 138), (18, 495, 137), (38, 495, 134), (64, 495, 124), (93, 495, 98), (113, 495, 52), (123, 495, -20)],
        [(0, 456, 143), (13, 456, 143), (30, 456, 141), (58, 459, 134), (93, 456, 108), (113, 456, 56), (123, 456, -20)],
        [(0, 428, 141), (10, 428, 137), (25, 427, 122), (56, 427, 120), (91, 427, 102), (114, 426, 56), (121, 426, -18)],
        [(0, 394, 157), (11, 394, 151), (26, 396, 130), (58, 398, 124), (94, 396, 104), (115, 396, 56), (118, 396, -16)],
        [(0, 366, 171), (14, 366, 165), (29, 363, 137), (56, 366, 124), (88, 366, 101), (110, 366, 54), (113, 370, -14)],
        [(0, 348, 148), (12, 349, 146), (27, 350, 135), (52, 346, 122), (81, 344, 97), (104, 344, 50), (108, 352, -12)],
        [(0, 323, 150), (12, 325, 149), (28, 322, 141), (46, 319, 123), (75, 322, 95), (99, 326, 48), (104, 338, -10)],
        [(0, 313, 145), (12, 313, 144), (28, 313, 137), (43, 312, 123), (73, 314, 94), (97, 318, 47), (102, 332, -10)],
        [(0, 310, 145), (12, 310, 144), (28, 310, 137), (43, 312, 123), (73, 314, 94), (97, 318, 47), (102, 332, -10)],
        [(0, 299, 148), (12, 299, 146), (27, 301, 138), (44, 304, 122), (70, 302, 91), (94, 308, 46), (100, 324, -9)],
        [(0, 285, 137), (12, 285, 136), (26, 286, 130), (43, 286, 116), (66, 287, 87), (90, 294, 44), (97, 314, -8)],
        [(0, 257, 140), (13, 257, 139), (26, 258, 131), (40, 261, 113), (62, 266, 82), (85, 276, 40), (93, 296, -6)],
        [(0, 239, 119), (11, 239, 117), (22, 240, 112), (32, 242, 99), (44, 249, 72), (60, 262, 36), (70, 280, -8)],
        [(0, 246, 20)],
    ];

    // The rows go on round the back of the head. Those of the jaw all end at the nape.
    private static readonly (int X, int Y, int Z)[][] Back =
    [
        [(56, 595, -80), (0, 595, -98)],
        [(84, 548, -113), (0, 548, -148)],
        [(92, 495, -124), (0, 495, -164)],
        [(92, 456, -124), (0, 456, -164)],
        [(90, 426, -118), (0, 426, -156)],
        [(84, 398, -106), (0, 400, -142)],
        [(76, 376, -94), (0, 380, -124)],
        [(66, 350, -76), (0, 350, -100)],
    ];

    private static readonly (FaceShape Shape, float Amount)[] Womanly =
    [
        (FaceShape.NarrowJaw, 0.5f), (FaceShape.NarrowNose, 0.45f), (FaceShape.SnubNose, 0.4f), (FaceShape.WeakChin, 0.2f),
        (FaceShape.LongChin, -0.35f), (FaceShape.BroadChin, -0.05f), (FaceShape.HeavyBrow, -0.3f), (FaceShape.FullCheeks, 0.2f),
    ];

    private static readonly Hoop[] Cranium =
    [
        Round(Crown, 0, 0, 0),
        Round(2.597f, 0.078f, 0.078f, 0.086f),
        Round(2.55f, 0.115f, 0.132f, 0.135f),
        Round(2.49f, 0.124f, 0.153f, 0.151f),
        Round(2.42f, 0.121f, 0.156f, 0.142f),
        Round(2.35f, 0.108f, 0.15f, 0.092f),
        Round(2.28f, 0.085f, 0.14f, 0.08f),
    ];

    public static BoneWeights OnHead => Carried.By(HumanBone.Head);

    /// <summary>A smooth hoop that just holds the skull at a height.</summary>
    public static Hoop SkullAt(float height) => Physique.At(Cranium, height);

    public static Sheet Half(bool isMale) => new(Front.Length, 9, (row, column) => new(PointAt(row, column, isMale), OnHead));

    /// <summary>The first and last rows, at the crown and under the jaw, are single points.</summary>
    public static Vector3 PointAt(int row, int column, bool isMale)
    {
        var line = Front[row];
        var (x, y, z) = line.Length == 1 ? line[0]
            : column < line.Length ? line[column]
            : Back[Math.Min(row, Back.Length) - 1][column - line.Length];
        var point = new Vector3(x, y + 2000, z) / 1000;
        return isMale
            ? point : Womanly.Aggregate(point, (sum, trait) => sum + (FaceShapes.Offset(trait.Shape, point) * trait.Amount));
    }

    public static Sheet Neck(bool isMale)
    {
        var neck = new Hoop(new(0, 2.23f, -0.014f), isMale ? 0.078f : 0.062f, Carried.By(HumanBone.Neck));
        return Sheet.Tube(
            8,
            neck.Grown(0.012f) with { Center = new(0, 2.37f, -0.018f), Weights = OnHead },
            neck,
            neck.Grown(0.004f) with { Center = new(0, 2.13f, -0.018f), Weights = Carried.By(HumanBone.Chest) });
    }

    public static Sheet Ear(bool isPointed)
    {
        var shell = new Hoop(new(0.124f, 2.418f, -0.016f), 0.012f, 0.024f, 0.026f, OnHead) { Turn = Quaternion.FromYaw(-28) };
        return Sheet.Tube(
            4,
            shell.Scaled(0) with { Center = isPointed ? new(0.168f, 2.505f, -0.06f) : new(0.128f, 2.442f, -0.02f) },
            shell.Scaled(1.2f) with { Center = isPointed ? new(0.13f, 2.425f, -0.02f) : new(0.126f, 2.428f, -0.018f) },
            shell.Scaled(0.85f) with { Center = new(0.118f, 2.375f, -0.01f) },
            shell.Scaled(0) with { Center = new(0.112f, 2.354f, -0.002f) });
    }

    private static Hoop Round(float height, float width, float front, float back) =>
        new(new(0, height, -0.014f), width, front, back, OnHead) { Squareness = 0.15f };
}
