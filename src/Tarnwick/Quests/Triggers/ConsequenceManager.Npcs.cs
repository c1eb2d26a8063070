/*
 * Handles the consequence types that ApplyConsequence does not take itself. ApplyToNpc describes
 * each change twice, once for a live NPC and once for its saved record, and the local function
 * Change hands both to TARNFunctions.ChangeAI along with the NPC's ID. Clearing the main target is
 * the exception, as it has only a live form.
 */
namespace Tarnwick.Quests.Triggers;

// The consequences that change an NPC, in the world or in its saved record.
public sealed partial class ConsequenceManager
{
    private static void ApplyToNpc(Consequence change)
    {
        // There is no default case, so a type that matches nothing here is passed over silently.
        // That includes a tree change without a tree.
        switch (change.type)
        {
            case ConsequencesTypes.ChangeTarnAIDialogue:
                Change(
                    "change dialogue to",
                    npc => npc.currentDialogueGraph = change.dialogueGraph,
                    record => record.currentDialogueID = change.dialogueGraph?.ID ?? "");
                break;
            case ConsequencesTypes.ChangeTarnBTree when change.behaviourTree is { } tree:
                Change(
                    "change dialogue to",
                    npc => ChangeTree(npc, tree, change.immediatlySwitchToBehaviour),
                    record => ChangeTree(record, tree, change.immediatlySwitchToBehaviour));
                break;
            case ConsequencesTypes.TarnAI_AddInFaction:
                Change("Add In Faction", npc => npc.AddToFaction(change.factionID), record => record.allFactions.Add(change.factionID));
                break;
            case ConsequencesTypes.TarnAI_RemoveFromFaction:
                Change(
                    "Remove From Faction",
                    npc => npc.RemoveFromFaction(change.factionID),
                    record => record.allFactions.Remove(change.factionID));
                break;
            case ConsequencesTypes.ClearPurpose:
                Change("Add Clear Purpose", static npc => npc.purposeState.ClearPurpose(), static record => record.purposeState = new());
                break;
            case ConsequencesTypes.TarnAI_ClearMainTarget:
                // No saved form is offered here, so if the live change cannot be made the only
                // result is a warning.
                if (!TARNFunctions.ChangeIfLive(change.tarnAID, static npc => (npc.hasMainTarget, npc.mainTarget) = (false, null)))
                    Log.Warning("Tried to Clear MainTarget of an NPC that isn't loaded, this is not supported.");
                break;
        }

        // The two actions have to bring about the same state, or an NPC would turn out differently
        // depending on whether it was loaded. A false result from ChangeAI means that neither was
        // applied, and is only logged.
        void Change(string attempt, Action<TarnAI> live, Action<AISaveData> saved)
        {
            if (!TARNFunctions.ChangeAI(change.tarnAID, live, saved))
                Log.Warning($"Tried to {attempt} an NPC that isn't loaded and wasn't met before, this is not supported.");
        }
    }

    /// <summary>
    /// The tree is assigned to its slot, combat or purpose, before the switch, which names only the
    /// slot and not the tree.
    /// </summary>
    private static void ChangeTree(TarnAI npc, Tarnwick_BT tree, bool switchNow)
    {
        npc.SetNewBehaviourTree(tree.IsCombatBehaviour, tree.ID);
        if (switchNow)
            npc.SwitchBehaviourTree(tree.IsCombatBehaviour);
    }

    private static void ChangeTree(AISaveData record, Tarnwick_BT tree, bool switchNow)
    {
        if (tree.IsCombatBehaviour)
            record.combatBehaviourTreeID = tree.ID;
        else
            record.purposeBehaviourTreeID = tree.ID;

        // Mirrors the live switch. For a combat tree the current ID becomes that tree's and
        // isUsingPurposeBehaviour becomes false; without switchNow only the slot above changes and
        // the current tree stays.
        if (switchNow)
            (record.curBehaviourTreeID, record.isUsingPurposeBehaviour) = (tree.ID, !tree.IsCombatBehaviour);
    }
}
