using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Rendering;

/// <summary>A band through points in the world that keeps its face to the camera.</summary>
public abstract class Ribbon : Effect
{
    protected Ribbon() => Material = EffectMaterials.Flat;

    public float Width { get; set; } = 0.1f;

    /// <summary>How many times as wide it is at its last point as at its first.</summary>
    public float Taper { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public override Bounds WorldBounds => Bounds.Of(Path).Grown(Width * MathF.Max(Taper, 1));

    private protected List<Vector3> PathPoints { get; } = [];

    private ReadOnlySpan<Vector3> Path => CollectionsMarshal.AsSpan(PathPoints);

    internal override void AddQuads(QuadList quads, Transform eye)
    {
        for (var i = 1; i < Path.Length; i++)
            quads.Add(EdgeAt(i - 1, eye.Position), EdgeAt(i, eye.Position));
    }

    private QuadList.Edge EdgeAt(int index, Vector3 eye)
    {
        var path = Path;
        var progress = (float)index / (path.Length - 1);
        var along = path[Math.Min(index + 1, path.Length - 1)] - path[Math.Max(index - 1, 0)];
        var across = Vector3.Cross(along, path[index] - eye).Normalized * Width * Maths.Lerp(1, Taper, progress);
        return new QuadList.Edge(path[index], across / 2, progress, StartColor.LerpTo(EndColor, progress));
    }
}
