namespace Tarnwick.Engine.Rendering;

/// <summary>A texture that cameras draw into. Its pixels exist only on the graphics device.</summary>
public sealed class RenderTexture(int width, int height) : Texture(Math.Max(width, 1), Math.Max(height, 1), [])
{
    public bool IsReleased { get; private set; }

    /// <summary>Gives its memory on the device back.</summary>
    public void Release() => IsReleased = true;
}
