namespace Tarnwick.Player.Layers;

/// <summary>The player's dealings with things and people.</summary>
public partial class PlayerInteractor : PlayerMovements, IUsable
{
    private const float UsePointHeight = 1.8f;

    public required UsableObjectFinder usableObjectFinder;
    public required UsableObjectUIHandler _usableObjectUIHandler;
    public bool isLooting;
    public LootingPoint? objLooting;

    /// <summary>An interactive object's options are being offered or carried out.</summary>
    public bool isInteracting;

    public bool isReadingBook;
    public bool isInConversation;

    /// <summary>The conversation is only a line that is heard, without answers.</summary>
    public bool isPlainLineDialogue;

    public bool CanUse { get; set; } = true;

    public Vector3 GetPoint => Transform.Position + (Vector3.Up * UsePointHeight);

    public UsableObjectFinder GetUsableObjectFinder => usableObjectFinder;

    public UsableObjectUIHandler GetUsableObjectUIHandler => _usableObjectUIHandler;

    public void Use() => Log.Info("PlayerInteractor: Добавь что-нибудь");

    /// <summary>Writes what is in reach, and its buttons, to the log.</summary>
    public void Display()
    {
        usableObjectFinder.Display();
        _usableObjectUIHandler.Display();
    }

    public override void Disable() => usableObjectFinder.RemoveAll();

    protected override void OnStart()
    {
        _usableObjectUIHandler.Init(usableObjectFinder, this);
        base.OnStart();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        usableObjectFinder.CheckForUsableObjects();
        uiManager.Interact_text.Object.SetActive(false);
    }
}
