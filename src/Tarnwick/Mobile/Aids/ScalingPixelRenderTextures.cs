namespace Tarnwick.Mobile.Aids;

/// <summary>
/// Keeps the small texture that a camera draws into, and that an image shows enlarged, at a share of the screen's
/// size.
/// </summary>
public sealed class ScalingPixelRenderTextures : Component
{
    private const float CheckPeriod = 1;

    public RenderTexture? _renderTexture;
    public required Camera _camera;
    public required Image _pixelImage;
    public float _scale = 0.25f;

    private float _currentTime;

    /// <summary>
    /// Replaces a texture with one of the scaled size. Every target has depth, square pixels and the one format.
    /// </summary>
    public void ResizeRenderTextureWithFormat(ref RenderTexture? texture, int width, int height)
    {
        texture?.Release();
        texture = new RenderTexture(Scaled(width), Scaled(height));
    }

    public void FitToScreen()
    {
        var (width, height) = (Display.Current.Width, Display.Current.Height);
        if (_camera.Target is { } target && target.Width == Scaled(width) && target.Height == Scaled(height))
            return;

        ResizeRenderTextureWithFormat(ref _renderTexture, width, height);
        _pixelImage.Texture = _camera.Target = _renderTexture;
    }

    protected override void OnFrame()
    {
        _currentTime += Time.Delta;
        if (_currentTime < CheckPeriod)
            return;

        _currentTime = 0;
        FitToScreen();
    }

    protected override void OnDestroy() => _renderTexture?.Release();

    private int Scaled(int pixels) => Math.Max((int)(_scale * pixels), 1);
}
