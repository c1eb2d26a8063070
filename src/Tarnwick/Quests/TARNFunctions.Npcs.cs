namespace Tarnwick.Quests;

public static partial class TARNFunctions
{
    private const float OutOfReach = 99999.12f;
    private const string Oblivion = "OBLIVION";

    /// <summary>An NPC of the active cells.</summary>
    public static TarnAI? FindLoadedAI(string entityID) => CellInformation.TryToGetAI(entityID, out var npc) ? npc : null;

    /// <summary>An NPC of the active cells, or else a persistent one. A change to the record of either would be overwritten.</summary>
    public static TarnAI? FindLiveAI(string entityID) => FindLoadedAI(entityID) ?? NpcOf(FindPersistent(entityID));

    /// <summary>Changes an NPC wherever it is: in the world, or else in its saved record.</summary>
    /// <returns>Whether the NPC is known at all.</returns>
    public static bool ChangeAI(string entityID, Action<TarnAI> live, Action<AISaveData> saved)
    {
        if (FindLiveAI(entityID) is { } npc)
            live(npc);
        else if (RecordOf(entityID) is { } record)
            saved(record);
        else
            return false;

        return true;
    }

    public static int IsAILoaded(string entityID) => AsNumber(FindLoadedAI(entityID).Exists());

    /// <summary>Someone who was never met is alive.</summary>
    public static int IsAIAlive(string entityID) => AsNumber(FindLiveAI(entityID).Live()?.isAlive ?? RecordOf(entityID)?.isAlive ?? true);

    public static bool IsAILoadedForPlayer(string refID) =>
        PersistentReferenceManager.Required.GetPersistentReference(refID) is { IsRunning: true } reference
        && NpcOf(reference) is { isInOfflineMode: false };

    public static float AI_GetDistanceFromPC(string refID) =>
        IsAILoadedForPlayer(refID) && FindPersistent(refID) is { } reference && TarnPlayer.instance is { } player
            ? Vector3.Distance(player.Transform.Position, reference.Transform.Position)
            : OutOfReach;

    public static bool CheckAICanSeePlayer(TarnAI npc) =>
        npc.visibleTargets.Exists(static target => target.tr.Exists() && target.tr.Object.Tag == Tags.Player);

    public static void MakeAISpeakLine(TarnAI? npc, string clipID)
    {
        if (!npc.Exists())
            return;

        if (AudioClipsDatabase.GetItem(clipID) is not { } clip)
        {
            Log.Warning(
                $"Tried to for an AI to speak the line with ID \"{clipID}\" but the clip is not present in the AudioClips database.");
            return;
        }

        npc.PlayAudioClip(clip);
        if (TARNSettings.NPCS_FACIAL_ANIM_ENABLED)
            npc.QuickDialogueMouthAnim(clip);
    }

    public static bool ChangeDialogueToTarnAI(string entityID, string dialogueID) =>
        ChangeAI(entityID, npc => npc.ChangeDialogueGraph(dialogueID), record => record.currentDialogueID = dialogueID);

    public static bool TarnAI_AddInFaction(string entityID, string factionID) =>
        ChangeIfLive(entityID, npc => npc.AddToFaction(factionID));

    public static bool TarnAI_RemoveFromFaction(string entityID, string factionID) =>
        ChangeIfLive(entityID, npc => npc.RemoveFromFaction(factionID));

    public static bool KillTarnAI(string entityID) => ChangeAI(entityID, Kill, static record => record.isAlive = false);

    public static TarnAI? SpawnAIInCurrentCell(string templateID, Vector3 position, Quaternion rotation) =>
        CenterCell.SpawnNewAI(templateID, position, rotation);

    public static void SpawnAIInDistantCell(string templateID, string cellID, Vector3 position, Quaternion rotation) =>
        CenterCell.SpawnAIInDistantCell(templateID, cellID, position, rotation);

    /// <returns>None when the cell is not active: the NPC appears when it loads.</returns>
    public static TarnAI? SpawnAIInCell(string templateID, string cellID, Vector3 position, Quaternion rotation)
    {
        if (!CellInformation.activeCells.TryGetValue(cellID, out var cell))
        {
            SpawnAIInDistantCell(templateID, cellID, position, rotation);
            return null;
        }

        return cell.isActiveInScene
            ? cell.SpawnNewAI(templateID, position, rotation)
            : cell.SpawnNewAIWhileCellIsCached(templateID, position, rotation);
    }

    /// <summary>Takes an NPC out of the world for good: no cell lists it any more.</summary>
    /// <remarks>A persistent NPC that goes on living elsewhere would write his cell back at the next save.</remarks>
    public static bool SendIntoOblivion(string entityID)
    {
        FindLiveAI(entityID).Live()?.DestroyThis();
        if (RecordOf(entityID) is { } record)
        {
            Saved.AIData.aiCellDictionary[record.saveCellID, null]?.allIDs.Remove(entityID);
            record.saveCellID = record.runtimeSaveCellID = Oblivion;
        }

        return true;
    }

    public static bool SummonFromOblivion(string entityID) => true;

    internal static bool ChangeIfLive(string entityID, Action<TarnAI> change)
    {
        if (FindLiveAI(entityID) is not { } npc)
            return false;

        change(npc);
        return true;
    }

    private static void Kill(TarnAI npc)
    {
        npc.PlayDeathSound();
        npc.Die();
    }

    private static AISaveData? RecordOf(string entityID) => Saved.AIData.aiDictionary[entityID, null];

    private static PersistentReference? FindPersistent(string refID) => PersistentReferenceManager.instance?.refs[refID, null].Live();

    private static TarnAI? NpcOf(PersistentReference? reference) => reference.Live()?.Get<TarnAI>();
}
