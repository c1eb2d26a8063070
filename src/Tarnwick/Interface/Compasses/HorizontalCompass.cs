namespace Tarnwick.Interface.Compasses;

/// <summary>
/// The strip compass: a band that scrolls with the player's heading, with the objective and the marked places of this
/// worldspace or cell on it, and a marker over the objective in the view.
/// </summary>
public sealed class HorizontalCompass : QuestCompass<HorizontalCompass>
{
    /// <summary>Shows the whole turn of the band through its texture window.</summary>
    public required Image compassContent;

    /// <summary>Interface units per degree of the band.</summary>
    public float compassUnit;

    public Transform? player;
    public required Image curObjMarker;
    public required Image physicObjMarker;

    /// <summary>
    /// Where the marker over the world may stand: clear of the bars, the quest's text and the buttons. An objective that
    /// lies in view behind them has its marker held at this rectangle's edge, on the side where it lies.
    /// </summary>
    public Box? clearOfHud;

    /// <summary>Its root has an <see cref="Image"/>.</summary>
    public required Template compassLocationTemplate;

    public readonly List<CompassLocation> locations = [];

    protected override SceneObject ObjectivePointer => curObjMarker.Object;

    // After the view and the mount have moved, so that nothing trails them by a frame.
    protected override int StepOrder => 20;

    public void AddCompassLocation(CompassLocation location)
    {
        var icon = compassLocationTemplate.Create(compassContent.Object).Require<Image>();
        (icon.Sprite, icon.Transform.LocalScale) = (location.icon, Vector3.Zero);
        location.im = icon;
        locations.Add(location);
    }

    public void RemoveCompassLocation(CompassLocation location)
    {
        locations.Remove(location);
        location.im.Live()?.Object.Destroy();
        location.im = null;
    }

    /// <summary>Where a target sits on the band: as many degrees right of ahead as it is, in the band's units.</summary>
    public Vector2 TransformToCompass(Transform target)
    {
        player = Bearer();
        if (!player.Exists())
            return Vector2.Zero;

        var forward = player.Forward;
        var toTarget = target.Position - player.Position;
        var (f, v) = (new Vector2(forward.X, forward.Z), new Vector2(toTarget.X, toTarget.Z));
        var root = MathF.Sqrt(f.LengthSquared() * v.LengthSquared());
        var angle = root < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector2.Dot(f, v) / root, -1, 1)) * Maths.ToDegrees;
        var sign = (f.Y * v.X) - (f.X * v.Y) >= 0 ? 1 : -1;
        return new Vector2(compassUnit * sign * angle, 0);
    }

    protected override void OnStart()
    {
        compassUnit = compassContent.Box.Width / 360;
        CheckActiveObjectives();
    }

    protected override void OnFrame()
    {
        if (Bearer() is { } bearer)
            player = bearer;
        if (!player.Exists())
            return;

        compassContent.Window = new Rect(player.LocalAngles.Y / 360, 0, 1, 1);
        // Going through a door changes the worldspace without any change to the quests.
        PreferAnObjectiveHere();
        curObjMarker.Object.SetActive(ObjectiveIsHere);
        if (currentObjective.Exists() && curObjMarker.Object.IsActive)
            curObjMarker.Box.AnchoredPosition = TransformToCompass(currentObjective);

        foreach (var location in locations)
        {
            if (location.im.Live() is { } icon && IsShownHere(location))
                Place(icon, location.Transform);
        }
    }

    protected override void OnAfterFrame()
    {
        var view = Camera.Main;
        if (!ObjectiveIsHere || !view.Exists() || currentObjective.Live() is not { } objective)
        {
            physicObjMarker.Object.SetActive(false);
            return;
        }

        var seen = view.WorldToViewport(objective.Position);
        var point = seen.XY * Display.Current.Size;
        if (clearOfHud.Live() is { } clear)
            point = Within(clear.ScreenRect, point, physicObjMarker.Box.ScreenRect.Size / 2);
        physicObjMarker.Transform.Position = new Vector3(point, 0);
        physicObjMarker.Object.SetActive(seen is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 });
    }

    /// <summary>The nearest point to <paramref name="point"/> where a marker of that half size lies wholly inside.</summary>
    private static Vector2 Within(Rect area, Vector2 point, Vector2 half)
    {
        var (low, high) = (area.Min + half, area.Max - half);
        return Vector2.Clamp(point, low, Vector2.Max(low, high));
    }

    private static Transform? Bearer() => TarnPlayer.instance is { } walker
        ? walker.isMounted && walker.aiMounting.Live() is { } mount ? mount.Transform : walker.Transform
        : null;

    private static bool IsShownHere(CompassLocation location) => location.isInExteriorWorldspace
        ? WorldManager.instance?.currentWorldspace?.worldSpaceID == location.WorldspaceID
        : WorldManager.instance?.currentCenterCell?.ID == location.CellID;

    /// <summary>Shrinks the icon with distance, to nothing at the farthest that a place is shown from.</summary>
    private void Place(Image icon, Transform place)
    {
        icon.Box.AnchoredPosition = TransformToCompass(place);
        var offset = place.Position - player!.Position;
        var distance = new Vector2(offset.X, offset.Z).Length();
        var reach = TARNSettings.HORCOMPASS_MAX_DISTANCE_LOC_VISIBLE;
        icon.Transform.LocalScale = new Vector3(distance < reach ? 1 - (distance / reach) : 0);
    }
}
