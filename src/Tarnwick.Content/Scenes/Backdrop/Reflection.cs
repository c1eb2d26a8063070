namespace Tarnwick.Content.Scenes.Backdrop;

/// <summary>A still water's mirror image, as real geometry that hangs below height 0 and is seen through the surface.</summary>
internal static class Reflection
{
    private static readonly RecipeBook<Material, Material> Unlit = new(source => new Material
    {
        Name = $"Reflected {source.Name}",
        Texture = source.Texture,
        Blending = source.Blending,
        IsTwoSided = source.IsTwoSided,
        IsLit = false,
    });

    /// <summary>Daylight is baked in as it falls on the originals, in whose shadow the image would otherwise lie.</summary>
    public static Model Of(Model model, Vector3 toSun, Color sunlight, Color ambient)
    {
        var mesh = new MeshBuilder(Materials.Plain);
        using (mesh.Scaled(new Vector3(1, -1, 1)))
            mesh.Add(model, TarnLandscape.IsMirrored);
        var image = mesh
            .Alter(vertex => vertex with { Position = vertex.Position with { Y = MathF.Min(vertex.Position.Y, 0) } })
            .Shade((_, normal) => ambient + (sunlight * Maths.Clamp01(Vector3.Dot(normal with { Y = -normal.Y }, toSun))))
            .Build($"Reflected {model.Mesh.Name}");
        return image with { Materials = Array.ConvertAll(image.Materials, material => Unlit[material]) };
    }
}
