/*
 * Exercises three small scene components, each on objects built by hand: a render target sized
 * from the display, a container that restores lightmap slots, and a frame time overlay. The tests
 * share no state and advance the engine by frames or seconds before reading results.
 */
namespace Tarnwick.Tests.Mobile;

public sealed class AidTests : EngineTest
{
    [Fact]
    public void ThePixelTargetFollowsTheScreenWithinASecond()
    {
        var eye = SceneObject.Create("Eye");
        var pixels = eye.Add(
            new ScalingPixelRenderTextures { _camera = eye.Add<Camera>(), _pixelImage = new Image(), _scale = 0.5f });
        pixels.FitToScreen();
        var first = pixels._renderTexture!;
        Seconds(1.1f);
        Assert.Same(first, pixels._camera.Target);

        Display.Current.ReportSize(1001, 601);
        Seconds(1.1f);
        Assert.True(first.IsReleased);
        // Half of 1001 by 601 is 500.5 by 300.5, and the half pixels are dropped.
        Assert.Equal((500, 300), (pixels._camera.Target!.Width, pixels._camera.Target.Height));
        Assert.Same(pixels._camera.Target, pixels._pixelImage.Texture);
    }

    [Fact]
    public void StoredLightmapSlotsGoBackToStaticRenderersOnly()
    {
        var container = SceneObject.Create("Room").Add<LightmapDataContainer>();
        var wall = container.Object.AddChild("Wall").Add(new MeshRenderer { LightmapIndex = 2 });
        var door = container.Object.AddChild("Door").Add(new MeshRenderer { LightmapIndex = 3 });
        wall.Object.IsStatic = true;
        container.SaveLightmapData();
        // Both slots are overwritten after saving, so a 2 on the wall can only come from the
        // container, while the non-static door keeps -1.
        wall.LightmapIndex = door.LightmapIndex = -1;
        Frames();

        Assert.Equal((2, -1), (wall.LightmapIndex, door.LightmapIndex));
    }

    [Fact]
    public void TheOverlaySettlesOnTheFrameTime()
    {
        var overlay = SceneObject.Create("Overlay").Add<FrameTimeOverlay>();
        Seconds(2);
        // At 60 frames a second, 1000 / 60 gives 16.7 ms.
        Assert.Equal("16.7 ms (60 fps)", overlay.Object.GetInChildren<Label>()!.Text);
    }
}
