namespace Tarnwick.Rules.Attributes;

/// <summary>One effect, as a potion or a spell describes it and as it is kept, and saved, while it is in force.</summary>
public sealed class EffectOnEntity
{
    /// <summary>The <see cref="effectIconID"/> that names no icon of the database.</summary>
    public const string NoIcon = "NONE";

    public ConsumableEffectType effectType;
    public EntityBaseAttributes onAttribute;

    /// <summary>In seconds; 0 for an instant effect.</summary>
    public float duration = 20;

    public float magnitude = 1;

    /// <summary>Progress: the seconds gone by if <see cref="isOnDuration"/>, else the amount moved.</summary>
    public float magnitudeAlreadyApplied;

    public Sprite? effectIcon;

    [Names(typeof(Sprite))]
    public string effectIconID = NoIcon;

    public bool showInEffectsUI = true;
    public bool isOnDuration;

    /// <summary>Set as the effect leaves the list of those in force.</summary>
    public bool isFinished;

    public EffectOnEntity() { }

    public EffectOnEntity(EffectOnEntity other)
    {
        (effectType, onAttribute, duration, magnitude) = (other.effectType, other.onAttribute, other.duration, other.magnitude);
        (effectIcon, effectIconID, showInEffectsUI) = (other.effectIcon, other.effectIconID, other.showInEffectsUI);
        (magnitudeAlreadyApplied, isOnDuration, isFinished) =
            (other.magnitudeAlreadyApplied, other.isOnDuration, other.isFinished);
    }

    public bool IsInstant => duration == 0;

    /// <summary>The amount a second, for an effect that is paid out over its duration.</summary>
    public float Rate => magnitude / duration;

    /// <summary>Whether an effect that has been applied has nothing more to do.</summary>
    public bool HasRunOut => IsInstant || magnitudeAlreadyApplied >= (isOnDuration ? duration : magnitude);
}
