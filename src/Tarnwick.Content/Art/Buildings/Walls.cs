/*
 * Makes the standard pieces that walls, doorways, stairs and mine galleries are put together from,
 * on a shared set of measures. Most methods return a finished model, but Archway draws into a mesh
 * that the caller owns, and Arch wraps it with the standard sizes. Openings are cut by leading one
 * outline round the gap, not by taking a shape out of a finished wall. Other code sizes itself by
 * these constants, as Room does with Thickness, so changing one moves more than the pieces here.
 */
namespace Tarnwick.Content.Art.Buildings;

/// <summary>Pieces to build with. Each stands on y = 0 and runs along x about its origin.</summary>
public static class Walls
{
    public const float Length = 4;
    public const float Height = 5;
    /// <summary>
    /// Rooms line their openings to half of this each, so two rooms set this far apart meet in the
    /// middle.
    /// </summary>
    public const float Thickness = 0.6f;
    /// <summary>
    /// Twenty steps climb 20 * 0.25 = 5, one wall's Height, over a run of 10.
    /// </summary>
    public const float StepRise = 0.25f;
    public const float StepRun = 0.5f;

    public static Model Plain(Material material, float height = Height) =>
        new MeshBuilder(material) { CellSize = 2.5f }.Block(Vector3.Zero, new(Length, height, Thickness))
            .ShadeFromGround(2).Build("Wall");

    public static Model Doorway(Material material)
    {
        var (mesh, half) = (new MeshBuilder(material), Carpentry.DoorWidth / 2);
        // Only the right half is listed, from the top centre round to the head of the door. The
        // gap is open at the foot, so the mirrored whole is a single outline without a hole.
        Vector2[] outline =
        [
            new(0, Height), new(Length / 2, Height), new(Length / 2, 0), new(half, 0),
            new(half, Carpentry.DoorHeight), new(0, Carpentry.DoorHeight),
        ];
        // The frame is 0.2 thicker than the wall and so stands 0.1 proud on both faces.
        return mesh.Extrude(Outline.Mirrored(outline), Thickness).DoorFrame(Thickness + 0.2f)
            .ShadeFromGround(2).Build(nameof(Doorway));
    }

    public static Model Arch() =>
        new MeshBuilder(Materials.Masonry).Archway(Length, Height, Thickness, 2.8f, 4.3f).ShadeFromGround(2).Build(nameof(Arch));

    /// <summary>A wall with a round-headed opening, which is lined with dressed stones.</summary>
    public static MeshBuilder Archway(
        this MeshBuilder mesh, float width, float height, float thickness, float gap, float headroom)
    {
        const int Stones = 9;
        // The headroom is measured to the crown, so the arc's centre lies one radius lower: a gap
        // of 2.8 and headroom of 4.3 give a radius of 1.4 about y = 2.9.
        var (radius, center) = (gap / 2, new Vector2(0, headroom - (gap / 2)));
        // The outline goes up and over the wall, then back through the opening from right to left.
        mesh.Extrude(
            [
                new(-width / 2, 0), new(-width / 2, height), new(width / 2, height), new(width / 2, 0),
                new(radius, 0), .. Outline.Arc(center, radius, 90, -90, Stones), new(-radius, 0),
            ],
            thickness);
        for (var i = 0; i < Stones; i++)
        {
            // Nine stones share 180 degrees, 20 each, less 0.7 at either end as a joint. The first
            // runs from -89.3 to -70.7 and the next starts at -69.3.
            var (from, to) = (-89.3f + (180f * i / Stones), -90.7f + (180f * (i + 1) / Stones));
            // Even stones are longer and lighter. As the count is odd, that includes both feet and
            // the keystone; an even count would break the symmetry.
            var outer = radius + (gap * 0.06f) + (i % 2 == 0 ? 0.38f : 0.26f);
            mesh.Use(Materials.Stone, Color.Grey(i % 2 == 0 ? 1 : 0.86f))
                .Extrude(
                    [.. Outline.Arc(center, outer, from, to, 1), .. Outline.Arc(center, radius - 0.04f, to, from, 1)],
                    thickness + 0.2f);
        }
        // The mesh is left with the stone material in use, so a caller that goes on drawing must
        // choose its own.
        return mesh;
    }

    /// <summary>Iron bars that reach along x from <paramref name="left"/>.</summary>
    public static Model Bars(float width, float height, float left)
    {
        // The spacing is adjusted to fit the width evenly: a width of 4 gives 9 bars about 0.444
        // apart, with half a space at each end.
        var (mesh, count) = (new MeshBuilder(Materials.Iron), Maths.RoundToInt(width / 0.44f));
        using var placed = mesh.At(new Vector3(left, 0, 0));
        for (var i = 0; i < count; i++)
            mesh.Cylinder(
                new(width * (i + 0.5f) / count, 0, 0), new(width * (i + 0.5f) / count, height, 0), 0.05f, 4, caps: false);
        foreach (var y in new[] { 0.2f, 1.5f, height - 0.08f })
            mesh.Box(new(width / 2, y, 0), new(width, 0.14f, 0.13f));
        return mesh.Build(nameof(Bars));
    }

    /// <summary>A door that hangs on its origin and reaches along x.</summary>
    public static Model DoorLeaf()
    {
        var (mesh, size) = (new MeshBuilder(Materials.Wood), new Vector3(Carpentry.DoorWidth, Carpentry.DoorHeight, 0.16f));
        // Moved by half its width and height so that the hinge edge, not the middle, lies on the
        // origin and the door turns about it.
        var center = (size / 2) with { Z = 0 };
        // The box supplies just the thin edges. The two broad faces are cards with the door's
        // picture, one mirrored from the other.
        return mesh.Timber().Box(center, size, 0, Sides.All & ~Sides.Front & ~Sides.Back).Use(Materials.Door)
            .Mirror(() => mesh.Card(center with { Z = -size.Z / 2 }, new(size.X, 0, 0), new(0, size.Y, 0)), Vector3.UnitZ)
            .Build("Door");
    }

    /// <summary>A flight that climbs along z from its origin.</summary>
    public static Model Stairs(Material material, int steps, float width = 3)
    {
        var mesh = new MeshBuilder(material);
        for (var step = 0; step < steps; step++)
        {
            var (top, z) = ((step + 1) * StepRise, (step + 0.5f) * StepRun);
            // Each step reaches down to the floor, so the sides are closed all the way. Only the
            // last needs a far face, since the next step hides the others.
            var ends = Sides.Left | Sides.Right | (step == steps - 1 ? Sides.Front : 0);
            // The riser is a separate box so that it can be darker than the tread. It covers only
            // the step's own rise, from 0.75 to 1 on the fourth step, as the rest lies behind the
            // step before. No steps gives an empty mesh.
            mesh.Use(material).Box(new(0, top / 2, z), new(width, top, StepRun), 0, Sides.Top | ends)
                .Use(material, Color.Grey(0.66f))
                .Box(new(0, top - (StepRise / 2), z), new(width, StepRise, StepRun), 0, Sides.Back);
        }
        return mesh.Build(nameof(Stairs));
    }

    /// <summary>
    /// The shaft starts at 0.5, slightly inside the 0.55 high plinth, and ends at 4.5, where the
    /// capital begins.
    /// </summary>
    public static Model Pillar() => new MeshBuilder(Materials.Masonry)
        .Lathe(8, (0.55f, 0.5f), (0.52f, 2.5f), (0.5f, Height - 0.5f))
        .Use(Materials.Stone).Block(Vector3.Zero, new(1.35f, 0.55f, 1.35f), 0.1f)
        .Block(new(0, Height - 0.5f, 0), new(1.35f, 0.5f, 1.35f), 0.1f)
        .ShadeFromGround(2).Build(nameof(Pillar));

    /// <summary>Two props and a lintel that hold up a gallery 5 wide.</summary>
    public static Model PitProps()
    {
        // The lintel is 6 long, so it runs 0.5 into the rock on either side of the gallery. The
        // props lean inwards, from 2.6 at the foot to 2.4 at the top.
        var mesh = new MeshBuilder(Materials.Wood).Timber().Beam(new(-3, 4.6f, 0), new(3, 4.6f, 0), 0.5f, 0.56f);
        return mesh.Mirror(() =>
            mesh.Beam(new(2.6f, -0.3f, 0), new(2.4f, 4.4f, 0), 0.46f).Beam(new(2.4f, 3.3f, 0), new(1.3f, 4.45f, 0), 0.26f))
            .ShadeFromGround(2).Build("Pit props");
    }

    public static Model Roof(Material cover) => new MeshBuilder(cover).GableRoof(cover, 8, 8, 4).Build(nameof(Roof));

    public static Model Window(bool isLit) =>
        new MeshBuilder(Materials.Window).Window(Vector2.Zero, isLit, Color.White).Build(nameof(Window));

    /// <summary>Hangs from its origin.</summary>
    public static Model Banner() => new MeshBuilder(Materials.Banner).Picture(new(0, -1.5f, 0.1f), 1.5f, 3)
        .Timber().Cylinder(new(-0.95f, 0, 0.1f), new(0.95f, 0, 0.1f), 0.06f, 4).Build(nameof(Banner));
}
