namespace Tarnwick.Mobile.Controls;

/// <summary>While the conversation screen shows, the on-screen controls make way for it.</summary>
public sealed class DialogueUI : Component
{
    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(false);

    private static void Show(bool isTalking)
    {
        PlayerInInventory.instance?.ShowHideCharacter(isTalking);
        if (DevelopmentSettings.IsMobileInput)
            MobileInputUI.Instance?.Toggle(!isTalking);
    }
}
