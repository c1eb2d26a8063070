/*
 * Builds defensive works and a tent, mostly as masses of masonry or timber with details hung on
 * their faces. The usual pattern is to open a frame with At, draw in it as if at the origin, and
 * let its disposal restore the frame before; Around, Mirror and OnWalls repeat such drawing for
 * further sides. Tower hands its bays, slits and flag to private helpers, and Gatehouse shares the
 * slits. Chained calls use the material set last, so steps that follow a helper choose theirs
 * anew.
 */
namespace Tarnwick.Content.Art.Buildings;

/// <summary>Towers, gates and camps. Fronts look along z.</summary>
public static class Fortifications
{
    /// <summary>
    /// Gatehouse cuts its arch to these sizes and GateLeaf shapes half of the same opening, so leaf
    /// and arch change together.
    /// </summary>
    public const float GateWidth = 6;
    public const float GateHeight = 7.5f;

    /// <summary>A round keep with a timbered top storey under a spire.</summary>
    public static Model Tower(float radius, float height, Material? spire = null)
    {
        const int Faces = 12;
        var (mesh, top) = (new MeshBuilder(Materials.Masonry), radius + 0.9f);
        // Lathe radii reach the corners, and a flat face lies nearer the axis by this factor,
        // about 0.966 for 12 faces. Details placed at the plain radius would float in front of the
        // wall.
        var apothem = MathF.Cos(MathF.PI / Faces);
        // Half a face's turn, 15 degrees, brings a flat instead of a corner to the front, where
        // side 0 gets the door.
        using (mesh.At(Vector3.Zero, 180f / Faces))
        {
            mesh.Lathe(Faces, (radius + 0.5f, -4), (radius + 0.1f, 1), (radius, 5), (radius, height * 0.6f), (radius, height));
            mesh.Use(Materials.Stone)
                .Lathe(Faces, (radius, (height / 2) - 0.4f), (radius + 0.25f, height / 2), (radius, (height / 2) + 0.3f));
            mesh.Timber()
                .Lathe(Faces, (radius, height - 1), (top + 0.1f, height), (top + 0.1f, height), (top + 0.1f, height + 0.4f));
            mesh.Use(Materials.Plaster).Lathe(Faces, (top, height), (top, height + 4.2f));
            using (mesh.At(new Vector3(0, height + 4.2f, 0)))
                mesh.ConeRoof(spire ?? Materials.Slates, top + 1.2f, radius * 2.3f, Faces);
        }
        mesh.Around(Faces, side =>
        {
            // For radius 4, top is 4.9, so the bay stands 4.73 from the axis and half its width is
            // 1.27.
            using (mesh.At(new Vector3(0, height, top * apothem)))
                TopStoreyBay(mesh, top * MathF.Sin(MathF.PI / Faces), side);
            using var wall = mesh.At(new Vector3(0, 0, (radius * apothem) + 0.04f));
            // Sides 0, 4 and 8 get a high slit and 2, 6 and 10 a low one; of these only 0 and 6
            // are lit. The high slit on side 0 leaves room for the door beneath.
            if (side % 2 == 0)
                Loophole(mesh, new Vector2(0, height * (side % 4 == 0 ? 0.74f : 0.34f)), side % 3 == 0);
            if (side == 0)
                mesh.ShutDoor();
        });
        // The spire's tip is at height + 4.2 + radius * 2.3, so the mast is rooted 0.4 below it.
        return Pennant(mesh, new Vector3(0, height + 3.8f + (radius * 2.3f), 0))
            .ShadeFromGround(height / 2, 0.75f).Weather(4).Build(nameof(Tower));
    }

    /// <summary>Two square towers and an open arch between them, 18 wide in all.</summary>
    public static Model Gatehouse()
    {
        // The arch piece is 7 wide, from -3.5 to 3.5, and the towers, 5.5 wide around 6.25, begin
        // exactly there and end at 9, which makes up the 18.
        var mesh = new MeshBuilder(Materials.Masonry).Archway(GateWidth + 1, 10.5f, 4, GateWidth, GateHeight);
        using (mesh.At(new Vector3(0, 10.5f, 0)))
            mesh.Use(Materials.Masonry).Mirror(Parapet, Vector3.UnitZ);
        mesh.Mirror(() =>
        {
            using var tower = mesh.At(new Vector3(6.25f, 0, 0));
            // The shaft ends at 13 and the cornice covers 12.9 to 14.3, so the battlements start
            // at 14.3, on a plan 0.3 inside its edge.
            mesh.Use(Materials.Masonry).Block(new(0, -3, 0), new(5.5f, 16, 6)).Box(new(0, 13.6f, 0), new(6.4f, 1.4f, 6.9f));
            mesh.OnWalls(5.5f, 6, (side, _) =>
            {
                Loophole(mesh, new Vector2(0, 11), side == 0);
                // Even sides are the front and the back, so the flanks get a slit but no banner.
                if (side % 2 == 0)
                    mesh.Use(Materials.Banner).Picture(new Vector3(0, 7, 0.12f), 2.2f, 4.6f);
            });
            using (mesh.At(new Vector3(0, 14.3f, 0)))
                mesh.Use(Materials.Masonry).OnWalls(5.8f, 6.3f, (_, length) => mesh.Battlements(length));
        });
        return mesh.ShadeFromGround(8, 0.72f).Weather(4).Build(nameof(Gatehouse));

        void Parapet()
        {
            using (mesh.At(new Vector3(0, 0, 1.7f)))
                mesh.Battlements(GateWidth + 1);
        }
    }

    /// <summary>One leaf of the gatehouse's gate. It hangs on its origin and reaches along x.</summary>
    public static Model GateLeaf()
    {
        const float Half = GateWidth / 2;
        var mesh = new MeshBuilder(Materials.Planks).Use(Materials.Planks, Color.Grey(0.8f))
            .Extrude([new(0, 0), .. Outline.Arc(new(Half, GateHeight - Half), Half, -90, 0, 4), new(Half, 0)], 0.3f)
            .Use(Materials.Iron);
        // The top band must stay below the curve's narrowing: at its upper edge, 4.85, the leaf
        // starts at x 0.02 and the band at 0.05.
        foreach (var y in new[] { 0.9f, 2.8f, 4.7f })
            mesh.Box(new(Half / 2, y, 0), new(Half - 0.1f, 0.3f, 0.4f));
        return mesh.ShadeFromGround(3).Build("Gate leaf");
    }

    /// <summary>A length of 8 of battlemented wall, along x.</summary>
    public static Model Rampart()
    {
        var mesh = new MeshBuilder(Materials.Masonry) { CellSize = 4 }.Block(new(0, -4, 0), new(8, 12, 2.4f));
        using (mesh.At(new Vector3(0, 8, 0)))
            mesh.Use(Materials.Stone).Box(new(0, -0.3f, 0), new(8, 0.35f, 2.8f));
        using (mesh.At(new Vector3(0, 8, 0.9f)))
            mesh.Use(Materials.Masonry).Battlements(8);
        return mesh.ShadeFromGround(5, 0.72f).Build(nameof(Rampart));
    }

    /// <summary>A length of 4 of sharpened trunks, along x.</summary>
    public static Model Palisade()
    {
        var (mesh, chance) = (new MeshBuilder(Materials.Bark), new Chance(2));
        for (var i = 0; i < 6; i++)
        {
            var height = chance.Between(3.7f, 4.5f);
            // Six stakes 0.67 apart run from -1.67 to 1.67, half a gap short of each end, so
            // neighbouring lengths keep the rhythm. The seed is fixed and the draws come in order,
            // so one more draw would reshape the stakes after it.
            using var stake = mesh.At(new Vector3((i - 2.5f) * 4 / 6, 0, 0), chance.Within(90), chance.Within(2));
            mesh.Use(Materials.Bark).Lathe(5, (0.4f, -1), (0.36f, height))
                .Use(Materials.Wood).Lathe(5, (0.36f, height), (0, height + 0.8f));
        }
        return mesh.Timber().Beam(new(-2, 2.8f, -0.4f), new(2, 2.8f, -0.4f), 0.24f).ShadeFromGround(3).Build(nameof(Palisade));
    }

    /// <summary>A ridge tent, open at the front.</summary>
    public static Model Tent()
    {
        var mesh = new MeshBuilder(Materials.Cloth);
        // Rows go from hem to knee to ridge, and each holds its back, middle and front point; the
        // flaps below pick corners by these indices.
        Vector3[][] side = [Row(2.7f, -0.2f, 0), Row(1.35f, 1.6f, 0.16f), Row(0, 3.8f, 0.2f)];
        mesh.Mirror(() =>
        {
            mesh.Use(Materials.Cloth, Color.Hex(0xd8c59c)).Loft(side, closed: false);
            // The same rows in reverse order face the other way, which gives the cloth an inside
            // with its own darker colour.
            mesh.Use(Materials.Cloth, Color.Hex(0x776a52)).Loft([.. Enumerable.Reverse(side)], closed: false);
            mesh.Use(Materials.Cloth, Color.Hex(0xc0ab82));
            Flap([side[0][0], new(0, -0.2f, -2.8f), side[2][0], side[1][0]]);
            // This front flap stops at x 1.7 on the ground, so with its mirror image it leaves a
            // doorway 3.4 wide. The one before it reaches x 0 and closes the back.
            Flap([side[0][2], new(1.7f, -0.2f, 3), new(0.9f, 1.5f, 2.9f), side[2][2], side[1][2]]);
        });
        mesh.Timber().Mirror(() => mesh.Post(new(0, -0.2f, 2.8f), 4.5f, 0.14f), Vector3.UnitZ);
        return mesh.ShadeFromGround(1.6f).Weather(1).Build(nameof(Tent));

        void Flap(Vector3[] corners) => mesh.Fill(corners).Fill([.. Enumerable.Reverse(corners)]);

        static Vector3[] Row(float x, float y, float sag) => [new(x, y, -2.8f), new(x, y - sag, 0), new(x, y, 2.8f)];
    }

    private static void TopStoreyBay(MeshBuilder mesh, float half, int side)
    {
        mesh.Timber().Mirror(() => mesh.Strip(new(half - 0.08f, 0), new(half - 0.08f, 4.2f), 0.2f));
        // On even sides, 4 and 10 have dark windows and the other four lit ones. Odd sides get a
        // diagonal that its mirror image turns into a cross.
        if (side % 2 == 0)
            mesh.Window(new Vector2(0, 2.2f), side % 6 != 4);
        else
            mesh.Mirror(() => mesh.Strip(new(-half, 0.4f), new(half, 3.8f), 0.22f));
    }

    /// <summary>
    /// The frame's face is at z 0.1 and the pane at 0.13, so the two never share a plane. The
    /// frame's back is left out because it lies against the wall.
    /// </summary>
    private static void Loophole(MeshBuilder mesh, Vector2 center, bool isLit) => mesh
        .Use(Materials.Stone).Box(new Vector3(center, 0), new Vector3(1.1f, 2.2f, 0.2f), 0, Sides.All & ~Sides.Back)
        .Use(isLit ? Materials.LitWindow : Materials.Window)
        .Card(new Vector3(center, 0.13f), new(-0.5f, 0, 0), new(0, 1.6f, 0), new Rect(0, 0, 0.54f, 1));

    private static MeshBuilder Pennant(MeshBuilder mesh, Vector3 foot)
    {
        // The frame lasts until the method returns, so the mesh comes back in the caller's own
        // frame.
        using var mast = mesh.At(foot);
        Vector3[][] cloth = [Row(2.2f, 0.3f), Row(3.5f, -0.3f)];
        return mesh.Use(Materials.Iron).Post(Vector3.Zero, 3.6f, 0.14f)
            .Use(Materials.Cloth, Color.Hex(0xc03428)).Loft(cloth, closed: false).Loft([cloth[1], cloth[0]], closed: false);

        // Both rows end in the same point, (4, 2.6, 0.2), so the cloth narrows from 1.3 at the
        // mast through 1 and 0.7 to a tip.
        static Vector3[] Row(float y, float taper) =>
            [new(0, y, 0), new(1.3f, y + (taper / 2), 0.35f), new(2.5f, y + taper - 0.3f, -0.2f), new(4, 2.6f, 0.2f)];
    }
}
