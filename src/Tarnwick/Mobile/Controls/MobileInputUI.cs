namespace Tarnwick.Mobile.Controls;

/// <summary>The on-screen controls: turns the stick into walking and the look zone's drag into looking.</summary>
public sealed class MobileInputUI : Singleton<MobileInputUI>
{
    /// <summary>The controls write before the player reads, so that a touch shows in the same frame.</summary>
    public const int Order = -20;

    /// <summary>Degrees a second for each pixel that the finger moved in a frame.</summary>
    public const float LookFactor = 10;

    public required OnScreenStick _joystick;
    public required PlayerMovements _playerMovements;
    public required MouseLook _mouseLook;
    public required LookZone _lookZone;
    public required Label _fpsCounter;
    public required Button _interactableButton;
    public required PlayerUIManager _uiManager;
    public required Transform _container;
    public required Transform _mobileInput;
    public required Button _dismountFromMountButton;

    private bool hasSkipLastedAFrame = true;

    [NeverStale]
    public static MobileInputUI? Instance => instance;

    /// <summary>The interact button was pressed in this frame.</summary>
    public bool GetInteractable { get; private set; }

    /// <summary>Raised through the frame of a skip tap and the whole of the next.</summary>
    public bool GetSkipDialogue { get; private set; }

    public bool IsShown => _mobileInput.Object.IsActiveInHierarchy;

    protected override DuplicateRule Duplicates => DuplicateRule.TakeOver;

    protected override int StepOrder => Order;

    public void Toggle(bool value) => _mobileInput.Object.SetActive(value);

    public void INPUT_SkipDialog() => (GetSkipDialogue, hasSkipLastedAFrame) = (true, false);

    public void Interactable() => GetInteractable = true;

    public void OnInteract() => Log.Info("OnInteract");

    public void OnBlock() => Log.Info("OnBlock");

    protected override void OnStart() => _container.Object.SetActive(DevelopmentSettings.IsMobileInput);

    protected override void OnFrame()
    {
        if (Time.Delta > 0 && _fpsCounter.Object.IsActiveInHierarchy)
            _fpsCounter.Show($"FPS: {(int)(1 / Time.Delta)}");

        _dismountFromMountButton.Object.SetActive(_playerMovements.isMounted);
        _playerMovements.GetInputDirection = _joystick.Direction;
        _playerMovements.GetInputRunning = _joystick.Direction.Length() >= 1;
        FeedLook();
        _interactableButton.Object.SetActive(_uiManager.Interact_text.IsRunning);
    }

    protected override void OnAfterFrame()
    {
        GetInteractable = false;
        GetSkipDialogue &= !hasSkipLastedAFrame;
        hasSkipLastedAFrame = true;
    }

    private void FeedLook()
    {
        if (_lookZone.IsDrag)
        {
            _mouseLook.INPUT_OnLookChanges(_lookZone.GetDirection.X * LookFactor, _lookZone.GetDirection.Y * LookFactor);
            _lookZone.ResetDirection();
        }
        else
        {
            _mouseLook.INPUT_OnLookEnd();
        }
    }
}
