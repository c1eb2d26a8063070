namespace Tarnwick.Playtest;

// Finding things in the world, and using them by their floating buttons.
public sealed partial class Pilot
{
    private const float DoorAhead = 1.7f;

    /// <summary>The nearest character, door, container, item or marker of that identifier; else an object by name.</summary>
    public ISceneMember Thing(string name)
    {
        CurrentStep = $"find {name}";

        // A door shares its identifier with the marker where one arrives.
        return Stage.FindAll<Component>().Where(thing => IdentifierOf(thing) == name)
            .MinBy(thing => (thing is not IUsable, SightOf(thing).DistanceTo(Feet)))
            ?? (ISceneMember?)Stage.FindByName(name)
            ?? throw new RouteFailure("no loaded cell holds it");
    }

    /// <summary>Walks into reach of a thing, looks at it and presses its use button.</summary>
    public void Use(string name) => Use(Thing(name) switch
    {
        IUsable usable => usable,
        var thing => ObjectOf(thing).GetInChildren<IUsable>() ?? throw new RouteFailure("it cannot be used"),
    });

    public void Use(IUsable thing)
    {
        WalkUntil($"{thing} is within reach", () => thing.GetPoint, () => ButtonOf(thing) is not null);
        WaitUntil("nothing is loading", () => !GameStatus.Required.AnyLoading());
        LookAt(() => thing.GetPoint);

        // Two things that lie side by side need a finer aim, for the key uses the one nearest the middle.
        if (!PlaysByTouch && ButtonOf(thing) is { } floating)
        {
            WaitUntil(
                $"{thing} is the nearest to the middle", () => Player.GetUsableObjectUIHandler.NearestToCentre() == floating, 1,
                () => TurnTowards(thing.GetPoint));
        }

        PressButtonOf(thing);
    }

    /// <summary>Uses a door that leads elsewhere, and waits until the player has control on its other side.</summary>
    public void GoThrough(string door)
    {
        Use(door);
        Expect($"{door} lets the player through", () => Player.isFreezed);
        WaitUntil("the player has arrived", () => !GameStatus.Required.AnyLoading(), 60);
    }

    private static string? IdentifierOf(Component thing) => thing switch
    {
        ITargetable targetable => targetable.GetID(),
        ItemInWorld item => item.Item.ItemID,
        LootingPoint container => container.ID,
        _ => null,
    };

    private static SceneObject ObjectOf(ISceneMember thing) =>
        thing as SceneObject ?? (thing as Transform)?.Object ?? ((Component)thing).Object;

    private static Vector3 SightOf(ISceneMember thing) => thing switch
    {
        Entity character when character.entityFocusPart.Exists() => character.entityFocusPart.Position,
        IUsable usable => usable.GetPoint,
        _ => ObjectOf(thing).Transform.Position,
    };

    private UsableButton? ButtonOf(IUsable thing) =>
        Player.GetUsableObjectUIHandler.Buttons.FirstOrDefault(button => button.GetUsable == thing);

    private void PressButtonOf(IUsable thing)
    {
        // Someone who was walking past may be out of reach again by now.
        if (ButtonOf(thing) is not { } floating)
        {
            bool IsClose() => ButtonOf(thing) is { IsShown: true } && IsAt(thing.GetPoint, 1.5f);
            WalkUntil($"{thing} is within reach again", () => thing.GetPoint, IsClose);
            floating = ButtonOf(thing) ?? throw new RouteFailure("it keeps out of reach");
        }

        if (PlaysByTouch)
        {
            Tap(floating.button.Box.ScreenRect.Center, Finger());
        }
        else
        {
            Expect($"the use key is for {thing}", () => Player.GetUsableObjectUIHandler.NearestToCentre() == floating);
            Press(Shortcut.Use.Key);
        }
    }

    private void OpenDoorBefore(Vector3 point)
    {
        var ahead = new Ray(Player.Transform.Position, (point - Feet).Flat.Normalized);
        if (Probe.Ray(ahead, out var hit, DoorAhead, LayerMask.AllBut(TARNLayers.Player, TARNLayers.BodyPart), Triggers.Ignore)
            && hit.Object.GetInParents<Door>() is { isOpened: false, teleports: false } door && ButtonOf(door) is not null)
        {
            Halt();
            Use(door);
            WaitUntil($"{door} is open", () => door.isOpened && door.CanUse, 5);
        }
    }
}
