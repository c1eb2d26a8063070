/*
 * Draws badge icons as small models and has IconCamera photograph them. Designs maps a name to a
 * function that starts from Badge, lays flat shapes on it through Charge and may mark the result
 * with Raised or Lowered. Of asks Pictures for the sprite, while the design itself runs later,
 * when the picture is taken. The camera looks along z, so a shape with smaller z lies in front.
 */
namespace Tarnwick.Content.Art.Items;

/// <summary>The round badges that stand for spells, and for effects in force.</summary>
public static class Emblems
{
    private static readonly Color Flame = Color.Hex(0xff8a24);
    private static readonly Color FlameHeart = Color.Hex(0xffe27a);
    private static readonly Color Skin = Color.Hex(0xe2b088);

    /// <summary>
    /// Half an outline, from top to bottom on the +x side. Mirrored supplies the other half, so the
    /// first and last points lie on x = 0.
    /// </summary>
    private static readonly Vector2[] Heart = Outline.Mirrored(
        new(0, 0.22f), new(0.14f, 0.42f), new(0.36f, 0.46f), new(0.54f, 0.3f), new(0.52f, 0.02f), new(0, -0.56f));

    private static readonly Vector2[] Lightning = [new(0.22f, 0.64f), new(-0.38f, -0.1f), new(-0.05f, -0.1f), new(-0.22f, -0.64f), new(0.38f, 0.14f), new(0.05f, 0.14f)];

    private static readonly Vector2[] Drop = Outline.Mirrored(new(0, 0.62f), new(0.36f, 0), new(0.4f, -0.26f), new(0.24f, -0.5f), new(0, -0.56f));

    private static readonly Vector2[] Star = Outline.Mirrored(new(0, 0.64f), new(0.16f, 0.16f), new(0.64f, 0), new(0.16f, -0.16f), new(0, -0.64f));

    /// <summary>
    /// The two sides of the flame differ, so its outline is written in full and not passed through
    /// Mirrored.
    /// </summary>
    private static readonly Vector2[] Tongues =
    [
        new(0.04f, 0.7f), new(0.22f, 0.24f), new(0.38f, 0.4f), new(0.46f, -0.14f), new(0.3f, -0.46f), new(0, -0.58f), new(-0.3f, -0.46f),
        new(-0.46f, -0.14f), new(-0.36f, 0.28f), new(-0.2f, 0.12f),
    ];

    private static readonly Dictionary<string, Func<MeshBuilder>> Designs = new()
    {
        ["S_Firetouch01"] = () => Fire(Badge(Color.Hex(0x4a1c12)), new(0, 0.2f), 0.75f).Charge(Outline.Mirrored(new(0, -0.38f), new(0.34f, -0.3f), new(0.56f, -0.08f), new(0.6f, -0.3f), new(0.24f, -0.66f), new(0, -0.7f)), Skin),
        ["S_Fireball01"] = () => Fire(Badge(Color.Hex(0x5a1410)), Vector2.Zero, 1.1f, roll: 40),
        ["S_LesserHealing001"] = () => Badge(Color.Hex(0x1d4a44)).Charge(Star, Color.Hex(0xbdf5d2), scale: 1.2f).Charge(Heart, Color.White, scale: 0.45f, layer: 2),
        ["RestoreHealth"] = () => Vital(Heart, Vitals.Health),
        ["RestoreStamina"] = () => Vital(Lightning, Vitals.Stamina),
        ["RestoreMana"] = () => Vital(Drop, Vitals.Mana),
        ["FortifyHealth"] = () => Raised(Vital(Heart, Vitals.Health)),
        ["FortifyStamina"] = () => Raised(Vital(Lightning, Vitals.Stamina)),
        ["FortifyMana"] = () => Raised(Vital(Drop, Vitals.Mana)),
        ["FortifyAttribute"] = () => Raised(Vital(Star, Vitals.Might)),
        ["DamageHealth"] = () => Lowered(Vital(Heart, Vitals.Harm)),
        ["DamageStamina"] = () => Lowered(Vital(Lightning, Vitals.Harm)),
        ["DamageMana"] = () => Lowered(Vital(Drop, Vitals.Harm)),
        ["DamageAttribute"] = () => Lowered(Vital(Star, Vitals.Harm)),
    };

    /// <summary>
    /// The design is looked up inside the delayed function, so an unknown name fails when the
    /// picture is taken, not when the sprite is created.
    /// </summary>
    private static readonly RecipeBook<string, Sprite> Pictures =
        new(name => IconCamera.Picture(name, () => Designs[name]().Build(name), Quaternion.Identity));

    public static IReadOnlyCollection<string> Names => Designs.Keys;

    /// <summary>By a spell's identifier, or by the name of an effect's icon.</summary>
    public static Sprite Of(string name) => Pictures[name];

    private static MeshBuilder Vital(Vector2[] shape, Color color) => Badge(color * 0.3f).Charge(shape, color);

    private static MeshBuilder Raised(MeshBuilder mesh) => Pointer(mesh, roll: 0);

    private static MeshBuilder Lowered(MeshBuilder mesh) => Pointer(mesh, roll: 180);

    /// <summary>
    /// The triangle points up at roll 0 and down at 180. Its farthest corner, (0.72, -0.6), is
    /// about 0.94 from the centre and so stays inside the rim.
    /// </summary>
    private static MeshBuilder Pointer(MeshBuilder mesh, float roll)
    {
        using (mesh.At(new(0.42f, -0.38f, 0), roll: roll))
            return mesh.Charge([new(0, 0.28f), new(0.3f, -0.22f), new(-0.3f, -0.22f)], Color.White, layer: 2);
    }

    private static MeshBuilder Badge(Color field)
    {
        // 345 degrees in 23 steps is 15 degrees a step. Stopping one step short of 360 leaves the
        // closing edge to finish the disc, with 24 corners to match the rim's 24 sides.
        var mesh = new MeshBuilder(Materials.Cloth) { Tint = field }.Extrude([.. Outline.Arc(Vector2.Zero, 0.95f, 0, 345, 23)], 0.02f);
        // The lathe turns about y, and this pitch points that axis at the camera. The rim's radius
        // of 1 is the widest part of a badge, so IconCamera scales the badges alike.
        using (mesh.At(Vector3.Zero, pitch: -90))
            return mesh.Use(Materials.Brass).Lathe(24, (1, 0), (0.93f, 0.09f), (0.85f, 0));
    }

    private static MeshBuilder Fire(MeshBuilder mesh, Vector2 center, float scale, float roll = 0)
    {
        using (mesh.At(new(center, 0), roll: roll, scale: scale))
        {
            mesh.Charge(Tongues, Flame);
            // Lowering the small flame keeps its foot near the foot of the large one, at -0.52
            // against -0.58.
            using (mesh.At(new(0, -0.2f, 0)))
                return mesh.Charge(Tongues, FlameHeart, scale: 0.55f, layer: 2);
        }
    }

    private static MeshBuilder Charge(this MeshBuilder mesh, Vector2[] shape, Color color, float scale = 1, int layer = 1)
    {
        // Layer 1 lies at z = -0.2 and layer 2 at -0.4. The gap exceeds the thickness of a shape,
        // so the higher layer covers the lower.
        using (mesh.At(new(0, 0, -0.2f * layer), scale: scale))
            return mesh.Use(Materials.Plain, color).Extrude(shape, 0.12f, 0.04f);
    }
}
