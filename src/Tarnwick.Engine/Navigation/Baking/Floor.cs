namespace Tarnwick.Engine.Navigation.Baking;

/// <summary>What a bake yields: a rectangle of walkable ground with its relief. It never changes, so loads share it.</summary>
internal sealed class Floor(GridRect block, float[] heights)
{
    public GridRect Block => block;

    public float Lowest { get; } = heights.Min();

    public float Highest { get; } = heights.Max();

    public float HeightAt(Vector2 point)
    {
        var local = (point - block.Min) / GridRect.Pitch;
        var (x, z) = (Math.Clamp((int)local.X, 0, block.Width - 1), Math.Clamp((int)local.Y, 0, block.Depth - 1));
        var near = (z * (block.Width + 1)) + x;
        var far = near + block.Width + 1;
        return float.Lerp(
            float.Lerp(heights[near], heights[near + 1], local.X - x),
            float.Lerp(heights[far], heights[far + 1], local.X - x),
            local.Y - z);
    }
}
