namespace Tarnwick.Foundation;

/// <summary>Whether the game is paused, loading, being played, or may be saved.</summary>
public sealed class GameStatus : Singleton<GameStatus>
{
    private const string WorldspaceWithoutSaving = "ZombiesWorldspace";

    /// <summary>Set while the loading interface shows. Timed effects and world items wait meanwhile.</summary>
    public bool isPaused;

    public bool IsPaused { get => isPaused; set => isPaused = value; }

    public bool canSave => CanSave();

    public bool CanSave() =>
        TarnPlayer.instance is not
            ({ isInConversation: true, isPlainLineDialogue: false } or { isInCutsceneMode: true } or { isInDeathSequence: true })
        && WorldManager.instance?.currentWorldspace?.worldSpaceID != WorldspaceWithoutSaving;

    public bool PlayerPlaying() => !isPaused
        && InventoryUI.instance is not { isOpen: true }
        && LootingInventoryUI.instance is not { isOpen: true }
        && QuestManagerUI.instance is not { isUIopened: true };

    public bool AnyLoading() => WorldManager.instance is not { isLoading: false }
        || TarnPlayer.instance?.IsControlledByPlayer() != true
        || !CellInformation.AllActiveCellsLoaded();
}
