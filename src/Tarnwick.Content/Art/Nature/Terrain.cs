namespace Tarnwick.Content.Art.Nature;

/// <summary>Ground shaped by a height function. Patches that share a border and a step meet without a seam.</summary>
public sealed class Terrain(Func<Vector2, float> height, params IReadOnlyList<GroundCover> covers)
{
    /// <summary>A vertex alpha at which nothing is left of a ragged texture.</summary>
    private const float Bare = 0.4f;

    /// <summary>The side of one square of the mesh.</summary>
    public float Step { get; init; } = 2;

    /// <summary>Enlarges the textures, for ground that is only seen from afar.</summary>
    public float TextureScale { get; init; } = 1;

    /// <summary>How far each cover floats over the one below, in steps. Far away it takes more to tell them apart.</summary>
    public float CoverLift { get; init; } = 0.006f;

    /// <summary>The height of the mesh itself, which is flat between its vertices where the function is not.</summary>
    public float HeightAt(Vector2 point)
    {
        var corner = new Vector2(MathF.Floor(point.X / Step), MathF.Floor(point.Y / Step)) * Step;
        var within = (point - corner) / Step;
        var (near, far) = (height(corner), height(corner + new Vector2(Step)));
        var side = height(corner + (Step * (within.X > within.Y ? Vector2.UnitX : Vector2.UnitY)));
        return near + ((side - near) * MathF.Max(within.X, within.Y)) + ((far - side) * MathF.Min(within.X, within.Y));
    }

    public Vector3 PointAt(Vector2 point) => point.AtHeight(HeightAt(point));

    public Vector3 NormalAt(Vector2 point)
    {
        var (east, north) = (new Vector2(Step / 2, 0), new Vector2(0, Step / 2));
        return new Vector3(height(point - east) - height(point + east), Step, height(point - north) - height(point + north))
            .Normalized;
    }

    /// <summary>Whether grass grows here, under no cover.</summary>
    public bool IsGrassAt(Vector2 point)
    {
        var (position, normal) = (point.AtHeight(height(point)), NormalAt(point));
        return covers.All(cover => cover.Amount(position, normal) < 0.35f);
    }

    /// <summary>The ground over a region of the plan whose edges are multiples of the step, in the world's coordinates.</summary>
    /// <param name="includes">Tells by its middle whether a square is wanted; all are unless given.</param>
    public Model Build(Rect region, Func<Vector2, bool>? includes = null)
    {
        var (mesh, samples) = (new MeshBuilder(Materials.Grass), new Dictionary<Vector2, Sample>());
        for (var z = region.Y; z < region.Max.Y; z += Step)
        {
            for (var x = region.X; x < region.Max.X; x += Step)
            {
                if (includes?.Invoke(new Vector2(x, z) + new Vector2(Step / 2)) ?? true)
                    AddSquare(mesh, [At(x, z), At(x, z + Step), At(x + Step, z + Step), At(x + Step, z)]);
            }
        }
        return mesh.Build("Terrain");

        Sample At(float x, float z) =>
            samples.TryGetValue(new(x, z), out var known) ? known : samples[new(x, z)] = SampleAt(new(x, z));
    }

    /// <summary>The bare shape of a region, without the covers' second skin, for a collider.</summary>
    public Mesh BuildShape(Rect region) => new Terrain(height) { Step = Step }.Build(region).Mesh;

    // Broad patches of lush and of dry grass hide the texture's repeat.
    private Color MeadowTint(Vector2 point) =>
        Color.Hex(0xb4d0b4).LerpTo(Color.Hex(0xfff6d0), (new Noise(3).Fractal(point / (14 * TextureScale)) * 2.2f) - 0.55f);

    private Sample SampleAt(Vector2 point)
    {
        var (position, normal) = (point.AtHeight(height(point)), NormalAt(point));
        float[] amounts = [.. covers.Select(cover => Maths.Clamp01(cover.Amount(position, normal)))];
        return new Sample(position, normal, MeadowTint(point), amounts);
    }

    private void AddSquare(MeshBuilder mesh, Sample[] corners)
    {
        var lowestSeen = covers.Count - 1;
        while (lowestSeen >= 0 && corners.Any(corner => corner.Amounts[lowestSeen] < 1))
            lowestSeen--;
        if (lowestSeen < 0)
            AddLayer(mesh.Use(Materials.Grass), corners, 0, corner => corner.Tint);
        for (var layer = Math.Max(lowestSeen, 0); layer < covers.Count; layer++)
        {
            if (!corners.Any(corner => corner.Amounts[layer] > 0))
                continue;
            AddLayer(mesh.Use(Materials.Ragged(covers[layer].Material)), corners, (layer + 1) * CoverLift * Step, corner =>
                Color.Grey(0.4f + (0.6f * corner.Tint.G), float.Lerp(Bare, 1, corner.Amounts[layer])));
        }
    }

    private void AddLayer(MeshBuilder mesh, Sample[] corners, float lift, Func<Sample, Color> colorOf)
    {
        var span = mesh.Material.Span * TextureScale;
        mesh.Face(Corner(corners[0]), Corner(corners[1]), Corner(corners[2]), Corner(corners[3]));

        Vertex Corner(Sample sample) => new(
            sample.Position + new Vector3(0, lift, 0),
            sample.Normal,
            new Vector2(sample.Position.X, -sample.Position.Z) / span,
            colorOf(sample));
    }

    private sealed record Sample(Vector3 Position, Vector3 Normal, Color Tint, float[] Amounts);
}
