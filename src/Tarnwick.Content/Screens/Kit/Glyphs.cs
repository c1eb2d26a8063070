/*
 * Paints the interface's icons as sprites, each at the first read of its property, and keeps them
 * for later reads. A getter hands Draw its own backing field by reference, a recipe of pen strokes
 * and, for a few, a colour; Draw returns the kept sprite or has Paint run the recipe on a new pen.
 * Points are x, y pairs on a field about 24 units wide, with y counting downwards. InterfaceArt
 * finds the public static Sprite properties by reflection and reads them on worker threads, so a
 * recipe must not depend on the main thread.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tarnwick.Content.Screens.Kit;

/// <summary>The interface's icons: pale shapes in a dark outline, which an image's colour tints.</summary>
public static class Glyphs
{
    /// <summary>
    /// Parts after Cut are taken out of what was drawn before them, so the order of calls matters:
    /// the ring of radius 6.4 and the diamond lie inside the disc of radius 9 and would not show if
    /// added to it.
    /// </summary>
    public static Sprite Coin => Draw(ref field, pen => pen
        .Disc(12, 12, 9).Cut(0.7f).Arc(12, 12, 6.4f).Shape(12, 9, 14, 12, 12, 15, 10, 12), Color.Hex(0xf7c948));

    /// <summary>
    /// Shares its strokes with Shield but has its own backing field, so it is painted and kept
    /// apart, under its own name and colour.
    /// </summary>
    public static Sprite Armour => Draw(ref field, DrawShield, Color.Hex(0xb7cbdc));

    public static Sprite Damage => Draw(ref field, DrawSword, Color.Hex(0xf2b79c));

    public static Sprite Close => Draw(ref field, pen => pen.Nib(3).Line(6, 6, 18, 18).Line(18, 6, 6, 18));

    public static Sprite Check => Draw(ref field, pen => pen.Nib(3.2f).Line(5, 13, 10, 18, 19, 6));

    /// <summary>
    /// Line joins more than two points in turn. Left and Right mirror each other around x = 12 (15
    /// becomes 9, 8 becomes 16), and Up and Down around y = 12, so change them in pairs.
    /// </summary>
    public static Sprite Left => Draw(ref field, pen => pen.Nib(3).Line(15, 5, 8, 12, 15, 19));

    public static Sprite Right => Draw(ref field, pen => pen.Nib(3).Line(9, 5, 16, 12, 9, 19));

    public static Sprite Up => Draw(ref field, pen => pen.Nib(3).Line(5, 15, 12, 8, 19, 15));

    public static Sprite Down => Draw(ref field, pen => pen.Nib(3).Line(5, 9, 12, 16, 19, 9));

    public static Sprite Plus => Draw(ref field, pen => pen.Nib(3).Line(5, 12, 19, 12).Line(12, 5, 12, 19));

    public static Sprite Pause => Draw(ref field, pen => pen.Block(6, 5, 10, 19).Block(14, 5, 18, 19));

    public static Sprite Skip => Draw(ref field, pen => pen.Shape(4, 5, 12, 12, 4, 19).Shape(13, 5, 21, 12, 13, 19));

    /// <summary>
    /// The eight spokes start at 6, inside the disc's radius of 7, so that the teeth join it
    /// without a gap.
    /// </summary>
    public static Sprite Gear => Draw(ref field, pen => pen
        .Nib(3.4f).Disc(12, 12, 7).Spokes(12, 12, 6, 8.3f, 8).Cut().Disc(12, 12, 3.2f));

    /// <summary>
    /// The cutting lines run from 2 to 22, past the block's 4 to 20, so that no rim is left to join
    /// the four cells.
    /// </summary>
    public static Sprite Cells => Draw(ref field, pen => pen.Block(4, 4, 20, 20).Cut(2).Line(12, 2, 12, 22).Line(2, 12, 22, 12));

    public static Sprite List => Draw(ref field, pen => pen
        .Nib(2.6f).Line(9, 6, 20, 6).Line(9, 12, 20, 12).Line(9, 18, 20, 18).Disc(4.5f, 6, 1.6f).Disc(4.5f, 12, 1.6f)
        .Disc(4.5f, 18, 1.6f));

    /// <summary>
    /// The second arrow is the first turned by half around (12, 12): each point (x, y) becomes (24
    /// - x, 24 - y), as the tip (21, 8) becomes (3, 16).
    /// </summary>
    public static Sprite Trade => Draw(ref field, pen => pen
        .Line(4, 8, 16, 8).Shape(15, 3.5f, 21, 8, 15, 12.5f).Line(8, 16, 20, 16).Shape(9, 11.5f, 3, 16, 9, 20.5f));

    public static Sprite Drop => Draw(ref field, pen => pen
        .Nib(2.6f).Line(12, 4, 12, 12).Shape(6.5f, 10, 17.5f, 10, 12, 16.5f).Line(5, 20, 19, 20));

    public static Sprite Bag => Draw(ref field, pen => pen
        .Disc(12, 14.5f, 7.2f).Shape(7.5f, 3, 12, 4, 16.5f, 3, 14, 9, 10, 9).Block(8, 18, 16, 21.5f).Cut()
        .Line(8, 7.8f, 16, 7.8f).Line(13, 8, 15, 12.5f));

    public static Sprite Book => Draw(ref field, pen => pen
        .Shape(2.5f, 5, 8, 4.5f, 12, 6.5f, 16, 4.5f, 21.5f, 5, 21.5f, 18.5f, 16, 18, 12, 20, 8, 18, 2.5f, 18.5f).Cut(1)
        .Line(12, 5, 12, 21).Line(5, 9, 9, 9.5f).Line(5, 13, 9, 13.5f).Line(15, 9.5f, 19, 9).Line(15, 13.5f, 19, 13));

    public static Sprite Person => Draw(ref field, pen => pen
        .Disc(12, 7, 4.2f).Shape(4, 21, 5, 15.5f, 9.5f, 13, 14.5f, 13, 19, 15.5f, 20, 21));

    public static Sprite Sword => Draw(ref field, DrawSword);

    public static Sprite Shield => Draw(ref field, DrawShield);

    /// <summary>
    /// Arc angles are in degrees, from the right and clockwise on screen. From -98 to 8 around (6,
    /// 18) at radius 14, the arc ends near (4, 4) and (20, 20), just where the string is drawn;
    /// moving one means moving the other.
    /// </summary>
    public static Sprite Bow => Draw(ref field, pen => pen
        .Arc(6, 18, 14, -98, 8).Nib(1).Line(4, 4, 20, 20).Nib(1.5f).Line(5, 19, 19, 5).Shape(21.5f, 2.5f, 20, 8, 16, 4));

    public static Sprite Aim => Draw(ref field, pen => pen.Nib(1.8f).Arc(12, 12, 7).Spokes(12, 12, 5, 10, 4).Disc(12, 12, 1.5f));

    public static Sprite Jump => Draw(ref field, pen => pen
        .Disc(14, 4.5f, 2.4f).Nib(2.3f).Line(13, 8.5f, 11, 13.5f, 16, 14.5f, 15, 19).Line(11, 13.5f, 9, 18, 5, 20.5f)
        .Line(6, 11, 8.5f, 8, 13, 8.5f, 17, 10, 20, 7));

    public static Sprite Crouch => Draw(ref field, pen => pen
        .Disc(15.5f, 7, 2.5f).Nib(2.4f).Line(12.5f, 10.5f, 7, 15, 13, 16, 10.5f, 20.5f, 14, 20.5f)
        .Line(12.5f, 10.5f, 15.5f, 14, 19, 13.5f));

    /// <summary>
    /// The arc stops at 305 degrees, near (16, 6.8), which lies against the long edge of the
    /// arrowhead.
    /// </summary>
    public static Sprite Reload => Draw(ref field, pen => pen
        .Nib(2.6f).Arc(12, 12.5f, 7, 20, 305).Shape(20.5f, 3.5f, 20.5f, 11, 13, 10));

    /// <summary>
    /// The outer shape starts and ends about 6.48 from the disc's centre, just within its radius of
    /// 6.5, so the sides run into the round base without a step.
    /// </summary>
    public static Sprite Flame => Draw(ref field, pen => pen
        .Disc(12, 15, 6.5f).Shape(5.7f, 13.5f, 7.5f, 7.5f, 9.5f, 10, 12.5f, 2, 17, 8.5f, 18.4f, 14).Cut().Disc(12, 17, 2.4f)
        .Shape(10, 16, 12.3f, 12, 14, 16));

    public static Sprite Bomb => Draw(ref field, pen => pen
        .Disc(10.5f, 14.5f, 7).Nib(3.4f).Line(14, 10, 15.5f, 8.3f).Nib(1.2f).Line(16, 8, 18.5f, 5)
        .Spokes(19, 4.5f, 1, 2.6f, 6).Cut().Arc(10.5f, 14.5f, 4.4f, 180, 250));

    public static Sprite Talk => Draw(ref field, pen => pen
        .Nib(12).Line(8.5f, 10, 15.5f, 10).Shape(7, 14, 13, 15, 6, 21).Cut().Disc(7.5f, 10, 1.4f).Disc(12, 10, 1.4f)
        .Disc(16.5f, 10, 1.4f));

    public static Sprite Hand => Draw(ref field, pen => pen
        .Disc(13.2f, 16, 5.6f).Nib(2.3f).Line(8.8f, 14, 8.3f, 5.5f).Line(11.9f, 13, 11.8f, 3.5f).Line(14.9f, 13, 15.3f, 4.5f)
        .Line(17.6f, 15, 18.7f, 7.5f).Line(9, 18.5f, 4, 12.5f));

    public static Sprite Door => Draw(ref field, pen => pen
        .Disc(12, 9.5f, 6.7f).Block(5.5f, 9.5f, 18.5f, 21).Cut(0.9f).Line(9.5f, 2, 9.5f, 22).Line(13.5f, 2, 13.5f, 22)
        .Disc(16, 13.5f, 1.2f));

    public static Sprite Horse => Draw(ref field, pen => pen
        .Shape(10, 2.5f, 12, 5, 16, 6.5f, 19, 11, 20, 21, 9, 21,
            11.5f, 15.5f, 11.5f, 12.5f, 8.5f, 13.5f, 5.5f, 15.5f, 3, 13, 8.5f, 6)
        .Cut().Disc(9.8f, 8.8f, 1));

    public static Sprite Lever => Draw(ref field, pen => pen
        .Shape(4, 21, 6, 16, 18, 16, 20, 21).Line(11, 16, 16, 7).Disc(16.8f, 5.6f, 3));

    /// <summary>
    /// Nib after Cut goes back to adding: the last block lies inside the one just cut out, and puts
    /// the clasp into that hole.
    /// </summary>
    public static Sprite Chest => Draw(ref field, pen => pen
        .Nib(8).Line(7, 9, 17, 9).Block(3.2f, 9, 20.8f, 19.5f).Cut().Line(2, 11.5f, 22, 11.5f).Block(9.5f, 9, 14.5f, 15.5f)
        .Nib(1).Block(11, 10.5f, 13, 14));

    public static Sprite Key => Draw(ref field, pen => pen
        .Arc(7.5f, 7.5f, 3.7f).Line(10.5f, 10.5f, 20, 20).Line(19, 19, 16.5f, 21.3f).Line(15.5f, 15.5f, 13.2f, 17.8f));

    /// <summary>
    /// The shackle passes over the top, at 270 degrees, so its end is written as 380 rather than 20
    /// to stay above its start of 160.
    /// </summary>
    public static Sprite Lock => Draw(ref field, pen => pen
        .Arc(12, 8, 4.2f, 160, 380).Block(5.5f, 10.5f, 18.5f, 20.5f).Cut(1.5f).Disc(12, 14.3f, 1.7f).Line(12, 15, 12, 17.7f));

    public static Sprite Potion => Draw(ref field, pen => pen
        .Disc(12, 15, 6.6f).Block(10, 4, 14, 10).Nib(2).Line(9, 3.5f, 15, 3.5f).Cut(1).Line(7.5f, 13.5f, 16.5f, 13.5f)
        .Disc(10.5f, 17, 1));

    public static Sprite Helmet => Draw(ref field, pen => pen
        .Disc(12, 10.5f, 7.7f).Shape(4.5f, 10.5f, 19.5f, 10.5f, 19.5f, 19, 14, 21.5f, 10, 21.5f, 4.5f, 19).Cut(2.2f)
        .Line(7.5f, 12, 16.5f, 12).Line(12, 12, 12, 22));

    public static Sprite Cuirass => Draw(ref field, pen => pen
        .Shape(8, 3.5f, 16, 3.5f, 21.5f, 7, 19.5f, 11, 17, 10, 16.5f, 16, 18, 20.5f, 6, 20.5f, 7.5f, 16, 7, 10, 4.5f, 11, 2.5f, 7)
        .Cut(1).Disc(12, 3, 3).Line(6, 16, 18, 16));

    public static Sprite Glove => Draw(ref field, pen => pen
        .Nib(9).Line(13, 7.5f, 13, 12).Nib(3).Line(9, 14, 5.5f, 10).Shape(9, 15, 17, 15, 18.5f, 21.5f, 7.5f, 21.5f).Cut(1)
        .Line(7, 16.8f, 19, 16.8f));

    public static Sprite Legs => Draw(ref field, pen => pen
        .Shape(6.5f, 3, 17.5f, 3, 19, 21, 14, 21, 12, 10.5f, 10, 21, 5, 21).Cut(1).Line(5, 6.3f, 19, 6.3f));

    public static Sprite Boot => Draw(ref field, pen => pen
        .Shape(6, 3, 14.5f, 3, 13.5f, 13, 20, 16.5f, 20.5f, 20.5f, 6, 20.5f, 7, 13).Cut(1).Line(5, 6.5f, 15, 6.5f));

    public static Sprite Ring => Draw(ref field, pen => pen
        .Nib(2.3f).Arc(12, 15, 5.4f).Shape(9.5f, 3, 14.5f, 3, 16, 5.5f, 12, 9.5f, 8, 5.5f));

    public static Sprite Amulet => Draw(ref field, pen => pen
        .Nib(1.4f).Arc(12, 5, 7, -15, 195).Shape(12, 11.5f, 16.5f, 16.5f, 12, 22, 7.5f, 16.5f).Cut().Disc(12, 16.6f, 1.4f));

    public static Sprite Weight => Draw(ref field, pen => pen.Nib(1.8f).Arc(12, 6, 2.6f).Shape(7, 9, 17, 9, 20, 20.5f, 4, 20.5f));

    /// <summary>
    /// The shape's upper corners lie 4.7 from the disc centres, inside their radius of 4.9, so they
    /// do not stick out.
    /// </summary>
    public static Sprite Heart => Draw(ref field, pen => pen
        .Disc(8, 9, 4.9f).Disc(16, 9, 4.9f).Shape(4.4f, 12, 12, 9, 19.6f, 12, 12, 20.5f));

    public static Sprite Bolt => Draw(ref field, pen => pen.Shape(14.5f, 2, 5, 13.5f, 11, 13.5f, 9.5f, 22, 19, 10, 13, 10));

    /// <summary>
    /// Eight points around (12, 12), in turn 10 and about 3.4 away from it.
    /// </summary>
    public static Sprite Star => Draw(ref field, pen => pen
        .Shape(12, 2, 14.4f, 9.6f, 22, 12, 14.4f, 14.4f, 12, 22, 9.6f, 14.4f, 2, 12, 9.6f, 9.6f));

    public static Sprite Skull => Draw(ref field, pen => pen
        .Disc(12, 10.5f, 7.7f).Block(8, 15, 16, 21).Cut(0.9f).Disc(8.8f, 11.5f, 2.2f).Disc(15.2f, 11.5f, 2.2f)
        .Line(10.5f, 18, 10.5f, 22).Line(13.5f, 18, 13.5f, 22));

    public static Sprite Music => Draw(ref field, pen => pen
        .Nib(1.8f).Line(9.3f, 18, 9.3f, 6).Line(19, 16, 19, 4).Shape(8.6f, 5, 19.7f, 2.8f, 19.7f, 6.3f, 8.6f, 8.5f)
        .Disc(7, 18.3f, 3.1f).Disc(16.7f, 16.3f, 3.1f));

    public static Sprite Sound => Draw(ref field, pen => pen
        .Shape(3, 9, 7, 9, 12, 4.5f, 12, 19.5f, 7, 15, 3, 15).Nib(1.7f).Arc(12, 12, 4.6f, -40, 40).Arc(12, 12, 8.6f, -45, 45));

    public static Sprite Marker => Draw(ref field, pen => pen
        .Disc(12, 9, 6.6f).Shape(6.8f, 12.7f, 17.2f, 12.7f, 12, 22).Cut().Disc(12, 9, 2.6f));

    public static Sprite House => Draw(ref field, pen => pen
        .Shape(12, 3, 22, 12, 19, 12, 19, 20.5f, 5, 20.5f, 5, 12, 2, 12).Cut().Block(10.3f, 14, 13.7f, 22));

    public static Sprite Tent => Draw(ref field, pen => pen
        .Shape(12, 5, 22, 20, 2, 20).Nib(1.3f).Line(10, 2.5f, 12, 5.5f, 14, 2.5f).Cut().Shape(12, 12.5f, 15, 21, 9, 21));

    public static Sprite Pick => Draw(ref field, pen => pen
        .Line(4.5f, 19.5f, 17, 7).Shape(7, 3, 13, 3.3f, 18, 6, 20.7f, 11, 21, 17, 18.5f, 11.5f, 15.7f, 8.3f, 12.5f, 5.5f));

    /// <summary>
    /// Two cuts 2 wide, at 9.3 and 14.7, split the top from 5 to 19 into three nearly equal teeth
    /// of about 3.3. The second Cut only widens the stroke, to 3.8 for the gate, which runs past
    /// the foot at 21 to stay open below.
    /// </summary>
    public static Sprite Tower => Draw(ref field, pen => pen
        .Shape(5, 3, 19, 3, 19, 9, 17, 10.5f, 18, 21, 6, 21, 7, 10.5f, 5, 9).Cut(2).Line(9.3f, 2, 9.3f, 5.3f)
        .Line(14.7f, 2, 14.7f, 5.3f).Cut(3.8f).Line(12, 16, 12, 22));

    /// <summary>
    /// Used by both Damage and Sword, so a change here shows in both.
    /// </summary>
    private static GlyphPen DrawSword(GlyphPen pen) => pen
        .Shape(21, 3, 20.3f, 7, 10.5f, 16, 8, 13.5f, 17, 3.7f).Nib(2).Line(5.5f, 12, 12, 18.5f).Line(8.5f, 15.5f, 5, 19)
        .Disc(4.4f, 19.6f, 1.7f);

    private static GlyphPen DrawShield(GlyphPen pen) => pen
        .Shape(12, 2.5f, 20, 5, 19.7f, 12, 17, 17.5f, 12, 21.5f, 7, 17.5f, 4.3f, 12, 4, 5).Cut(1).Line(12, 6, 12, 17)
        .Line(7.5f, 10.5f, 16.5f, 10.5f);

    /// <summary>
    /// Returns the kept sprite if there is one. The name comes from the calling property, so "Coin"
    /// names the coin's sprite and renaming a property renames its sprite. The colour is nullable
    /// because a default must be a constant, which Color.Hex is not; null gives the pale cream.
    /// </summary>
    private static Sprite Draw(
        [NotNull] ref Sprite? made, Func<GlyphPen, GlyphPen> draw, Color? color = null, [CallerMemberName] string name = "") =>
        made ?? Paint(ref made, draw, color ?? Color.Hex(0xfaf0d6), name);

    /// <summary>
    /// Kept apart from Draw because its lambda captures the parameters: inside Draw, that closure
    /// would be allocated on each read, even with the sprite already made. The slot itself is
    /// passed on by reference, as a lambda cannot capture a ref parameter.
    /// </summary>
    private static Sprite Paint([NotNull] ref Sprite? made, Func<GlyphPen, GlyphPen> draw, Color color, string name) =>
        Recipe.Once(ref made, () => draw(new GlyphPen()).ToSprite(name, color));
}
