/*
 * Plays the game through a Pilot from the prison to the end screen, leg by leg in the order the
 * quests need. Play hands Tell an empty callback, while another caller may pass one to run after a
 * quest stage. Tell wraps it in a delegate around Reached, and the legs report a quest and a stage
 * number to that delegate, so the journal and compass checks, the picture and the callback sit in
 * one place. Later legs lean on what earlier ones left behind: the purse pays for the sword, the
 * camp's key opens the mine gate, and the message fetched from the mine opens the border gate.
 */
namespace Tarnwick.Playtest.Routes;

/// <summary>
/// The whole game as a newcomer plays it, by input alone: out of the prison, the envoy's errand, the reeve's message and
/// the smith's bounty, through the mine and out of the border gate to the end.
/// </summary>
public sealed class StoryRoute() : Route("story", "From an empty data folder through both films and all four quests to the end screen.")
{
    private const string Errand = "UrgentBusiness";
    private const string Message = "QUEST_TakeMessage";
    private const string Bounty = "ComeAndKill";
    private const string Swordsman = "ComeAndKillQuestBandit1";
    private const string Archer = "ComeAndKillQuestBandit2";

    private const string Potion = "PotionHealth";

    /// <summary>Below these shares of health, a draught is drunk before a fight, or in the thick of one.</summary>
    private const float Wounded = 0.8f;
    private const float WoundedBadly = 0.4f;

    private static readonly Vector3 EnvoyOnTheRoad = new(-88, 0, -88);

    /// <summary>
    /// The height of 0 is not used: TakeTheKey swaps in that of the player's feet whenever the
    /// target is asked for.
    /// </summary>
    private static readonly Vector3 CampApproach = new(96, 0, -48);

    /// <summary>Before the mine's mouth, which looks west.</summary>
    private static readonly Vector3 MineMouth = new(112, 0, 78);

    protected override void Play(Pilot pilot) => Tell(pilot, () => { });

    /// <param name="afterEachStage">Is called each time a quest has moved on, while the player has control.</param>
    internal static void Tell(Pilot pilot, Action afterEachStage)
    {
        Action<string, int> stageReached = (quest, stage) => Reached(pilot, quest, stage, afterEachStage);
        PrisonRoute.Escape(pilot, stageReached);
        MeetTheEnvoy(pilot, stageReached);
        // The bounty is taken before the fight at the camp, so that the two deaths there find the
        // quest at stage 10 and move it on to 20.
        TakeTheBounty(pilot, stageReached);
        BuyASword(pilot);
        LookInAtTheStable(pilot);
        SeeTheReeve(pilot, stageReached);
        TakeTheKey(pilot, stageReached);
        FetchTheMessage(pilot, stageReached);
        CollectTheBounty(pilot, stageReached);
        OpenTheGate(pilot, stageReached);
        WalkOut(pilot);
    }

    /// <summary>
    /// Looked up at each use rather than kept, so no manager is held on to from before a load.
    /// </summary>
    private static QuestManager Journal => QuestManager.Required;

    /// <summary>Sees that the stage has a line in the journal, a marker that the compass shows, and stops there.</summary>
    private static void Reached(Pilot pilot, string quest, int stage, Action afterEachStage)
    {
        // A finished quest is no longer at any stage; its last one is among those completed.
        pilot.WaitUntil($"{quest} is at stage {stage}", () => Journal.GetStage(quest) == stage
            || Journal.CompletedQuests.Exists(done => done.questID == quest && done.allStagesCompleted.Contains(stage)), 5);
        // Tell promises its callback a player who has control, so control is waited for ahead of
        // the checks and the picture too.
        pilot.WaitForControl();
        // Single throws unless the quest stands exactly once in the two lists together, so a quest
        // that is both active and completed fails here as surely as a missing one.
        pilot.Expect($"stage {stage} of {quest} has its line in the journal", () =>
            Journal.ActiveQuests.Concat(Journal.CompletedQuests).Single(entry => entry.questID == quest).GetStage(stage) is { description.Text.Length: > 0 });
        // Wherever the story stands, the compass has somewhere to point.
        pilot.WaitUntil("the journal follows a quest", () => Journal.CurrentQuest is not null, 3);
        // A marker is asked for only while this quest is the one followed and still open. After
        // stage 40 of the message, for instance, the quest is completed, so this is passed over
        // and OpenTheGate checks the marker of the prison quest itself.
        if (Journal.CurrentQuest?.questID == quest && !Journal.IsQuestCompleted(quest))
            pilot.WaitUntil($"the compass marks stage {stage} of {quest}", () => ObjectiveMarked(quest, stage), 3);
        // With no live objective, or one without a QuestStageTarget, the right side is null, which
        // equals neither true nor false. The check therefore needs a live target, and then wants
        // the marker shown or hidden to match it.
        pilot.Expect("the strip shows the objective only where it lies", () =>
            HorizontalCompass.Required.curObjMarker.Object.IsActiveInHierarchy
            == HorizontalCompass.Required.currentObjective.Live()?.Object.Get<QuestStageTarget>()?.IsInPlayersWorldspace);

        // Names come out like story-UrgentBusiness-10, so the pictures of different stages do not
        // overwrite one another.
        pilot.Shot($"story-{quest}-{stage}");
        afterEachStage();
    }

    /// <summary>
    /// The index of a target is compared with the stage number itself, such as 10 or 20, not with a
    /// place in a list. A compass without a live objective gives false instead of throwing, so this
    /// can be polled.
    /// </summary>
    private static bool ObjectiveMarked(string quest, int stage) =>
        HorizontalCompass.Required.currentObjective.Live()?.Object.Get<QuestStageTarget>() is { quest.questID: var marked, questStageIndex: var index }
        && marked == quest && index == stage;

    /// <summary>Opens a container and takes everything in it.</summary>
    private static void TakeAll(Pilot pilot, string container)
    {
        // From a step off, facing it, as whoever stands over a chest cannot see its lid.
        var looting = LootingInventoryUI.Required;
        pilot.WalkTo(container, within: 2);
        pilot.LookAt(container);
        pilot.Use(container);
        pilot.WaitUntil($"{container} is open", () => looting.isOpen);
        pilot.LetScreenSettle();
        pilot.Tap("ListPage");
        pilot.WaitUntil("take-all is offered", () => pilot.Sees("looting.takeAll"));
        pilot.Tap("looting.takeAll");
        // A closed screen is not enough: the clock must run again too, since callers go straight
        // on to drink, walk or ride the lift.
        pilot.WaitUntil("taking all closes the screen", () => !looting.isOpen && Time.Scale > 0);
    }

    /// <summary>Drinks healing draughts from the inventory's list while health is below a share of its most.</summary>
    private static void DrinkWhenLow(Pilot pilot, float share)
    {
        // With a maximum of 100 and a share of 0.8, a health of 79 opens the inventory and 80 does
        // not. Without a draught in the bag the method returns before any screen is opened.
        var (attributes, bag) = (pilot.Player.playerAttributes, pilot.Player.inventory);
        if (attributes.CurHealth >= share * attributes.MaxHealth || !bag.HasItem(Potion))
            return;

        MarketRoute.OpenInventory(pilot);
        pilot.Tap("ListTab");
        // The pattern both tests the count and keeps it for the check below: with three draughts,
        // before is 3 and the bag must then hold 2. The loop ends when health reaches the share or
        // the draughts run out, and the row is looked up afresh for each one.
        while (attributes.CurHealth < share * attributes.MaxHealth && bag.GetItemCount(Potion) is > 0 and var before)
        {
            pilot.Tap(MarketRoute.RowOf(Potion) ?? throw new RouteFailure("the draughts have no row"));
            pilot.Expect("a draught is drunk", () => bag.GetItemCount(Potion) == before - 1);
        }

        MarketRoute.CloseInventory(pilot);
    }

    private static void MeetTheEnvoy(Pilot pilot, Action<string, int> stageReached)
    {
        var envoy = NpcNamed(UrgentBusiness.EnvoyID);
        // This is the state before the talk, to be held against the one after it. While he is
        // dressed his default upper body is hidden; once the clothes are gone it must show again.
        pilot.Expect("the envoy is dressed", () => UrgentBusiness.Clothes.All(envoy.equipment.IsEquipped) && !envoy.bodyData.defaultUpperbody!.Enabled);
        pilot.WalkUntil("the envoy calls out", () => EnvoyOnTheRoad, () => pilot.Player.isInConversation);
        pilot.Wait(1);
        pilot.Shot("story-envoy-calls");
        // Listen gives true when the player is to answer and false once the talk has ended, so
        // each talk here is a chain of Listen and Answer closed by a false one.
        pilot.Expect("the envoy asks for help", () => pilot.Listen());
        pilot.Answer("What do you need?");
        pilot.Expect("the envoy lets the player go", () => !pilot.Listen());
        stageReached(Errand, 10);
        // The gold must equal the purse exactly, so this also fails if the player brought any coin
        // of his own out of the prison.
        pilot.Expect("the envoy's clothes are worn and his purse carried", () =>
            Equipment.PlayerEquipment?.IsEquipped("ClothesAmbassadorVest001") == true
            && pilot.Player.inventory.GetItemCount(Item.GoldID) == UrgentBusiness.Purse);
        // It is not enough that he has taken the clothes off: none may be left in his inventory,
        // and no armour mesh may still hang on his body.
        pilot.Expect("the envoy is left in his shirt", () => !UrgentBusiness.Clothes.Any(envoy.inventory.HasItem)
            && envoy.equipment.armorsMeshes.Count == 0 && envoy.bodyData.defaultUpperbody!.Enabled);
        pilot.LookAt(envoy.bodyData.upperChest.Position);
        pilot.Shot("story-envoy-in-his-shirt");
        pilot.Expect("the errand is the one followed", () => Journal.CurrentQuest?.questID == Errand);
    }

    private static void TakeTheBounty(Pilot pilot, Action<string, int> stageReached)
    {
        // The two numbers are X and Z, as the mine's mouth is passed in FetchTheMessage.
        // CollectTheBounty comes back to this same spot.
        pilot.WalkTo(12, 4);
        pilot.TalkTo("Smith");
        pilot.Expect("the smith speaks", () => pilot.Listen());
        pilot.Answer("You look like a man with a grudge.");
        pilot.Expect("he tells of the bandits", () => pilot.Listen());
        pilot.Answer("I'll put an end to them.");
        pilot.Expect("the talk is over", () => !pilot.Listen());
        // The lesson follows the talk, and is read before Reached is called, because Reached waits
        // for the player to have control.
        PrisonRoute.ReadLesson(pilot, "story-gear-lesson", "Tab");
        stageReached(Bounty, 10);
    }

    /// <summary>Spends the envoy's purse on a blade at the smith's.</summary>
    private static void BuyASword(Pilot pilot)
    {
        MarketRoute.OpenTrade(pilot, "Smith", "Show me what you've forged.");
        pilot.Tap("ListPage");
        pilot.WaitUntil("the smith's stock is listed", () => pilot.Sees(MarketRoute.Called("Sword")));
        pilot.Tap(MarketRoute.Called("Sword"));
        pilot.WaitUntil("the price is asked to be agreed", () => pilot.Sees("ConfirmPanel") && pilot.Sees("trade.deal"));
        pilot.Shot("story-buy-sword");
        pilot.Tap("trade.deal");
        pilot.Expect("the sword is bought", () => pilot.Player.inventory.HasItem("Sword"));
        MarketRoute.CloseTrade(pilot);

        // Buying only puts the sword into the bag. Tapping its row in the inventory is what puts
        // it in hand, so the trade is closed first and the other screen opened.
        MarketRoute.OpenInventory(pilot);
        var figure = PlayerInInventory.Required;
        // Looked at before the sword is equipped, as that fills currentWeapon again and would hide
        // a stone left over. The weapon's record and its object are tested separately, since one
        // could be cleared without the other.
        pilot.Expect("the figure of the inventory holds no stone from the prison", () => figure.currentWeapon is null && !figure.currentWeaponObject.Exists());
        pilot.Tap("ListTab");
        pilot.Tap(MarketRoute.RowOf("Sword") ?? throw new RouteFailure("the sword has no row"));
        pilot.Expect("the sword is in hand", () => Equipment.PlayerEquipment?.IsEquipped("Sword") == true);
        // Inactive children are counted as well, so an earlier weapon that was merely hidden in
        // the hand would make the count 2 and fail.
        pilot.Expect("the figure of the inventory holds the sword", () =>
            figure.currentWeapon?.ItemID == "Sword" && figure.character.Live()?.rHand.Object.GetAllInChildren<WeaponOnHand>(includeInactive: true).Count == 1);
        pilot.Tap("GridTab");
        pilot.ShotOfScreen("story-figure-with-sword");
        MarketRoute.CloseInventory(pilot);
    }

    /// <summary>The envoy's clothes make the stable's horse his to ride, and the lesson tells how.</summary>
    private static void LookInAtTheStable(Pilot pilot)
    {
        // The target is passed as a function, so the position can be read again during the walk,
        // and the opening of the lesson ends it, not arrival.
        pilot.WalkUntil("the riding lesson opens", () => pilot.Thing("Bramble").Transform.Position, () => TutorialAlertMessage.Required.messageOpened, 30);
        PrisonRoute.ReadLesson(pilot, "story-ride-lesson", "W A S D");
    }

    private static void SeeTheReeve(Pilot pilot, Action<string, int> stageReached)
    {
        pilot.GoThrough("InnEntrance");
        // Coming to this spot in the inn brings the errand from stage 10 to 20. That stage is
        // checked before the reeve is spoken to, because his talk completes the quest.
        pilot.WalkTo(300, 8);
        stageReached(Errand, 20);
        pilot.TalkTo("Reeve");
        pilot.Expect("the reeve has heard of the envoy", () => pilot.Listen());
        pilot.Answer("He's wounded on the road. He sent me to you.");
        pilot.Expect("the reeve lets the player go", () => !pilot.Listen());
        // One talk ends the errand and starts the message, so both sides of the change are checked
        // before leaving the inn.
        pilot.Expect("the errand is done", () => Journal.IsQuestCompleted(Errand));
        stageReached(Message, 10);
        pilot.Expect("the message is the quest followed", () => Journal.CurrentQuest?.questID == Message);
        pilot.GoThrough("InnExit");
    }

    /// <summary>Kills the two bandits of the bounty, and whoever else of the camp joins in, and picks up the key.</summary>
    private static void TakeTheKey(Pilot pilot, Action<string, int> stageReached)
    {
        pilot.WalkUntil("the camp's lesson opens", () => CampApproach with { Y = pilot.Feet.Y }, () => TutorialAlertMessage.Required.messageOpened);
        PrisonRoute.ReadLesson(pilot, "story-fight-lesson", "right mouse button");
        foreach (var bandit in new[] { Swordsman, Archer })
        {
            // Slay hands over the aim and the blow is chosen anew each time: a stamina of 41 gives
            // a held attack, 40 or less one that is not held.
            pilot.Slay(NpcNamed(bandit), aim => pilot.Attack(held: pilot.Player.playerAttributes.CurStamina > 40, aim: aim));
            pilot.Shot($"story-{bandit}-falls");
        }

        stageReached(Bounty, 20);
        // ToList fixes the list before the first of these fights, so the filter is not run again
        // while they change who is alive or in combat. Gunmen who have not joined in are left
        // alone.
        foreach (var bandit in Stage.FindAll<TarnAI>().Where(npc => npc.entityID == "CampGunman" && npc.isAlive && npc.isInCombat).ToList())
            pilot.Slay(bandit, aim => pilot.Attack(aim: aim));

        pilot.PutWeaponAway();
        // Picking up this key is what moves the message from stage 10 to 20, and the same key is
        // needed at the mine's gate in the next leg.
        pilot.Use("MineKey");
        stageReached(Message, 20);
        TakeAll(pilot, "CampChest");
        DrinkWhenLow(pilot, Wounded);
    }

    private static void FetchTheMessage(Pilot pilot, Action<string, int> stageReached)
    {
        pilot.WalkTo(MineMouth.X, MineMouth.Z);
        // The first walk ends in front of the mouth; this one goes on towards the entrance and
        // stops as soon as the prompt can be tapped, without having to reach the entrance's own
        // position.
        pilot.WalkUntil("the way into the mine is offered", () => pilot.Thing("MineEntrance").Transform.Position, () => pilot.Sees("passage.go"), 20);
        pilot.Shot("story-mine-mouth");
        pilot.Tap("passage.go");
        pilot.WaitUntil("the player is in the mine", () => pilot.CellID == "Mine", 60);
        pilot.WaitForControl();
        pilot.Use("MineGate");
        pilot.WaitUntil("the gate opens to the key", () => pilot.Thing("MineGate").Object.Require<Door>().isOpened, 5);
        TakeAll(pilot, "MinersChest");
        DrinkWhenLow(pilot, Wounded);
        pilot.RideLift(down: true);
        pilot.WalkTo(new Vector3(400, SuspendedPlatform.Bottom, 57));
        // The stretch from Z 57 to Z 68.5 is walked in a straight line, and the way back crosses
        // it likewise, from 69 to 56.
        pilot.WalkStraightTo(new Vector3(400, SuspendedPlatform.Bottom, 68.5f));
        foreach (var keeper in new[] { "MineCrossbowman", "MineCaster" })
        {
            pilot.Slay(NpcNamed(keeper), aim =>
            {
                // Asked before each blow, with the lower share so that the fight is seldom broken
                // off: of 100 health, 39 opens the inventory and drinking stops at 40 or above.
                // Outside a fight the share is 0.8.
                DrinkWhenLow(pilot, WoundedBadly);
                pilot.Attack(held: pilot.Player.playerAttributes.CurStamina > 40, aim: aim);
            });
            pilot.Shot($"story-{keeper}-falls");
        }

        pilot.PutWeaponAway();
        pilot.Use("MineVaultKey");
        // The key has to be in the bag before the vault door is tried, so its arrival is waited
        // for and not assumed from the use.
        pilot.WaitUntil("the pay-room key is carried", () => pilot.Player.inventory.HasItem("MineVaultKey"), 3);
        pilot.Use("MineVaultDoor");
        pilot.WaitUntil("the strongroom opens", () => pilot.Thing("MineVaultDoor").Object.Require<Door>().isOpened, 5);
        pilot.Use("StolenMessage");
        stageReached(Message, 30);

        pilot.WalkTo(new Vector3(400, SuspendedPlatform.Bottom, 69));
        pilot.WalkStraightTo(new Vector3(400, SuspendedPlatform.Bottom, 56));
        // The lift is ridden up from the bottom, where the player was left by the ride down, so he
        // must first have walked back to it.
        pilot.RideLift(down: false);
        pilot.GoThrough("MineExit");
        pilot.WaitForControl();
    }

    private static void CollectTheBounty(Pilot pilot, Action<string, int> stageReached)
    {
        // Counted just before the talk, so that the price of the sword and whatever the chests
        // held do not matter: with 70 gold now, exactly 220 must be there afterwards.
        var gold = pilot.Player.inventory.GetItemCount(Item.GoldID);
        pilot.WalkTo(12, 4);
        pilot.TalkTo("Smith");
        // Here the first Listen must already be false, as the smith pays without wanting an
        // answer.
        pilot.Expect("the smith has heard", () => !pilot.Listen());
        pilot.Expect("the bounty is paid", () => Journal.IsQuestCompleted(Bounty) && pilot.Player.inventory.GetItemCount(Item.GoldID) == gold + 150);
        // The quest is finished by now, so Reached finds stage 30 among the completed stages
        // rather than as the current one.
        stageReached(Bounty, 30);
    }

    private static void OpenTheGate(Pilot pilot, Action<string, int> stageReached)
    {
        pilot.WalkTo(-58, 120);
        pilot.TalkTo("Captain");
        pilot.Expect("the captain sees the seal", () => pilot.Listen());
        pilot.Answer("From the bandits' mine. The envoy was carrying it to you.");
        pilot.Expect("the captain lets the player go", () => !pilot.Listen());
        pilot.Expect("the message is delivered", () => Journal.IsQuestCompleted(Message) && !pilot.Player.inventory.HasItem("StolenMessage"));
        stageReached(Message, 40);
        // With the other three quests done, the journal must fall back to the prison quest, still
        // open at stage 30. Reached skipped the marker for the finished message, so it is checked
        // here.
        pilot.WaitUntil("the compass points to the border again", () =>
            Journal.CurrentQuest?.questID == EscapeFromPrison.ID && ObjectiveMarked(EscapeFromPrison.ID, 30), 3);
        // Single throws if there is no such mutable or more than one, so the id must be unique
        // among those that are loaded.
        pilot.WaitUntil("the gate opens", () => Stage.FindAll<Mutable>().Single(mutable => mutable.GUIDStr == "BorderGate").isMutated, 5);
    }

    private static void WalkOut(Pilot pilot)
    {
        // The gate stands on a rise, so look into it at a man's height over the ground there.
        pilot.LookAt(new Vector3(-60, pilot.Feet.Y + 2.5f, 136));
        pilot.Shot("story-gate-open");
        pilot.WalkUntil("the end screen shows", () => new Vector3(-60, 0, 140), () => EndDemoScreen.Instance.Live() is { IsOpen: true }, 40);
        pilot.Expect("the escape is done", () => Journal.IsQuestCompleted(EscapeFromPrison.ID));
        pilot.ShotOfScreen("story-the-end");
        // Closing the end screen sets off the save, so the number is read before the tap; read
        // later, it might already have gone up and the wait would run out.
        var saves = SaveSystemManager.Document.SaveFileData.saveNumber;
        pilot.Tap("ending.close");
        pilot.WaitUntil("the game is saved", () => SaveSystemManager.Document.SaveFileData.saveNumber > saves, 5);
        // Reads the save as written, not the running journal, so a completion that never reached
        // the file is caught.
        pilot.Expect("the save is of the finished story", () => pilot.WrittenSave.QuestData.allCompletedQuests.ContainsKey(EscapeFromPrison.ID));
    }
}
