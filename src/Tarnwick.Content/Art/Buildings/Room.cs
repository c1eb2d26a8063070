/*
 * Builds the inner faces of a box-shaped room, cut through by its openings, as one model. Build
 * draws the shell first, roughens and shades it, and only then adds the linings of the openings
 * and the beams, so the order of its steps decides what each effect touches. HolesIn turns the
 * openings of one wall into rectangles in that wall's own plane, which both DrawWall and
 * DrawReveal work from. Roughen holds vertices still near edges and openings, so that neighbouring
 * rooms still meet.
 */
namespace Tarnwick.Content.Art.Buildings;

/// <summary>
/// The inside of a room, with shade baked into its corners. Its origin is the middle of the floor. Two rooms that stand
/// <see cref="Walls.Thickness"/> apart are joined by giving both the same opening.
/// </summary>
public sealed record Room(Vector3 Size, params IReadOnlyList<Opening> Openings)
{
    /// <summary>
    /// Faces are split into cells of this size, which gives the baked shade and the roughness
    /// vertices to act on.
    /// </summary>
    private const float CellSize = 1.7f;
    private const float BeamSpacing = 3;

    /// <summary>
    /// The order must match the side numbers that OnWalls passes, since HolesIn looks walls up by
    /// that number.
    /// </summary>
    private static readonly Sides[] Clockwise = [Sides.Front, Sides.Right, Sides.Back, Sides.Left];

    public Material Wall { get; init; } = Materials.Masonry;

    /// <summary>None leaves a pit.</summary>
    public Material? Floor { get; init; } = Materials.Flagstones;

    /// <summary>None leaves a shaft.</summary>
    public Material? Ceiling { get; init; } = Materials.Planks;

    /// <summary>Whether beams cross the ceiling, each on two wall posts.</summary>
    public bool HasBeams { get; init; } = true;

    /// <summary>How far walls and ceiling bulge, as in a cave. Edges and openings stay true, so rooms still join.</summary>
    public float Roughness { get; init; }

    /// <summary>
    /// Raised by half the height, because the room's origin lies on the floor.
    /// </summary>
    private Bounds Space => Bounds.Around(new Vector3(0, Size.Y / 2, 0), Size);

    public Model Build()
    {
        var mesh = new MeshBuilder(Wall) { CellSize = CellSize };
        mesh.OnWalls(Size.X, Size.Z, (side, length) => DrawWall(mesh, length, HolesIn(side)));
        if (Ceiling is not null)
            mesh.Use(Ceiling, Color.Grey(0.6f)).Box(new Vector3(0, Size.Y, 0), Size with { Y = 0 }, 0, Sides.Bottom);
        // The floor is added after this step, so it stays flat while walls and ceiling bulge.
        if (Roughness > 0)
            mesh.Alter(Roughen);
        if (Floor is not null)
            mesh.Use(Floor).Box(Vector3.Zero, Size with { Y = 0 }, 0, Sides.Top);
        // Shading comes after the shell is complete and before linings and beams, which therefore
        // keep their plain tints. The infinite cell size stops those later pieces from being
        // split.
        mesh.ShadeCorners(Space, 2.4f, 0.4f).ShadeUnderCeiling(Space).Weather(2.5f, 0.22f).CellSize = float.PositiveInfinity;
        mesh.OnWalls(Size.X, Size.Z, (side, _) => HolesIn(side).ForEach(hole => DrawReveal(mesh, hole)));
        if (HasBeams)
            DrawBeams(mesh.Timber());
        return mesh.Build(nameof(Room));
    }

    // On the right and back walls, a wall's own x runs against the room's axis.
    private List<Rect> HolesIn(int side) =>
    [
        .. Openings.Where(opening => opening.Wall == Clockwise[side])
            .Select(opening => new Rect(
                (side is 1 or 2 ? -opening.Offset : opening.Offset) - (opening.Width / 2),
                opening.Sill, opening.Width, opening.Height))
            .OrderBy(hole => hole.X),
    ];

    // Every strip is cut at the same heights, so neighbours share their vertices and shade runs on without a crack.
    private void DrawWall(MeshBuilder mesh, float length, List<Rect> holes)
    {
        // Cuts run along every edge of every hole. A wall 8 long and 4 high with a door from x =
        // -1 to 1 and 2.4 high gives xs -4, -1, 1, 4 and ys 0, 2.4, 4: six cells, of which one is
        // left out. Distinct drops the door's sill at 0, which would otherwise make a strip of no
        // height.
        float[] xs =
            [.. holes.SelectMany(hole => new[] { hole.X, hole.Max.X }).Concat([-length / 2, length / 2]).Distinct().Order()];
        float[] ys = [.. holes.SelectMany(hole => new[] { hole.Y, hole.Max.Y }).Concat([0, Size.Y]).Distinct().Order()];
        foreach (var (left, right) in xs.Zip(xs.Skip(1)))
        {
            foreach (var (low, high) in ys.Zip(ys.Skip(1)))
            {
                // No hole edge runs through a cell, so testing its centre is enough to tell
                // whether it is wall or opening.
                var area = Rect.Between(new Vector2(left, low), new Vector2(right, high));
                if (!holes.Exists(hole => hole.Contains(area.Center)))
                    mesh.Box(new Vector3(area.Center, 0), new Vector3(area.Size, 0), 0, Sides.Back);
            }
        }
    }

    /// <summary>
    /// Lines the opening to half the wall's thickness; the room on the other side lines the other
    /// half. Each box is flat in one direction and shows one face, turned towards the middle of the
    /// hole.
    /// </summary>
    private void DrawReveal(MeshBuilder mesh, Rect hole)
    {
        const float Depth = Walls.Thickness / 2;
        var (center, size) = (new Vector3(hole.Center, Depth / 2), new Vector3(hole.Size, Depth));
        mesh.Use(Wall, Color.Grey(0.7f))
            .Box(center with { X = hole.X }, size with { X = 0 }, 0, Sides.Right)
            .Box(center with { X = hole.Max.X }, size with { X = 0 }, 0, Sides.Left)
            .Box(center with { Y = hole.Max.Y }, size with { Y = 0 }, 0, Sides.Bottom)
            .Use(Floor ?? Wall, Color.Grey(0.6f)).Box(center with { Y = hole.Y }, size with { Y = 0 }, 0, Sides.Top);
    }

    private void DrawBeams(MeshBuilder mesh)
    {
        // Beams stand in the middle of equal shares of the length: 10 gives three, at -3.33, 0 and
        // 3.33. A room shorter than the spacing still gets one.
        var (count, half) = (Math.Max(1, (int)(Size.X / BeamSpacing)), Size.Z / 2);
        for (var i = 0; i < count; i++)
        {
            var x = Size.X * (((i + 0.5f) / count) - 0.5f);
            mesh.Beam(new(x, Size.Y - 0.22f, -half), new(x, Size.Y - 0.22f, half), 0.4f, 0.44f, Sides.Around);
            foreach (var (wall, z) in new[] { (Sides.Back, -half), (Sides.Front, half) })
            {
                // A post that would stand in an opening, or within 0.4 of its edge, is left out
                // together with its brace. The beam overhead stays. Offsets are compared as they
                // are, because beams are placed along the room's axis and not a wall's own.
                if (Openings.Any(opening => opening.Wall == wall && MathF.Abs(opening.Offset - x) < (opening.Width / 2) + 0.4f))
                    continue;
                mesh.Post(new(x, 0, z), Size.Y, 0.38f)
                    .Beam(
                        new(x, Size.Y - 1.4f, z), new(x, Size.Y - 0.3f, z - MathF.CopySign(1.1f, z)), 0.24f, sides: Sides.Around);
            }
        }
    }

    private Vertex Roughen(Vertex vertex)
    {
        // A vertex on a wall has no gap along its normal, which would pin the whole wall. Adding
        // the room's size along the normal takes that axis out of the minimum below, so only
        // distances to the wall's edges count.
        var gap = Vector3.Min(vertex.Position - Space.Min, Space.Max - vertex.Position) + (Vector3.Abs(vertex.Normal) * Size);
        var freedom = Openings.Select(opening => DistanceTo(opening, vertex.Position))
            .Append(gap.X).Append(gap.Y).Append(gap.Z).Min();
        var (noise, at) = (new Noise(5), vertex.Position / 1.3f);
        // The bulge grows from nothing at an edge or opening to its full amount one unit away; a
        // vertex 0.5 away gets half.
        var bulge = Roughness * Maths.Clamp01(freedom) * ((2 * noise.At(at)) - 1);
        // The normal is tilted by noise from three shifted places, not worked out anew from the
        // moved surface.
        var tilt = new Vector3(
            noise.At(at + Vector3.UnitX), noise.At(at + Vector3.UnitY), noise.At(at + Vector3.UnitZ)) - new Vector3(0.5f);
        return vertex with
        { Position = vertex.Position + (vertex.Normal * bulge), Normal = (vertex.Normal + (tilt * 1.5f)).Normalized };
    }

    /// <summary>
    /// Measures in the plane of the opening's wall, by the larger of the two overshoots. Points
    /// inside give a negative result, which Roughen clamps to no movement.
    /// </summary>
    private static float DistanceTo(Opening opening, Vector3 point)
    {
        var along = opening.Wall is Sides.Left or Sides.Right ? point.Z : point.X;
        var above = MathF.Abs(point.Y - opening.Sill - (opening.Height / 2)) - (opening.Height / 2);
        return MathF.Max(MathF.Abs(along - opening.Offset) - (opening.Width / 2), above);
    }
}
