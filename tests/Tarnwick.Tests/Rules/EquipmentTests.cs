/*
 * Equips items on a player and checks slots, shield rules, meshes, armour and damage. Two dressed
 * bodies are set up, the player and the inventory preview; tests change only the player and expect
 * the preview to follow. The Equip helper adds an item to the player's inventory, equips it and
 * updates the current weapon, on which shield and damage results depend. Refusals are read from
 * the text of one alert label.
 */
namespace Tarnwick.Tests.Rules;

public sealed class EquipmentTests : ContentTest
{
    private readonly Equipment player;
    private readonly Equipment preview;
    private readonly Label alert;

    public EquipmentTests()
    {
        (player, preview) = (Dressable(Tags.Player), Dressable(Tags.PlayerInInventory));
        // The label is both the alert's text and the object that shows it. It starts hidden, and
        // its text can be read all the same.
        alert = SceneObject.Create("Alert line").Add<Label>();
        preview.Object.Add(new PlayerInInventory { equipment = preview });
        SceneObject.Create(
            "Alerts").Add(new AlertMessage { uiElement = alert.Object.Add(new AlertMessageUIElement { AlertText = alert }) });
        alert.Object.SetActive(false);
    }

    [Theory]
    [InlineData("Mace", true)]
    [InlineData("Stone", true)]
    [InlineData("Dagger", false)]
    [InlineData("Greatsword", false)]
    [InlineData("Crossbow", false)]
    [InlineData("Pistol", false)]
    public void OnlyAOneHandedSwapKeepsTheShieldAndThePreviewAgrees(string weapon, bool keepsShield)
    {
        Equip("Sword");
        var shield = Equip("WoodenShield");
        // The shield's object is listed among the armour meshes, while the sword's is not.
        Assert.Same(player.currentShieldObject, Assert.Single(player.armorsMeshes));
        var entry = Equip(weapon);

        Assert.Equal((keepsShield, keepsShield, keepsShield), (player.isUsingShield, preview.isUsingShield, shield.isEquipped));
        Assert.Equal(player.itemsEquipped, preview.itemsEquipped);
        Assert.Equal(keepsShield ? "" : "You can't equip a shield without an\none-handed weapon.", alert.Text);
        Assert.True(entry.isEquipped);

        player.Unequip(entry);
        // Without a weapon the shield is out of use, yet currentShield still names its item, even
        // in the rows where the new weapon had already displaced it.
        Assert.Equal((false, false, shield.item), (player.isUsingShield, preview.isUsingShield, player.currentShield));
    }

    [Fact]
    public void AShieldIsRefusedBesideABow()
    {
        Equip("Bow");
        Assert.False(Equip("IronShield").isEquipped);
        Assert.Equal("You can't use a shield\n with the current weapon.", alert.Text);
    }

    [Fact]
    public void UnequippingAnEntryThatIsNotWornLeavesItsSlotAlone()
    {
        Equip("Sword");
        Equip("IronHelmet");
        // The mace and the hood were never put on, so Unequip must go by the entry itself and not
        // merely empty the slot its item would take.
        player.Unequip(player.inv!.AddItem("Mace", 1));
        player.Unequip(player.inv.AddItem("Hood", 1));
        Assert.True(player.IsEquipped("Sword") && player.IsEquipped("IronHelmet"));
    }

    [Fact]
    public void ArmourOfTwoPlacesCountsOnceShowsOnTheBodyAndGoesAsAWhole()
    {
        var body = player.characterModel!;
        var robe = Equip("HedgeRobe");
        Equip("Amulet");
        Frames();
        // The robe fills two slots, so a sum over slots must not add its armour twice.
        Assert.Equal(4, player.ArmorRate);
        Assert.False(body.upperbody.Enabled);
        Assert.Same(body.upperbody.Bones, Assert.Single(player.armorsMeshes).Require<SkinnedMeshRenderer>().Bones);

        // Leggings need only one of the robe's two places, but the robe comes off whole: the bare
        // upper body shows again and its slot is empty.
        Equip("LeatherLeggings");
        Assert.Equal((false, true, false), (robe.isEquipped, body.upperbody.Enabled, body.lowerbody.Enabled));
        Assert.Null(player[EquipmentSlots.Upperbody]);

        player.inv!.RemoveAllItem();
        Assert.All(player.itemsEquipped.Concat(preview.itemsEquipped), Assert.Null);
        Assert.Empty(player.armorsMeshes);
    }

    [Theory]
    [InlineData("Bow", "Arrow", 0, 32)]
    [InlineData("Crossbow", "Bolt", 38, 0)]
    public void OnlyABowCountsAsRanged(string weapon, string ammo, float melee, float ranged)
    {
        Equip(weapon);
        Equip(ammo);
        Equip("Grenade");
        // The whole output stands on one side and the other is zero, even with a grenade equipped
        // too.
        Assert.Equal((melee, ranged), (player.MeleeDamageOutput, player.RangedDamageOutput));
    }

    private static Equipment Dressable(string tag)
    {
        var owner = Tagged(tag);
        var body = RaceDatabase.GetItem("Human")!.maleModel!.Create(owner).Require<BodyData>();
        return owner.Add(new Equipment { inv = owner.Add<Inventory>(), characterModel = body });
    }

    /// <summary>Equips a new item, and makes the held weapon current as the owner's combat code does.</summary>
    private ItemInInventory Equip(string id)
    {
        // Frames run first, so work left over from the previous change is done before the next.
        Frames();
        var entry = player.inv!.AddItem(id, 1)!;
        player.Equip(entry);
        // Null when the right hand is empty or holds something other than a weapon. The returned
        // entry may be unequipped if it was refused.
        player.currentWeapon = player[EquipmentSlots.RHand]?.item as WeaponItem;
        return entry;
    }
}
