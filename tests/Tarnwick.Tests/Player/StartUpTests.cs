namespace Tarnwick.Tests.Player;

public sealed class StartUpTests : PlayerTest
{
    [Fact]
    public void ThePlayerIsRebuiltFromTheSave()
    {
        Begin(saved =>
        {
            (saved.playerSex, saved.playerCrouched, saved.mouseRotX) = (true, true, 25);
            saved.playerFactions = ["Guards"];
            saved.playerAttributes.derivedAttributes.curHealth = 50;
            saved.playerInventory.items = [Worn("WoodenShield"), Worn("NoSuchThing"), Worn("Sword")];
        });
        Seconds(0.3f);

        Assert.False(ThirdPersonPlayer.Required.character!.isMale);
        Assert.Equal((Hero.crouchHeight, 25), (Hero.charController.Height, Hero.mouseLook.xRotation));
        Assert.True(Hero.GetInFaction("Guards") && Hero.GetInFaction("PlayerFaction"));
        Assert.Equal(50, Hero.uiManager.playerHealthSlider.Value, 2f);
        Assert.True(Hero.equipment.IsEquipped("Sword") && Hero.equipment.IsEquipped("WoodenShield"));
    }

    [Theory]
    [InlineData("1.2", false, false)]
    [InlineData("1.6", true, false)]
    [InlineData("1.7", true, true)]
    public void OlderFormatsHoldLess(string version, bool hasSpells, bool hasRecovery)
    {
        var save = SaveIn("Rooms", "Hall");
        save.SaveFileData.fileVersion = version;
        save.PlayerData.spellsKnowledge = new() { items = ["S_Fireball01"], equippedSpell = "S_Fireball01" };
        (save.PlayerData.recoversSet, save.PlayerData.recoverHealthAmount) = (true, 7);
        Play(save);

        Assert.Equal((hasSpells, hasRecovery), (SpellsKnowledge.Player!.spellInUse is not null, Hero.recoverHealthAmount == 7));
    }

    [Fact]
    public void AnUnknownRaceLeadsBackToTheMenu()
    {
        var save = SaveIn("Rooms", "Hall");
        save.PlayerData.playerRace = "Giant";
        Saves.LoadSaveGame(null, save);
        Until(() => Logged.ErrorCount > 0);
        Until(() => !Stage.IsBusy && TarnPlayer.instance is null);

        Assert.Contains("Giant", Assert.Single(TakeErrors()));
        Assert.Equal(SceneNames.MainMenu, Stage.ActiveScene.Name);
        Assert.False(File.Exists(SaveSystemManager.SavePath));
    }

    private static ItemInInventory Worn(string id) => new() { externalItemID = id, isEquipped = true };
}
