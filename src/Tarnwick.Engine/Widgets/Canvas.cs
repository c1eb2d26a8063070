namespace Tarnwick.Engine.Widgets;

/// <summary>
/// The root of a piece of interface. On the screen it covers the window and scales so that at least
/// <see cref="DesignSize"/> units are visible. A canvas under another is independent of it.
/// </summary>
public sealed class Canvas : Widget
{
    private static readonly PerRun<List<Canvas>> Running = new(() => []);
    private bool isDirty = true;
    private Vector2 laidOutFor;

    /// <summary>What fits in every window: 1280×720 shows 1280 by 720 units, and 4:3 shows 1152 by 864.</summary>
    public static Vector2 DesignSize => new(1152, 720);

    /// <summary>Pixels per unit on screen canvases.</summary>
    public static float ScreenScale => MathF.Min(Display.Current.Width / DesignSize.X, Display.Current.Height / DesignSize.Y);

    /// <summary>The running canvases, hindmost first.</summary>
    public static IReadOnlyList<Canvas> All => Running.Value;

    /// <summary>Higher orders lie in front; of equal ones, the canvas that was enabled last.</summary>
    public int Order { get; init; }

    /// <summary>Stands in the world at its transform, as large as its box's size, and takes no pointer.</summary>
    public bool InWorld { get; init; }

    /// <summary>How often the canvas was laid out.</summary>
    public int LayoutCount { get; private set; }

    /// <summary>Fills <paramref name="hits"/> with the elements under a screen point, frontmost first.</summary>
    public static void Raycast(Vector2 point, List<SceneObject> hits)
    {
        hits.Clear();
        for (var i = All.Count - 1; i >= 0; i--)
            All[i].CollectHits(point, hits);
    }

    /// <summary>The frontmost element under a screen point.</summary>
    public static SceneObject? HitAt(Vector2 point)
    {
        using var hits = Scratch<SceneObject>.Rent();
        Raycast(point, hits.List);
        return hits.List.Count > 0 ? hits.List[0] : null;
    }

    /// <summary>Appends this canvas's elements under a screen point, frontmost first.</summary>
    public void CollectHits(Vector2 point, List<SceneObject> hits)
    {
        if (InWorld)
            return;

        Settle();
        HitTest.Collect(Object, point, hits);
    }

    /// <summary>Hands everything visible to a surface, hindmost first.</summary>
    public void Paint(ICanvasSurface surface) => CanvasPainting.Paint(Object, surface, 1, null);

    /// <summary>Lays the canvas out now, if anything has changed. Reading a box's rectangle does so too.</summary>
    public void Settle()
    {
        if (!isDirty && (InWorld || laidOutFor == Display.Current.Size))
            return;

        (isDirty, laidOutFor) = (false, Display.Current.Size);
        LayoutCount++;
        Box.PlaceAsRoot(InWorld ? Box.Size : laidOutFor / ScreenScale);
        if (!InWorld)
            Transform.SetWorld(new Vector3(laidOutFor * Box.Pivot, 0), Quaternion.Identity, new Vector3(ScreenScale));

        Layout.ArrangeUnder(Object, Box.LaidRect);
    }

    internal static void SettleAll()
    {
        for (var i = 0; i < All.Count; i++)
            All[i].Settle();
    }

    /// <summary>Whether a child shows as a part of its parent's canvas.</summary>
    internal static bool Includes(SceneObject child) => child.IsActive && child.Get<Canvas>() is null;

    internal void Invalidate() => isDirty = true;

    protected override void OnEnable()
    {
        var index = All.Count;
        while (index > 0 && All[index - 1].Order > Order)
            index--;

        Running.Value.Insert(index, this);
        Settle();
    }

    protected override void OnDisable() => Running.Value.Remove(this);
}
