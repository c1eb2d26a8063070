/*
 * Keeps a button placed over one thing in the world and hides it while that thing is out of view.
 * Init binds the thing and has to come first; after that, OnAfterFrame calls Move, which projects
 * the thing's point and sets IsShown, the position and the canvas group together.
 */
namespace Tarnwick.Mobile.Controls;

/// <summary>The button that floats over one usable thing, while that is in view.</summary>
public class UsableButton : Component
{
    /// <summary>By <see cref="UseIcon"/>.</summary>
    public required Sprite[] _icons;

    public required Image _icon;
    public required Button button;

    private Camera? view;
    private CanvasGroup? group;

    public IUsable? GetUsable { get; private set; }

    public bool IsShown { get; private set; }

    public float DistanceFromCentre => Vector2.Distance(Transform.Position.XY, Display.Current.Size / 2);

    public void Init(IUsable usable)
    {
        _icon.Sprite = _icons[(int)IconOf(usable)];
        (GetUsable, view, group) = (usable, Camera.Main, Require<CanvasGroup>());
        Move();
        InitAdditional();
    }

    public void Move()
    {
        IsShown = false;
        if (GetUsable.Exists() && view.Exists())
        {
            // Viewport X and Y run from 0 to 1 across the screen, and Z above 0 means in front of
            // the camera. On a 1920 by 1080 screen, (0.5, 0.25) lands at (960, 270).
            var seen = view.WorldToViewport(GetUsable.GetPoint);
            IsShown = seen is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };
            if (IsShown)
                Transform.Position = new Vector3(seen.XY * Display.Current.Size, 0);
        }

        if (group.Exists())
            (group.Alpha, group.Interactable, group.BlocksPointer) = (IsShown ? 1 : 0, IsShown, IsShown);
    }

    // After the view has turned, or the button would trail its thing by a frame.
    protected override int StepOrder => 20;

    protected virtual void InitAdditional() { }

    protected override void OnAfterFrame() => Move();

    /// <summary>
    /// The first matching arm wins. A MountAI that is not a horse ends at Other unless a later arm
    /// fits it.
    /// </summary>
    private static UseIcon IconOf(IUsable usable) => usable switch
    {
        MountAI { mountType: MountAI.MountMovementType.Horse } => UseIcon.Horse,
        PickpocketPoint => UseIcon.Pockets,
        IDialoguable => UseIcon.Talk,
        ItemInWorld => UseIcon.Item,
        Door => UseIcon.Door,
        _ when usable.GetType() == typeof(SuspendedPlatform_Lever) => UseIcon.Lever,
        _ => UseIcon.Other,
    };
}
