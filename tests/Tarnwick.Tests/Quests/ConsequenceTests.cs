/*
 * Applies consequences and world functions to a loaded game, and checks that they reach the right
 * holder of the state. A living NPC, even a persistent one far away, is changed on his component,
 * while one who exists only in the save is changed in his record. Other tests cover the player's
 * equipment, a teleport during a conversation and the noticing of theft. Each begins with
 * BeginInHall, and frames are run where a change takes effect later.
 */
namespace Tarnwick.Tests.Quests;

public sealed class ConsequenceTests : TalkWorldTest
{
    private static ConsequenceManager Consequences => ConsequenceManager.Required;

    [Fact]
    public void Taking_away_a_worn_item_takes_it_off_and_leaves_the_rest_worn()
    {
        BeginInHall();
        var inventory = Bag;
        inventory.AddItem("Sword", 1);
        Assert.True(Equipment.PlayerEquipment!.Equip("Sword"));
        Frames(2);

        var sword = new ItemsToModifyInInventory { isPlayerInventory = true, item = ItemsDatabase.GetItem("Sword"), amount = 1 };
        // Removal must also clear the equipment slot and the weapon in hand, which would otherwise
        // refer to an item no longer in the bag.
        Consequences.ApplyConsequence(null, new Consequence { type = ConsequencesTypes.RemoveFromInventory, itemToModifyInInventory = sword });
        Frames(2);

        Assert.Equal(0, inventory.GetItemCount("Sword"));
        Assert.False(Equipment.PlayerEquipment.IsEquipped("Sword"));
        Assert.NotEqual("Sword", Equipment.PlayerEquipment.currentWeapon?.ItemID);
    }

    [Fact]
    public void A_teleport_moves_the_player_without_switching_him_off_and_waits_for_his_conversation()
    {
        BeginInHall();
        var hop = new Consequence { type = ConsequencesTypes.Teleport, toTeleport = [new(Hero.Object, Hero.Transform.Position + new Vector3(3, 0, 0))] };
        Talker.Use();
        TapThrough();
        // The conversation is open at its answers, so the hop is held back. Taking the first
        // answer lets it happen within three frames.
        Consequences.ApplyConsequence(null, hop);
        Frames(2);
        Assert.NotEqual(hop.toTeleport[0].coordinates.X, Hero.Transform.Position.X, 1);

        Screen.Answers[0].AskQuestion();
        Frames(3);
        Assert.Equal(hop.toTeleport[0].coordinates.X, Hero.Transform.Position.X, 1);
        Assert.True(Hero.Object.IsActive && Hero.charController.Enabled);
    }

    [Fact]
    public void A_tree_switched_at_once_in_a_record_is_the_one_that_runs_after_loading()
    {
        BeginInHall();
        // Ghost is given only a record, set to the combat side. The immediate switch must
        // therefore write the tree as both purpose and current, and turn the flag over.
        Document.AIData.aiDictionary["Ghost"] = new AISaveData { isUsingPurposeBehaviour = false };
        var tree = BehaviourDatabase.GetItem("BTP_FollowMainTargetOnly")!;
        Consequences.ApplyConsequence(
            null, new Consequence { type = ConsequencesTypes.ChangeTarnBTree, tarnAID = "Ghost", behaviourTree = tree, immediatlySwitchToBehaviour = true });

        var record = RecordOf("Ghost");
        Assert.Equal((tree.ID, tree.ID, true), (record.purposeBehaviourTreeID, record.curBehaviourTreeID, record.isUsingPurposeBehaviour));
    }

    [Fact]
    public void An_owner_cries_thief_only_while_he_lives()
    {
        BeginInHall();
        var apple = Assert.Single(Stage.FindAll<ItemInWorld>(), item => item.metadata.ownerID == "Talker");
        Until(() => TARNFunctions.CheckAICanSeePlayer(Talker));

        TARNFunctions.KillTarnAI("Talker");
        Frames(2);
        // The dead owner still counts as seeing the player, so it is his death and not lost sight
        // that makes the theft go unnoticed.
        Assert.True(TARNFunctions.CheckAICanSeePlayer(Talker));
        Assert.False(TARNFunctions.CheckPlayerStealsItem(apple));
        Assert.False(Listener.isInCombat);

        // Listener is given the same targets, the player among them, and then made the owner, so
        // that a living witness raises the cry.
        Listener.visibleTargets.AddRange(Talker.visibleTargets);
        apple.metadata.ownerID = "Listener";
        Assert.True(TARNFunctions.CheckPlayerStealsItem(apple));
        Assert.Equal("Listener: Help! Thief!", Screen.heardDialogues.Text);
    }

    [Fact]
    public void A_persistent_npc_far_away_is_changed_in_person_and_not_in_a_record_that_he_would_overwrite()
    {
        BeginInHall();
        // The manager holds the NPC's object although he does not count as loaded, so both changes
        // can be read from the component itself.
        var wanderer = PersistentReferenceManager.Required.refs["Wanderer"].Require<TarnAI>();
        Assert.False(TARNFunctions.IsAILoaded("Wanderer") == 1);

        Assert.True(TARNFunctions.ChangeDialogueToTarnAI("Wanderer", "Gossip"));
        Consequences.ApplyConsequence(
            null, new Consequence { type = ConsequencesTypes.TarnAI_AddInFaction, tarnAID = "Wanderer", factionID = "Guards" });

        Assert.Equal("Gossip", wanderer.currentDialogueGraph?.ID);
        Assert.Contains(wanderer.belongsToFactions, faction => faction.ID == "Guards");
    }

    [Fact]
    public void A_persistent_npc_far_away_sent_into_oblivion_stays_there_after_a_save()
    {
        BeginInHall();
        var persistent = PersistentReferenceManager.Required;
        // The first save gives him a record with a place. The second must keep OBLIVION and not
        // write that place back.
        persistent.SaveAllPersistentAI();
        Assert.True(TARNFunctions.SendIntoOblivion("Wanderer"));
        Frames(2);
        persistent.SaveAllPersistentAI();

        Assert.Null(TARNFunctions.FindLiveAI("Wanderer"));
        var record = RecordOf("Wanderer");
        Assert.Equal(("OBLIVION", "OBLIVION"), (record.saveCellID, record.runtimeSaveCellID));
        // He must also be gone from the cell lists, not only marked in his own record.
        Assert.DoesNotContain(Document.AIData.aiCellDictionary.Values, cell => cell.allIDs.Contains("Wanderer"));
    }
}
