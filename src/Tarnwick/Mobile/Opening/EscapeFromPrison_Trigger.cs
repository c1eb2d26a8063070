namespace Tarnwick.Mobile.Opening;

/// <summary>The end of the drain: shows the escape film, takes everything from the player and sends him through its door.</summary>
public sealed class EscapeFromPrison_Trigger : PlayerZone
{
    public required Door _door;
    public required Mutable _mutable;

    /// <summary>The template "Cutscene 2".</summary>
    public required Template _cutscene;

    protected override void OnPlayerEnters(TarnPlayer player) => Run(Escape(player));

    private static void Confiscate(TarnPlayer player)
    {
        player.inventory.RemoveAllItem();
        PlayerCombat.instance?.OnEquipmentChanges();
        PlayerInInventory.instance?.OnEquipmentChangesHands();
    }

    private IEnumerator<Wait> Escape(TarnPlayer player)
    {
        var walking = player.Require<FirstPersonController>();
        (player.Enabled, walking.Enabled) = (false, false);
        var cutscene = _cutscene.Create();
        yield return Run(cutscene.Require<Cutscene_2_EscapeFromPrison>().Execute());

        // Mutating switches this zone off, but lets the step that is running finish.
        (walking.Enabled, player.Enabled) = (true, true);
        _mutable.Mutate();
        Confiscate(player);
        WorldManager.Required.TravelThrough(_door);
        cutscene.Destroy();
    }
}
