using System.Globalization;

namespace Tarnwick.Interface.Belongings;

/// <summary>One effect on the player. It goes when the effect ends; its tooltip tells how far it has gone.</summary>
public sealed class EffectInCharacterTab : Component, IHoverListener
{
    public required Image image;
    public required Label effectName;
    public required Label effectMagnitude;
    public required SceneObject tooltipObject;
    public required Label tooltipText;
    public EffectOnEntity? effect;

    /// <summary>While the pointer is over the row.</summary>
    public bool updateText;

    // The whole figures that the tooltip shows, so that its text is only made again when one changes.
    private (int, int) shownLeft = (-1, -1);

    public void Init(EffectOnEntity effect, bool isOnDuration)
    {
        this.effect = effect;
        if (effect.effectIcon is null && effect.effectIconID != EffectOnEntity.NoIcon)
            effect.effectIcon = IconsDatabase.GetItem(effect.effectIconID);
        image.Sprite = effect.effectIcon;
        effectName.Text = Enum.GetName(effect.effectType) ?? "";
        effectMagnitude.Text = Whole(effect.magnitude);
    }

    public void OnPointerEnter()
    {
        shownLeft = (-1, -1);
        tooltipObject.SetActive(true);
        updateText = true;
    }

    public void OnPointerExit()
    {
        tooltipObject.SetActive(false);
        updateText = false;
    }

    /// <summary>The tooltip's text for the effect as it stands.</summary>
    public static string Progress(EffectOnEntity effect) => effect.isOnDuration
        ? "Time left: " + Whole(effect.duration - effect.magnitudeAlreadyApplied)
        : "Applied: " + Whole(effect.magnitudeAlreadyApplied) + "/" + Whole(effect.magnitude);

    protected override void OnEnable() => tooltipObject.SetActive(updateText);

    protected override void OnFrame()
    {
        if (effect is null)
            return;

        if (effect.isFinished)
        {
            Object.SetActive(false);
            return;
        }

        if (updateText && Left(effect) != shownLeft)
        {
            shownLeft = Left(effect);
            tooltipText.Text = Progress(effect);
        }
    }

    private static (int, int) Left(EffectOnEntity effect) =>
        ((int)(effect.duration - effect.magnitudeAlreadyApplied), (int)effect.magnitudeAlreadyApplied);

    private static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);
}
