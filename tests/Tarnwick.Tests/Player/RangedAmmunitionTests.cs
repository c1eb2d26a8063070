/*
 * Checks which ammunition a bow or crossbow accepts, by equipping a pair, drawing the weapon and
 * tapping attack. A wrong pair must raise the alert and leave the ammunition unspent.
 */
namespace Tarnwick.Tests.Player;

public sealed class RangedAmmunitionTests : PlayerTest
{
    private const string WrongAmmunition = "The equipped ammo cannot be used with the current weapon.";

    // Cartridges fit the grid's ammunition cell as well as arrows and bolts do, but there is no shaft in them to loose.
    [Theory]
    [InlineData("Bow", "Arrow", true)]
    [InlineData("Crossbow", "Bolt", true)]
    [InlineData("Bow", "Bolt", false)]
    [InlineData("Bow", "Cartridge", false)]
    [InlineData("Crossbow", "Cartridge", false)]
    public void A_bow_or_a_crossbow_loads_only_its_own_ammunition(string weapon, string ammunition, bool loads)
    {
        Begin();
        var combat = PlayerCombat.Required;
        Hero.equipment.Equip(Hero.inventory.AddItem(weapon, 1)!);
        Hero.equipment.Equip(Hero.inventory.AddItem(ammunition, 5)!);
        combat.OnEquipmentChanges();
        combat.DrawWeapon();
        Until(() => combat.weaponDrawn);

        combat.AttackTap();
        Frames(2);
        Assert.Equal(!loads, AlertMessage.Required.uiElement.AlertText.Text == WrongAmmunition);
        Seconds(3);
        // After three seconds a loaded shot may still be nocked or already be gone from the five,
        // so either counts.
        Assert.Equal(loads, combat.projectileNocked || Hero.inventory.GetItemCount(ammunition) < 5);
        // A refused attack must not leave the player unable to attack again.
        Assert.True(combat.canAttack);
    }
}
