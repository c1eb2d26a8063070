/*
 * Adds gable roofs and cone-shaped spires to a mesh that the caller is already building, at
 * whatever place the mesh is set to. GableRoof draws one slope, mirrors it across the ridge and
 * lays a tube over the joint, while ConeRoof turns two profiles round an upright axis. Both return
 * the same builder for chaining, with their last material still in use.
 */
namespace Tarnwick.Content.Art.Buildings;

/// <summary>Roofs that rest on y = 0 and reach out beyond the walls that they are measured for.</summary>
public static class Roofs
{
    /// <summary>Two slopes with a ridge along x that sags a little with age.</summary>
    public static MeshBuilder GableRoof(
        this MeshBuilder mesh, Material cover, float width, float depth, float rise, float overhang = 0.9f)
    {
        var isThatch = cover == Materials.Thatch;
        // Thatch is thick and swells 0.3 outwards halfway down the slope; other covers are thin
        // and sink 0.12 there.
        var (thickness, belly) = isThatch ? (0.65f, 0.3f) : (0.25f, -0.12f);
        // The overhang carries the slope on below y = 0: depth 8, rise 4 and overhang 0.9 give
        // eave 4.9 and drop 0.9 * 4 / 4 * 0.8 = 0.72.
        var (end, eave, drop) = ((width / 2) + (overhang * 0.8f), (depth / 2) + overhang, overhang * rise / (depth / 2) * 0.8f);
        var (crest, sag) = (rise + thickness + 0.15f, MathF.Min(0.2f, width * 0.015f));
        mesh.Mirror(Slope, Vector3.UnitZ);
        var (tip, girth) = (new Vector3(end + 0.05f, crest - 0.1f, 0), thickness * 0.75f);
        (Vector3, float)[] ridge = [(tip with { X = -tip.X }, girth), (new Vector3(0, tip.Y - sag, 0), girth), (tip, girth)];
        return (isThatch ? mesh.Use(cover, Color.Grey(0.78f)) : mesh.Timber()).Tube(ridge, 5, caps: true);

        void Slope()
        {
            var (hem, middle) = (thickness - drop, ((thickness - drop + crest) / 2) + belly);
            mesh.Use(cover).Loft([Row(eave, hem, sag / 2), Row(eave / 2, middle, sag), Row(0, crest, sag)], closed: false);
            mesh.Use(isThatch ? cover : Materials.Wood, Color.Grey(0.6f));
            mesh.Loft([Row(eave - 0.15f, -drop, 0), Row(eave, hem, sag / 2)], closed: false);
            // Slope is itself mirrored, so this inner mirror closes the cut edge of the cover at
            // both gable ends of both slopes.
            mesh.Mirror(() => mesh.Fill(
            [
                new(end, -drop, eave - 0.15f), new(end, rise - 0.2f, 0),
                new(end, crest, 0), new(end, middle, eave / 2), new(end, hem, eave),
            ]));
            mesh.Use(Materials.Planks, Color.Grey(0.5f))
                .Polygon(
                    new(-end, -drop, eave - 0.15f), new(-end, rise - 0.2f, 0),
                    new(end, rise - 0.2f, 0), new(end, -drop, eave - 0.15f));
        }

        // Only the two inner points dip, so the gable ends keep their height whatever the sag.
        Vector3[] Row(float z, float y, float dip) =>
            [new(end, y, z), new(end / 3, y - dip, z), new(-end / 3, y - dip, z), new(-end, y, z)];
    }

    /// <summary>A spire that flares at its foot.</summary>
    public static MeshBuilder ConeRoof(this MeshBuilder mesh, Material cover, float radius, float rise, int sides) => mesh
        .Timber().Lathe(sides, (radius * 0.7f, 0), (radius, -0.3f), (radius, -0.1f))
        .Use(cover).Lathe(sides, (radius, -0.1f), (radius * 0.66f, rise * 0.24f), (radius * 0.3f, rise * 0.62f), (0, rise));
}
