namespace Tarnwick.Interface.Belongings;

/// <summary>Shows the player's name in angle brackets, as its page opens.</summary>
public sealed class DisplayCharacterName : Component
{
    protected override void OnEnable()
    {
        if (SaveSystemManager.instance?.saveFile is { } save)
            Require<Label>().Text = "<" + save.PlayerData.playerName + ">";
    }
}
