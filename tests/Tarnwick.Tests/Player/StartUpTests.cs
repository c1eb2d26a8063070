/*
 * Checks how a save becomes a running player: body, posture, factions, health, items and spells,
 * and how the file version limits what is read. Tests change the save before loading, either
 * through the callback of Begin or directly before Play. The last test loads a save that cannot be
 * used, and follows the way back to the main menu.
 */
namespace Tarnwick.Tests.Player;

public sealed class StartUpTests : PlayerTest
{
    [Fact]
    public void The_player_is_rebuilt_from_the_save()
    {
        Begin(saved =>
        {
            (saved.playerSex, saved.playerCrouched, saved.mouseRotX) = (true, true, 25);
            saved.playerFactions = ["Guards"];
            saved.playerAttributes.derivedAttributes.curHealth = 50;
            // The unknown item stands between two real ones, so the sword being equipped shows
            // that it does not end the loading. The apples belong to different owners and must
            // stay two stacks, 5 and 3.
            saved.playerInventory.items =
                [Worn("WoodenShield"), Worn("NoSuchThing"), Worn("Sword"), Apples(5), Apples(3, "Reeve")];
        });
        Seconds(0.3f);

        // A playerSex of true means not male.
        Assert.False(ThirdPersonPlayer.Required.character!.isMale);
        Assert.Equal((Hero.crouchHeight, 25), (Hero.charController.Height, Hero.mouseLook.xRotation));
        // PlayerFaction is not in the saved list, yet he must belong to it.
        Assert.True(Hero.GetInFaction("Guards") && Hero.GetInFaction("PlayerFaction"));
        Assert.Equal(50, Hero.uiManager.playerHealthSlider.Value, 2f);
        Assert.True(Hero.equipment.IsEquipped("Sword") && Hero.equipment.IsEquipped("WoodenShield"));
        var apples = Hero.inventory.Items.FindAll(entry => entry.externalItemID == "Apple");
        Assert.Equal([(5, ""), (3, "Reeve")], apples.Select(entry => (entry.Amount, entry.metadata.ownerID)));
    }

    [Fact]
    public void The_body_is_only_a_shadow_and_falls_at_death()
    {
        Begin();
        var body = ThirdPersonPlayer.Required.character!;
        Assert.All(body.Object.GetAllInChildren<Renderer>(), mesh => Assert.Equal(ShadowCasting.ShadowsOnly, mesh.Shadows));

        ThirdPersonPlayer.Required.Collapse();
        Seconds(3);
        // Near the floor, the hips show that the body has fallen and not stayed upright.
        Assert.InRange(body.hips.Position.Y - Floor, 0, 0.7f);
    }

    [Theory]
    [InlineData("1.2", false, false)]
    [InlineData("1.6", true, false)]
    [InlineData("1.7", true, true)]
    public void Older_formats_hold_less(string version, bool hasSpells, bool hasRecovery)
    {
        var save = SaveIn("Rooms", "Hall");
        // The save holds the same data in each case and only the version differs: 1.2 ignores both
        // parts, 1.6 takes the spells, and 1.7 takes the recovery too.
        save.SaveFileData.fileVersion = version;
        save.PlayerData.spellsKnowledge = new() { items = ["S_Fireball01"], equippedSpell = "S_Fireball01" };
        (save.PlayerData.recoversSet, save.PlayerData.recoverHealthAmount) = (true, 7);
        Play(save);

        Assert.Equal((hasSpells, hasRecovery), (SpellsKnowledge.Player!.spellInUse is not null, Hero.recoverHealthAmount == 7));
    }

    [Fact]
    public void An_unknown_race_leads_back_to_the_menu()
    {
        var save = SaveIn("Rooms", "Hall");
        save.PlayerData.playerRace = "Giant";
        Saves.LoadSaveGame(null, save);
        // The error is awaited first, because the stage may look idle before the load has failed.
        Until(() => Logged.ErrorCount > 0);
        Until(() => !Stage.IsBusy && TarnPlayer.instance is null);

        Assert.Contains("Giant", Assert.Single(TakeErrors()));
        Assert.Equal(SceneNames.MainMenu, Stage.ActiveScene.Name);
        // The failed load must not have written a save.
        Assert.False(File.Exists(SaveSystemManager.SavePath));
    }

    private static ItemInInventory Worn(string id) => new() { externalItemID = id, isEquipped = true };

    private static ItemInInventory Apples(int amount, string owner = "") =>
        new() { externalItemID = "Apple", Amount = amount, metadata = new(owner.Length > 0, owner, 0, 0) };
}
