namespace Tarnwick.Interface.Menus;

/// <summary>The sounds of one button. A tap selects the button, and so plays its click.</summary>
public sealed class ButtonSounds : Component, IHoverListener, ISelectionListener, ISubmitListener
{
    /// <summary>Plays on the game's interface source, in place of its own.</summary>
    public bool inGameButton;
    public AudioSource? source;
    public AudioClip? onEnter;
    public AudioClip? onClick;

    public void OnPointerEnter() => source.Live()?.PlayOnce(onEnter);

    public void OnSelect() => source.Live()?.PlayOnce(onClick);

    public void OnSubmit() => OnSelect();

    protected override void OnStart()
    {
        if (source.Exists() && inGameButton && GameAudioManager.instance is { } audio)
            source = audio.uiSounds;
    }
}
