/*
 * Plays the prison escape story at its turning points: the broken wall, the drain with its
 * cutscene, and the border crossing. Tests either Begin a plain session and place trigger zones
 * ahead of the player, or Play a save prepared with the quest at stage 15. They then move the
 * player or break the wall, let seconds pass, and check quest stages, equipment and save counts.
 */
using Tarnwick.Tests.Player;

namespace Tarnwick.Tests.Mobile;

public sealed class EscapeTests : PlayerTest
{
    [Fact]
    public void TheDrainTakesTheStoneAndLeavesThePlayerHisFists()
    {
        Begin();
        // Equipping alone is not relied on to update the hand: combat and the inventory figure are
        // each told of the change, and both must hold the stone before the drain can be shown to
        // take it.
        Hero.equipment.Equip(Hero.inventory.AddItem(DestroyedWall.ToolID, 1)!);
        PlayerCombat.instance!.OnEquipmentChanges();
        var preview = PlayerInInventory.Required;
        preview.OnEquipmentChangesHands();
        Frames(2);
        Assert.Equal(DestroyedWall.ToolID, Hero.equipment.currentWeapon?.ItemID);
        Assert.Equal(DestroyedWall.ToolID, preview.currentWeapon?.ItemID);
        // This reference is kept so that the end of the test can check that this very object was
        // destroyed, not merely that the figure points elsewhere.
        var stoneInHand = preview.currentWeaponObject.Live();
        Assert.NotNull(stoneInHand);

        var zone = Block(Here + new Vector3(0, 0, 6), new Vector3(2, 4, 2));
        zone.Require<BoxCollider>().IsTrigger = true;
        zone.Add(new EscapeFromPrison_Trigger
        {
            _door = DoorNamed("HallExit"),
            _mutable = SceneObject.Create("Drain").Add<Mutable>(),
            _cutscene = new Template("Cutscene 2", ShortFilm),
        });
        // The controller is switched off while the position is written, then on again, so the jump
        // is not made as a controller move.
        Hero.charController.Enabled = false;
        Hero.Transform.Position = zone.Transform.Position;
        Hero.charController.Enabled = true;
        // The wait covers the short film, which starts by itself once the trigger creates the
        // cutscene.
        Seconds(8);
        Settle();

        Assert.Empty(Hero.inventory.Items);
        var combat = PlayerCombat.instance!;
        Assert.Same(combat.defaultWeapon, Hero.equipment.currentWeapon);
        Assert.NotNull(combat.currentWeaponOnHand.Live());

        // The figure of the inventory screens lets go of the stone too.
        Assert.Null(preview.currentWeapon);
        Assert.False(stoneInHand.Exists());
        Assert.Empty(preview.character!.rHand.Object.GetAllInChildren<WeaponOnHand>(includeInactive: true));
    }

    [Fact]
    public void ALoadAtTheWallWaitsForTheWallAndMovesOnOnlyOnceItIsGone()
    {
        var save = SaveIn("Interiors", "Kingdom_GreenYardCell");
        save.PlayerData.playerPos = new Vector3(84, 1.5f, 7);
        // The save stands with stage 10 completed and 15 active, the point at which the wall is
        // still to be broken.
        save.QuestData.allActiveQuests[EscapeFromPrison.ID] = new() { currentQuestStage = 15, allStagesActive = [15], allStagesCompleted = [10] };
        save.QuestData.currentActiveQuestID = EscapeFromPrison.ID;
        Play(save);
        // Five seconds with the wall intact must not advance the quest; only its Die below leads
        // to stage 20.
        Seconds(5);
        Assert.Equal(15, QuestManager.Required.GetStage(EscapeFromPrison.ID));

        Assert.Single(Stage.FindAll<DestroyedWall>()).Die();
        Seconds(3);
        Assert.Equal(20, QuestManager.Required.GetStage(EscapeFromPrison.ID));
    }

    [Fact]
    public void TheBorderEndsTheStoryOnceAndOnlyWhenTheMessageIsDelivered()
    {
        Begin();
        var crossing = SceneObject.Create("BorderCrossing").Add(new Mutable { GUIDStr = "BorderCrossing" });
        var zone = Block(Here + new Vector3(0, 0, 6), new Vector3(2, 4, 2));
        zone.Require<BoxCollider>().IsTrigger = true;
        zone.Add(new EscapeFromPrison_Trigger_2 { _mutable = crossing });
        var journal = QuestManager.Required;
        // Puts the player inside the zone, then walks him forward for 1.5 s so that he leaves it
        // and the next call enters it afresh.
        void WalkThrough()
        {
            Hero.charController.Enabled = false;
            Hero.Transform.Position = zone.Transform.Position;
            Hero.charController.Enabled = true;
            Seconds(0.5f);
            Press(Key.W, 1.5f);
            Seconds(0.5f);
        }

        // A quest first given at its last stage is done at once, so each is given earlier.
        foreach (var quest in new[] { EscapeFromPrison.ID, TakeMessage.ID })
        {
            TARNFunctions.SetQuestStage(quest, 10);
            TARNFunctions.SetQuestStage(quest, 30);
        }

        // The message quest is only at stage 30 here, so crossing must not complete the escape.
        // Completing stage 40 below is what makes the second crossing count.
        WalkThrough();
        Seconds(3);
        Assert.False(journal.IsQuestCompleted(EscapeFromPrison.ID));

        TARNFunctions.CompleteQuestStage(TakeMessage.ID, 40, false, false);
        var saves = Document.SaveFileData.saveNumber;
        WalkThrough();
        Seconds(1);
        Assert.True(journal.IsQuestCompleted(EscapeFromPrison.ID));
        Assert.True(EndDemoScreen.Required.IsOpen);
        // Opening the end screen must not yet mark the crossing. Quitting to the main menu does,
        // and adds exactly one save.
        Assert.False(crossing.isMutated);

        EndDemoScreen.Required.QuitToMainMenu();
        Seconds(2);
        Assert.True(crossing.isMutated);
        Assert.Equal(saves + 1, Document.SaveFileData.saveNumber);

        // This crossing stays where it is, to be walked through again.
        WalkThrough();
        Seconds(3);
        Assert.False(EndDemoScreen.Required.IsOpen);
        Assert.Equal(saves + 1, Document.SaveFileData.saveNumber);
    }

    [Fact]
    public void TheBrokenWallThrowsItsStonesAwayFromTheStoreroomIntoTheBurrow()
    {
        // The X of the wall's plane. The player loads at 67.4, on the higher side, so stones
        // thrown away from him must end below 65.7.
        const float WallX = 65.7f;
        var save = SaveIn("Interiors", "Kingdom_GreenYardCell");
        save.PlayerData.playerPos = new Vector3(67.4f, 1.5f, 2);
        save.QuestData.allActiveQuests[EscapeFromPrison.ID] = new() { currentQuestStage = 15, allStagesActive = [15], allStagesCompleted = [10] };
        save.QuestData.currentActiveQuestID = EscapeFromPrison.ID;
        Play(save);
        Seconds(3);

        Assert.Single(Stage.FindAll<DestroyedWall>()).Die();
        Seconds(1);
        var stones = Stage.FindByName("Debris")!.Children.Where(child => child.Name == "Block").ToList();
        Assert.NotEmpty(stones);
        Assert.All(stones, stone => Assert.True(stone.Transform.Position.X < WallX, $"a stone at {stone.Transform.Position}"));
        // The average distance must exceed 1.5, so stones that merely drop at the foot of the wall
        // do not pass.
        Assert.True(stones.Average(stone => WallX - stone.Transform.Position.X) > 1.5f);
    }

    private static void ShortFilm(SceneObject root)
    {
        // The fill and set callbacks do nothing, so the cutscene runs its course without real
        // sound or scenery.
        var track = new AudioClip("Track", 6, 1, 8000, _ => { });
        var take = new Take(6, new Template("Set", _ => { }), default, default);
        root.Add(new VideoPlayer { Film = new Film(track, take), Screen = root.Add<Image>(), PlaysOnStart = true });
        root.Add(new Cutscene_2_EscapeFromPrison
        {
            _subtitlesLabel = root.AddChild("Subtitles").Add<Label>(),
            _darkScreen = root.AddChild("DarkScreen").Add<Image>(),
            _subtitles = [new("film.escape.1"), new("film.escape.2")],
        });
    }
}
