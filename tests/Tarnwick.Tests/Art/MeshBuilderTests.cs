/*
 * Checks the meshes that MeshBuilder draws, by their volume and by their sections. Each solid is
 * paired with the volume known for it, drawn twice in a turned and shifted frame, and measured
 * from its triangles alone. A second test mixes two materials and counts what is shared.
 */
using Tarnwick.Content.Art.Meshes;
using Tarnwick.Content.Art.Textures;

namespace Tarnwick.Tests.Art;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3, so that extruding it by 2 gives 6, whichever way round its corners run.
    /// </summary>
    private static readonly Vector2[] Elbow = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Round solids are measured with their flat sides: the cone has four, so its base is a square
    /// of area 2, and with height 3 its volume is 2.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3)), 6),
        ["bevelled box"] = (mesh => mesh.Box(Vector3.One, new Vector3(2), 0.05f), 7.97f),
        ["beam"] = (mesh => mesh.Beam(Vector3.One, new Vector3(4, -3, 1), 1), 5),
        ["concave extrusion"] = (mesh => mesh.Extrude(Elbow, 2), 6),
        ["reversed extrusion"] = (mesh => mesh.Extrude([.. Enumerable.Reverse(Elbow)], 2), 6),
        ["cone"] = (mesh => mesh.Lathe(4, (0, 0), (1, 0), (1, 0), (0, 3)), 2),
        ["cylinder"] = (mesh => mesh.Cylinder(Vector3.One, new Vector3(1, 1, -2), 1, 4), 6),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.One, 1, 48, 32), 4.17f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The signed volume comes out right only for a surface that is closed and faces outward everywhere.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardInAnyFrame(string name)
    {
        var builder = new MeshBuilder(Materials.Plain);
        // Mirror draws the solid and its reflection, hence the doubled volume below; a reflection
        // left inside out would take its volume away instead.
        using (builder.At(new Vector3(3, 1, 2), yaw: 30, roll: 70))
            builder.Mirror(() => Solids[name].Draw(builder));
        var mesh = builder.Build(name).Mesh;

        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // Each triangle spans a tetrahedron with the origin, counted negative where it faces
            // the origin.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], Vector3.Cross(b - a, c - a)) > 0));
        }
        Assert.Equal(2 * Solids[name].Volume, volume, 0.03f);
    }

    [Fact]
    public void EachMaterialGetsOneSectionAndCornersAreShared()
    {
        var model = new MeshBuilder(Materials.Wood).Box(Vector3.Zero, Vector3.One)
            .Use(Materials.Iron).Box(new Vector3(2), Vector3.One)
            .Use(Materials.Wood).Box(new Vector3(4), Vector3.One)
            .Build("Boxes");

        Assert.Equal([Materials.Wood, Materials.Iron], model.Materials);
        // A box has 12 triangles and so 36 indices; the two wooden ones are joined into 72
        // although iron was drawn between them.
        Assert.Equal([new MeshSection(0, 72), new MeshSection(72, 36)], model.Mesh.Sections);
        // Four corners for each of six faces: triangles share corners within a face, not across
        // its edges.
        Assert.Equal(3 * 24, model.Mesh.Positions.Length);
    }
}
