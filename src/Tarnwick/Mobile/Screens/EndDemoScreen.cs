namespace Tarnwick.Mobile.Screens;

/// <summary>Tells the player that the story is over.</summary>
public sealed class EndDemoScreen : Singleton<EndDemoScreen>
{
    public required SceneObject _screen;

    public static EndDemoScreen? Instance => instance;

    public bool IsOpen => _screen.IsActive;

    protected override DuplicateRule Duplicates => DuplicateRule.TakeOver;

    public void Open()
    {
        _screen.SetActive(true);
        Time.Scale = 0;
    }

    /// <summary>Puts the screen away and lets the game go on. It loads no scene.</summary>
    public void QuitToMainMenu()
    {
        Time.Scale = 1;
        _screen.SetActive(false);
    }
}
