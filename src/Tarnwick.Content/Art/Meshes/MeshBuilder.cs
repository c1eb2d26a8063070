using System.Runtime.CompilerServices;

using System.Runtime.InteropServices;

namespace Tarnwick.Content.Art.Meshes;

/// <summary>
/// Writes a model shape by shape. Each shape takes the current frame, material and tint. Textures keep their size in the
/// world (see <see cref="MaterialSpan"/>), so shapes need no texture coordinates of their own.
/// </summary>
public sealed partial class MeshBuilder(Material material)
{
    private const float LeastArea = 1e-16f;

    private readonly List<Vertex> vertices = [];
    private readonly Dictionary<Vertex, int> indexOf = [];
    private readonly OrderedDictionary<Material, List<int>> sections = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private Matrix4x4 normalFrame = Matrix4x4.Identity;
    private bool isMirrored;

    public Material Material { get; private set; } = material;
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether curved shapes blend their normals across edges, where otherwise they show facets.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Quads are cut into cells no longer than this, which gives baked shade the vertices that it needs.</summary>
    public float CellSize { get; set; } = float.PositiveInfinity;

    /// <summary>Changes the material of what follows, and its tint, which is white unless given.</summary>
    public MeshBuilder Use(Material next, Color? tint = null)
    {
        (Material, Tint) = (next, tint ?? Color.White);
        return this;
    }

    /// <summary>Moves and turns the frame until the scope ends: <c>using (mesh.At(hinge, yaw: 30)) …</c></summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(Matrix4x4.FromPose(position, Quaternion.FromAngles(pitch, yaw, roll), new Vector3(scale)));

    public Scope Scaled(Vector3 scale) => At(Matrix4x4.CreateScale(scale));

    [OverloadResolutionPriority(-1)]
    public Scope At(Matrix4x4 placement)
    {
        var scope = new Scope(this, frame);
        SetFrame(placement * frame);
        return scope;
    }

    /// <summary>Draws once as it is and once mirrored along <paramref name="axis"/>, which is x unless given.</summary>
    public MeshBuilder Mirror(Action draw, Vector3? axis = null)
    {
        draw();
        using (Scaled(Vector3.One - (2 * (axis ?? Vector3.UnitX))))
            draw();
        return this;
    }

    /// <summary>Draws several times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, 360f * i / count))
                draw(i);
        }
        return this;
    }

    /// <summary>What every shape is made of. Its front is the side from which the corners run clockwise.</summary>
    public MeshBuilder Triangle(in Vertex a, in Vertex b, in Vertex c)
    {
        if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).LengthSquared() < LeastArea)
            return this;
        Connect(Material, Weld(a), Weld(b), Weld(c));
        return this;
    }

    /// <summary>Copies a finished model in, with its own materials.</summary>
    /// <param name="keeps">Tells which of its triangles are wanted; all are unless given.</param>
    public MeshBuilder Add(Model model, Func<Triangle, bool>? keeps = null)
    {
        var (mesh, copies) = (model.Mesh, new int?[model.Mesh.Positions.Length]);
        foreach (var (section, sectionMaterial) in mesh.Sections.Zip(model.Materials))
        {
            for (var i = section.Start; i < section.Start + section.Count; i += 3)
            {
                var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
                if (keeps?.Invoke(new Triangle(mesh.Positions[a], mesh.Positions[b], mesh.Positions[c])) ?? true)
                    Connect(sectionMaterial, Copy(a), Copy(b), Copy(c));
            }
        }
        return this;

        int Copy(int i) => copies[i] ??= Append(Placed(new(mesh.Positions[i], mesh.Normals[i], mesh.Uvs[i], mesh.Colors[i])));
    }

    /// <summary>Reworks the vertices that <paramref name="draw"/> adds, in the model's own space.</summary>
    public MeshBuilder Altered(Func<Vertex, Vertex> change, Action draw)
    {
        indexOf.Clear();
        var first = vertices.Count;
        draw();
        return Alter(change, first);
    }

    /// <summary>Reworks every vertex so far, in the model's own space.</summary>
    public MeshBuilder Alter(Func<Vertex, Vertex> change) => Alter(change, 0);

    /// <summary>Multiplies the colour of every vertex so far by a function of its position and normal.</summary>
    public MeshBuilder Shade(Func<Vector3, Vector3, Color> shade) =>
        Alter(vertex => vertex with { Color = vertex.Color * shade(vertex.Position, vertex.Normal) });

    public Model Build(string name)
    {
        var (runs, start) = (new List<MeshSection>(), 0);
        foreach (var indices in sections.Values)
        {
            runs.Add(new MeshSection(start, indices.Count));
            start += indices.Count;
        }
        var mesh = new Mesh
        {
            Name = name,
            Positions = [.. vertices.Select(vertex => vertex.Position)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Uvs = [.. vertices.Select(vertex => vertex.Uv)],
            Colors = [.. vertices.Select(vertex => (Rgba)vertex.Color)],
            Indices = [.. sections.Values.SelectMany(indices => indices)],
            Sections = [.. runs],
        };
        return new Model(mesh, [.. sections.Keys]);
    }

    private MeshBuilder Alter(Func<Vertex, Vertex> change, int first)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[first..])
            vertex = change(vertex);
        indexOf.Clear();
        return this;
    }

    private void Connect(Material surface, int a, int b, int c)
    {
        if (!sections.TryGetValue(surface, out var indices))
            sections.Add(surface, indices = []);
        indices.AddRange(a, isMirrored ? c : b, isMirrored ? b : c);
    }

    private Vertex Placed(in Vertex local) => new(
        Vector3.Transform(local.Position, frame),
        Vector3.TransformNormal(local.Normal, normalFrame).Normalized,
        local.Uv,
        local.Color * Tint);

    private int Weld(in Vertex local)
    {
        var placed = Placed(local);
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(indexOf, placed, out var isKnown);
        return isKnown ? index : index = Append(placed);
    }

    private int Append(in Vertex placed)
    {
        vertices.Add(placed);
        return vertices.Count - 1;
    }

    private void SetFrame(Matrix4x4 next)
    {
        frame = next;
        normalFrame = Matrix4x4.Invert(next, out var inverse) ? Matrix4x4.Transpose(inverse) : next;
        isMirrored = next.GetDeterminant() < 0;
    }

    /// <summary>Puts the builder's frame back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetFrame(outer);
    }
}
