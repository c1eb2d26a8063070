namespace Tarnwick.Mobile.Screens;

/// <summary>The frame round the journal. Time stands still while it is open.</summary>
public sealed class QuestScreen : Singleton<QuestScreen>
{
    public required SceneObject _UI;
    public required SceneObject _screen;
    public required AudioSource _openSFX;
    public required AudioSource _closeSFX;
    public required Button _closeButton;
    public required SceneObject _gameCanvases;

    public static QuestScreen? Instance => instance;

    public bool IsOpened => _UI.IsActive;

    protected override DuplicateRule Duplicates => DuplicateRule.TakeOver;

    public void Open()
    {
        if (IsOpened)
            return;

        QuestManagerUI.Required.OpenClose();
        _closeButton.Object.SetActive(false);
        _openSFX.Play();
        _gameCanvases.SetActive(false);
        Time.Scale = 0;
        ScreenMotion.Open(_screen, () => _closeButton.Object.SetActive(true));
    }

    /// <summary>Ignored while the screen is still opening or already closing, which is when its close button is hidden.</summary>
    public void Close()
    {
        if (!IsOpened || !_closeButton.Object.IsActive)
            return;

        _closeSFX.Play();
        _closeButton.Object.SetActive(false);
        _gameCanvases.SetActive(true);
        ScreenMotion.Close(_screen, () =>
        {
            Time.Scale = 1;
            QuestManagerUI.Required.OpenClose();
        });
    }
}
