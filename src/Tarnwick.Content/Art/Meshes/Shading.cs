namespace Tarnwick.Content.Art.Meshes;

/// <summary>Shade baked into vertex colours, where light would find it hard to reach.</summary>
public static class Shading
{
    /// <summary>Darkens undersides, and everything toward the ground at y = 0 from <paramref name="height"/> down.</summary>
    public static MeshBuilder ShadeFromGround(this MeshBuilder mesh, float height, float darkest = 0.62f) =>
        mesh.Shade((position, normal) => Color.Grey(
            Maths.Lerp(darkest, 1, position.Y / height) * Maths.Lerp(1, 0.7f, -normal.Y)));

    /// <summary>Darkens toward the edges and corners of a room. A surface is not shaded by the wall that it lies in.</summary>
    public static MeshBuilder ShadeCorners(this MeshBuilder mesh, Bounds room, float reach = 1.8f, float darkest = 0.55f) =>
        mesh.Shade((position, normal) =>
        {
            var gap = Vector3.Min(position - room.Min, room.Max - position) / reach;
            var open = Vector3.Clamp(Vector3.Max(gap, Vector3.Abs(normal)), Vector3.Zero, Vector3.One);
            var light = Vector3.Lerp(new Vector3(darkest), Vector3.One, open);
            return Color.Grey(light.X * light.Y * light.Z);
        });

    /// <summary>Darkens walls toward the ceiling of a room, from <paramref name="from"/> of its height up.</summary>
    public static MeshBuilder ShadeUnderCeiling(this MeshBuilder mesh, Bounds room, float from = 0.4f, float darkest = 0.55f) =>
        mesh.Shade((position, _) =>
            Color.Grey(Maths.Lerp(1, darkest, Maths.InverseLerp(room.Min.Y + (room.Size.Y * from), room.Max.Y, position.Y))));

    /// <summary>Stains with soft patches about <paramref name="size"/> across, which hides a texture's repeat.</summary>
    public static MeshBuilder Weather(this MeshBuilder mesh, float size = 2, float depth = 0.2f) =>
        mesh.Shade((position, _) => Color.Grey(1 - (depth * new Noise(1).At(position / size))));
}
