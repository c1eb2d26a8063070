using Tarnwick.Content.Art.People.Bodies;
using Tarnwick.Content.Art.Skins;
using static Tarnwick.Content.Art.People.Brush;
using static Tarnwick.Content.Art.People.Heads.HeadShape;

namespace Tarnwick.Content.Art.People.Heads;

/// <summary>
/// Two almonds set into the face. Their corners stay with the head and their middles go with the eye bones, so the iris
/// slides. One mesh fits all heads, and any colour's material fits it.
/// </summary>
public static class Eyes
{
    private const float Density = 600;
    private const float Iris = 0.013f;

    private static readonly RecipeBook<EyeColor, Model> Book = new(Build);

    // Each column: its distance from the middle of the face, its depth, and how far it opens up and down.
    private static readonly (float Side, float Depth, float Up, float Down)[] Almond =
    [
        (0.028f, 0.1245f, -0.001f, 0.001f),
        (0.039f, 0.1255f, 0.008f, 0.007f),
        (EyeSide, 0.125f, 0.0115f, 0.0095f),
        (0.073f, 0.116f, 0.009f, 0.0065f),
        (0.085f, 0.108f, 0.001f, -0.001f),
    ];

    public static Model Model(EyeColor color) => Book[color];

    // They are so small that any plainer form would close them.
    private static Model Build(EyeColor color) => new SkinBuilder("Eyes", $"{color}", HumanSkeleton.Skeleton, Density)
    {
        FarTolerance = 0,
    }
        .AddPair(new(3, Almond.Length, PointAt), spot => Paint(color, spot))
        .Build(FaceShapes.All);

    private static SkinPoint PointAt(int row, int column)
    {
        var (side, depth, up, down) = Almond[column];
        var rise = row switch { 0 => up, 1 => (up - down) / 2, _ => -down };
        var socket = rise * (rise > 0 ? 0.46f : -0.16f);
        var follows = side != EyeSide ? 0 : row == 1 ? 1 : 0.7f;
        return new(new(side, EyeLine + rise, depth + socket), Carried.By(HumanBone.Head, HumanBone.RightEye, follows));
    }

    private static Color Paint(EyeColor color, Spot spot)
    {
        var fromPupil = new Vector2(spot.X - EyeSide, spot.Y - EyeLine - 0.0015f);
        var iris = Tone(color).Darkened(0.5f * Above(fromPupil.Length(), Iris - 0.002f, 0.002f));
        return Color.Hex(0xD6D2CE)
            .LerpTo(Color.Hex(0xB88878), Above(MathF.Abs(fromPupil.X), 0.026f, 0.007f))
            .LerpTo(iris, Below(fromPupil.Length(), Iris, 0.001f))
            .LerpTo(Color.Hex(0x0E0A0A), Below(fromPupil.Length(), 0.0052f, 0.001f))
            .Darkened(0.75f * Below(spot.Along, 0.14f, 0.14f))
            .LerpTo(Color.White, 0.8f * Below(Vector2.Distance(fromPupil, new(0.003f, 0.003f)), 0.0018f, 0.001f));
    }

    private static Color Tone(EyeColor color) => Color.Hex(color switch
    {
        EyeColor.Brown => 0x5E381C,
        EyeColor.Blue => 0x3F74B4,
        EyeColor.Green => 0x4A8444,
        EyeColor.Grey => 0x74828A,
        _ => 0xCE8E1E,
    });
}
