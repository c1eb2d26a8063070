/*
 * Keeps one floating button for each usable thing that the finder reports, in a dictionary keyed
 * by the thing. Init subscribes to the finder, whose events then create and destroy the buttons,
 * and a click ends in Use. Dispose removes the buttons that are left and ends the subscription.
 */
namespace Tarnwick.Mobile.Controls;

/// <summary>Gives everything that the finder announces a floating button, which uses it.</summary>
public sealed class UsableObjectUIHandler : IDisposable
{
    public required Transform _buttonParent;

    /// <summary>Its root has a <see cref="UsableButton"/>.</summary>
    public required Template _buttonTemplate;

    private readonly Dictionary<IUsable, UsableButton> buttons = [];
    private UsableObjectFinder? finder;

    public Dictionary<IUsable, UsableButton>.ValueCollection Buttons => buttons.Values;

    public PlayerInteractor? Player { get; private set; }

    /// <summary>
    /// Things announced before this call get no button, because events are not replayed. Call it
    /// once: Dispose takes back a single subscription, from the finder stored last.
    /// </summary>
    public void Init(UsableObjectFinder objectFinder, PlayerInteractor player)
    {
        (finder, Player) = (objectFinder, player);
        finder.UsableObjectAdded += OnObjectAdded;
        finder.UsableObjectRemoved += OnObjectRemoved;
    }

    public void OnObjectAdded(IUsable usable)
    {
        // Without the ContainsKey test, a second announcement would create another button object
        // and then make Add throw.
        if (usable is Component { Enabled: false } || buttons.ContainsKey(usable))
            return;

        var floating = _buttonTemplate.Create(_buttonParent.Object).Require<UsableButton>();
        floating.Init(usable);
        floating.button.Clicked.AddListener(() => Use(usable));
        buttons.Add(usable, floating);
    }

    public void OnObjectRemoved(IUsable usable)
    {
        if (buttons.Remove(usable, out var button))
            TakeDown(button);
    }

    public void OnClicked(IUsable usable) => Use(usable);

    /// <summary>
    /// A click can come after the thing has been destroyed; Live then gives null and nothing
    /// happens.
    /// </summary>
    public void Use(IUsable usable) => usable.Live()?.Use();

    /// <summary>The shown button that is nearest to the middle of the screen: the one that a key or a gamepad presses.</summary>
    public UsableButton? NearestToCentre()
    {
        // Stays null when no button is shown; on equal distances the one met first is kept.
        UsableButton? nearest = null;
        foreach (var button in Buttons)
        {
            if (button.IsShown && (nearest is null || button.DistanceFromCentre < nearest.DistanceFromCentre))
                nearest = button;
        }

        return nearest;
    }

    public void Display()
    {
        foreach (var button in Buttons)
            Log.Info($"Button: {button}");
    }

    public void Dispose()
    {
        Log.Info("UsableObjectUIHandler.Dispose");
        foreach (var button in Buttons)
            TakeDown(button);
        buttons.Clear();
        finder?.UsableObjectAdded -= OnObjectAdded;
        finder?.UsableObjectRemoved -= OnObjectRemoved;
    }

    private static void TakeDown(UsableButton floating)
    {
        floating.button.Clicked.RemoveAllListeners();
        floating.Object.Destroy();
    }
}
