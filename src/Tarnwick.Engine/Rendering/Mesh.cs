namespace Tarnwick.Engine.Rendering;

/// <summary>
/// Indexed triangles, shared freely and never changed once made. A triangle's front is the side from which its corners
/// run clockwise, which is where <c>Cross(b - a, c - a)</c> points.
/// </summary>
public sealed class Mesh
{
    public string Name { get; init; } = "";

    public required Vector3[] Positions
    {
        get;
        init => (field, Bounds) = (value, Bounds.Of(value));
    }

    public required Vector3[] Normals { get; init; }

    /// <summary>Texture coordinates: (0, 0) is the first pixel of a texture's top row.</summary>
    public required Vector2[] Uvs { get; init; }

    /// <summary>Coordinates in a lightmap; where there are none, the texture coordinates serve.</summary>
    public Vector2[]? LightmapUvs { get; init; }

    /// <summary>Tint and baked shade, multiplied with the material.</summary>
    public required Rgba[] Colors { get; init; }

    public required int[] Indices { get; init; }

    /// <summary>Runs of indices that each take the material of the same number; one run over all unless given.</summary>
    public MeshSection[] Sections
    {
        get => field ??= [new MeshSection(0, Indices.Length)];
        init;
    }

    /// <summary>How the vertices follow bones and blendshapes; none for a rigid mesh.</summary>
    public Skin? Skin { get; init; }

    /// <summary>What is drawn instead from afar, if anything.</summary>
    public FarForm? Far { get; init; }

    public Bounds Bounds { get; private init; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>The same mesh, with lightmap coordinates worked out from each vertex's position.</summary>
    public Mesh WithLightmapUvs(Func<Vector3, Vector2> place) => new()
    {
        Name = Name,
        Positions = Positions,
        Normals = Normals,
        Uvs = Uvs,
        Colors = Colors,
        Indices = Indices,
        Sections = Sections,
        Skin = Skin,
        LightmapUvs = Array.ConvertAll(Positions, position => place(position)),
    };

    public override string ToString() => Name;
}
