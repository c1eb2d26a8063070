/*
 * Bakes the sections of several draw items into one new world-space mesh. Merge empties the lists,
 * has Append add each item's geometry to them in turn, and copies them into arrays. The lists and
 * the table of places are reused between calls, so one instance can do only one merge at a time.
 */
namespace Tarnwick.Engine.Rendering;

/// <summary>Joins items that are drawn alike into one mesh in world space.</summary>
internal sealed class MeshMerger
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Rgba> colors = [];
    private readonly List<int> indices = [];

    /// <summary>Where each vertex of the item in hand went; -1 for those that its section has not used.</summary>
    private int[] places = [];

    public DrawItem Merge(List<DrawItem> items)
    {
        positions.Clear();
        normals.Clear();
        uvs.Clear();
        colors.Clear();
        indices.Clear();
        foreach (var item in items)
            Append(item.Mesh!, item.Section, item.Vertices.ToWorld);

        var mesh = new Mesh
        {
            Name = "Merged",
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = [.. colors],
            Indices = [.. indices],
        };
        var vertices = new PosedVertices(mesh.Positions, mesh.Normals, Matrix4x4.Identity);
        // Whatever else the item holds comes from the first, so the list must not be empty.
        return items[0] with { Mesh = mesh, Vertices = vertices, Section = mesh.Sections[0], Bounds = mesh.Bounds };
    }

    private void Append(Mesh mesh, MeshSection section, in Matrix4x4 toWorld)
    {
        // A matrix flattened by a zero scale has no inverse to turn normals with, so its item adds
        // nothing.
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
            return;

        if (places.Length < mesh.Positions.Length)
            places = new int[mesh.Positions.Length];
        places.AsSpan(0, mesh.Positions.Length).Fill(-1);

        // The inverse transposed keeps normals perpendicular to their surface under uneven
        // scaling.
        var normalsToWorld = Matrix4x4.Transpose(toLocal);
        var start = indices.Count;
        foreach (var index in mesh.Indices.AsSpan(section.Start, section.Count))
        {
            // A vertex is copied at its first use; later indices reuse its place, so corners stay
            // shared.
            if (places[index] < 0)
            {
                places[index] = positions.Count;
                positions.Add(Vector3.Transform(mesh.Positions[index], toWorld));
                normals.Add(Vector3.TransformNormal(mesh.Normals[index], normalsToWorld).Normalized);
                uvs.Add(mesh.Uvs[index]);
                colors.Add(mesh.Colors[index]);
            }

            indices.Add(places[index]);
        }

        // A mirror turns every triangle's front to the back.
        if (toWorld.GetDeterminant() < 0)
            indices.Reverse(start, section.Count);
    }
}
