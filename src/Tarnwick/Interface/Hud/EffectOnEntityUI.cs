namespace Tarnwick.Interface.Hud;

/// <summary>The HUD icon of one effect on the player. Its bar runs down, and then it goes back to the pool.</summary>
public sealed class EffectOnEntityUI : Component
{
    public required Image image;
    public required Slider slider;
    public EffectOnEntity? effect;

    /// <summary>Whether the bar shows the time that is left, rather than the amount.</summary>
    public bool isOnDuration;

    private float Whole => (isOnDuration ? effect?.duration : effect?.magnitude) ?? 0;

    public void Init(EffectOnEntity shown, bool tracksTime)
    {
        (effect, isOnDuration) = (shown, tracksTime);
        if (effect.effectIconID != EffectOnEntity.NoIcon)
            effect.effectIcon = IconsDatabase.GetItem(effect.effectIconID);
        if (effect.effectIcon is not null)
            image.Sprite = effect.effectIcon;

        (slider.Min, slider.Max) = (0, Whole);
    }

    protected override void OnFrame()
    {
        var left = Whole - (effect?.magnitudeAlreadyApplied ?? 0);
        slider.Value = MathF.Max(left, 0);
        if (left <= 0)
            Object.SetActive(false);
    }
}
