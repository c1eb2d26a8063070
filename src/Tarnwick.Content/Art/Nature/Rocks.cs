/*
 * Builds stones by distorting coarse ellipsoids with noise. Stone is the shared step that adds one
 * to a mesh; Boulder and Crag pass the result through Mossy for tint and ground shade, while
 * Rubble only shades it.
 */
namespace Tarnwick.Content.Art.Nature;

/// <summary>Faceted stones, part sunk into the ground, with moss on what faces the sky.</summary>
public static class Rocks
{
    public static Model Boulder(int seed, Vector3 radii) =>
        Mossy(new MeshBuilder(Materials.Rock).Stone(new Vector3(0, radii.Y * 0.4f, 0), radii, seed, 7, 5), radii.Y)
            .Build("Boulder");

    /// <summary>A wall of rock some 16 wide and 12 high, for the edges of the world.</summary>
    public static Model Crag(int seed) => Mossy(
        new MeshBuilder(Materials.Rock)
            .Stone(new(0, 3, 0), new(5, 9, 4.5f), seed, 7, 6)
            .Stone(new(-5, 1.5f, 1), new(4, 6, 3.6f), seed + 1, 6, 5)
            .Stone(new(5, 1, 0.6f), new(3.8f, 5, 4), seed + 2, 6, 5),
        6).Build("Crag");

    public static Model Rubble(int seed)
    {
        var (mesh, chance) = (new MeshBuilder(Materials.Rock), new Chance(seed));
        // The index seeds each stone's shape, so the model's seed decides only distances and
        // sizes.
        mesh.Around(5, i =>
            mesh.Stone(new(0, 0.08f, chance.Between(0.2f, 1)), new Vector3(1, 0.7f, 0.8f) * chance.Between(0.2f, 0.5f), i));
        return mesh.ShadeFromGround(0.3f).Build("Rubble");
    }

    public static MeshBuilder Stone(this MeshBuilder mesh, Vector3 center, Vector3 radii, int seed, int sides = 5, int bands = 3)
    {
        // The caller's setting is put back afterwards, so a stone can join a smooth mesh.
        var wasSmooth = mesh.Smooth;
        mesh.Smooth = false;
        // Noise from 0 to 1 scales the radius by 0.7 to 1.3, and the poles are drawn in by a
        // further fifth.
        mesh.Ellipsoid(center, radii, sides, bands, direction =>
            (0.7f + (0.6f * new Noise(seed).At(direction * 2.6f))) * (MathF.Abs(direction.Y) > 0.99f ? 0.8f : 1));
        mesh.Smooth = wasSmooth;
        return mesh;
    }

    /// <summary>
    /// Moss starts at a normal.Y of 0.6 and is complete at 1, as (1 - 0.6) * 2.5 = 1.
    /// </summary>
    private static MeshBuilder Mossy(MeshBuilder mesh, float height) => mesh
        .Shade((_, normal) => Color.White.LerpTo(Color.Hex(0xd0e0a0), (normal.Y - 0.6f) * 2.5f))
        .ShadeFromGround(height * 0.8f);
}
