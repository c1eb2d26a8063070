namespace Tarnwick.Content.Templates.Players;

/// <summary>What the player fights with, and its share of the HUD.</summary>
internal static class PlayerCombatRig
{
    public static void Add(PlayerParts parts)
    {
        var (player, corner) = (parts.Player, parts.Hud.Instruments.Row().Named("Weapons").At(Anchor.Bottom, 0, 16).Hidden());
        player.Object.Add(new PlayerCombat
        {
            inventory = player.inventory,
            equipment = player.equipment,
            spellKnowledge = player.Require<SpellsKnowledge>(),
            weaponUI = Slot(corner),
            throwableUI = Slot(corner),
            equippedSpellUI = corner.Icon(size: 48),
        });
    }

    private static PCWeaponUI Slot(SceneObject corner)
    {
        var slot = corner.Row();
        return slot.Add(new PCWeaponUI { weaponIcon = slot.Icon(size: 48), ammoAmount = slot.Note() });
    }
}
