namespace Tarnwick.Mobile.Aids;

/// <summary>The sprite names of inline text icons.</summary>
public static class IconsShortcut
{
    public const string HealthUp = nameof(HealthUp);
    public const string HealthDown = nameof(HealthDown);
    public const string StaminaUp = nameof(StaminaUp);
    public const string StaminaDown = nameof(StaminaDown);
}
