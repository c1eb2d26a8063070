using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Rendering;

/// <summary>All there is to draw of the world in one frame. A window keeps one, and composes it anew each time.</summary>
public sealed class Picture
{
    private readonly List<View> views = [];

    /// <summary>One for each running camera, in the order to draw them.</summary>
    public ReadOnlySpan<View> Views => CollectionsMarshal.AsSpan(views);

    public SunShadows Shadows { get; } = new();

    /// <summary>Behind a loading screen, pictures are few and nobody watches them: they do their work whole.</summary>
    public bool IsWhole { get; private set; }

    public void Compose()
    {
        var visuals = Visuals.Current;
        IsWhole = Stage.IsCovered;
        visuals.Settle(IsWhole);
        MatchViewsTo(visuals.Cameras);
        foreach (var view in views)
            view.Compose(visuals);

        Shadows.Compose(visuals, ShadowedView(), IsWhole);
    }

    private void MatchViewsTo(List<Camera> cameras)
    {
        views.RemoveAll(static view => !view.Camera.IsRunning);
        foreach (var camera in cameras)
        {
            if (ViewOf(camera) is null)
                views.Add(new View { Camera = camera });
        }

        views.Sort(static (a, b) => a.Camera.Order.CompareTo(b.Camera.Order));
    }

    /// <summary>Shadows are cast round the main camera, or else round the first that sees the sun.</summary>
    private View? ShadowedView() =>
        ViewOf(Camera.Main) is { HasShadows: true } main ? main : views.Find(static view => view.HasShadows);

    private View? ViewOf(Camera? camera)
    {
        foreach (var view in views)
        {
            if (view.Camera == camera)
                return view;
        }

        return null;
    }
}
