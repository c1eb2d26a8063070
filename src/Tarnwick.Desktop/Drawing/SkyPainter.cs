using Raylib_cs;
using Tarnwick.Content.Art;

namespace Tarnwick.Desktop.Drawing;

/// <summary>Fills what no solid thing has covered with the sky.</summary>
internal sealed class SkyPainter(DeviceStore store) : IDisposable
{
    private const int BillowsSize = 256;

    /// <summary>A window that opens while a worker paints them waits for that one.</summary>
    private static readonly Lazy<Texture> Billows = new(PaintBillows);

    private readonly ShaderProgram program = new("Sky");
    private readonly VertexArray noVertices = new();
    private readonly Texture billows = Billows.Value;

    /// <summary>Begins the sky's texture on worker threads, before there is a window to paint it in.</summary>
    public static Task Prepare() => Task.Run(() => Billows.Value);

    public void Paint(View view, Sky sky)
    {
        var (eye, spread) = (view.Camera.Transform, view.Camera.Spread);
        program.Use();
        program.SetAir(view);
        program.Set("forward", eye.Forward);
        program.Set("right", eye.Right * spread.X);
        program.Set("up", eye.Up * spread.Y);
        program.SetRgb("zenith", sky.Zenith);
        program.SetRgb("low", sky.Low);
        program.Set("clouds", (sky.Clouds with { A = sky.CloudCover }).AsVector());
        program.Set("hills", (sky.Hills with { A = sky.HillHeight }).AsVector());
        program.Set("time", Time.Now);
        store.Bind(0, billows);
        Rlgl.DisableBackfaceCulling();
        noVertices.Draw(new MeshSection(0, 3));
    }

    public void Dispose()
    {
        program.Dispose();
        noVertices.Dispose();
    }

    /// <summary>Noise that tiles: the clouds in the red channel, and a ridge of hills in each of the others.</summary>
    private static Texture PaintBillows()
    {
        Noise[] noises = [new(11), new(23), new(37), new(41)];
        var texture = new Texture(BillowsSize, BillowsSize) { Name = "Billows", Smooth = true };
        Parallel.For(0, BillowsSize, y =>
        {
            for (var x = 0; x < BillowsSize; x++)
            {
                var at = new Vector2(x, y) / BillowsSize;
                texture[x, y] = new Color(Clouds(at), noises[1].Clouds(at, 7), noises[2].Clouds(at, 6), noises[3].Clouds(at, 5));
            }
        });
        return texture;

        float Clouds(Vector2 at) => (0.86f * noises[0].Clouds(at, 6)) + (0.14f * noises[0].Clouds(at, 32));
    }
}
