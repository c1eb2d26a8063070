namespace Tarnwick.Engine.Input;

/// <summary>Works the actions of one of its maps, the first to begin with, in each frame's input phase while it runs.</summary>
public sealed class ActionInput(params ActionMap[] maps) : Component
{
    private static readonly PerRun<List<ActionInput>> Running = new(() => []);

    public ActionMap? CurrentMap { get; private set; } = maps.FirstOrDefault();

    /// <summary>A name for prompts and menus to go by. It masks no device.</summary>
    public string ControlScheme { get; set; } = "";

    /// <summary>An action of any map, those of the current one first.</summary>
    public InputAction? Find(string actionName) =>
        CurrentMap?.Find(actionName) ?? maps.Select(map => map.Find(actionName)).FirstOrDefault(action => action is not null);

    /// <summary>Changes the current map, and cancels what was under way in the old one. An unknown name changes nothing.</summary>
    public void SwitchMap(string mapName)
    {
        var map = Array.Find(maps, map => map.Name == mapName);
        if (map is null)
        {
            Log.Warning($"{Object.Path} has no action map \"{mapName}\".");
        }
        else if (map != CurrentMap)
        {
            var old = CurrentMap;
            CurrentMap = map;
            Interrupt(old);
        }
    }

    internal static void UpdateAll()
    {
        using var snapshot = Scratch<ActionInput>.Rent();
        snapshot.List.AddRange(Running.Value);
        foreach (var input in snapshot.List)
            input.Update();
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable()
    {
        Running.Value.Remove(this);
        Interrupt(CurrentMap);
    }

    private static void Interrupt(ActionMap? map)
    {
        foreach (var action in map is null ? [] : map.Actions)
            action.Interrupt();
    }

    private void Update()
    {
        if (CurrentMap is not { } map)
            return;

        foreach (var action in map.Actions)
        {
            // A listener may have switched the map, or this component off.
            if (IsRunning && map == CurrentMap)
                action.Update();
        }
    }
}
