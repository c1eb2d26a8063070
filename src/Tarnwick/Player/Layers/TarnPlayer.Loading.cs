/*
 * Builds the body before restoring what it wears, because ThirdPersonPlayer hangs a weapon only on
 * a body that exists. OnStart looks up the race, has AssembleBody make the arms, the inventory's
 * figure and the visible body, and then passes the save to LoadSavegamePlayerStats. That method
 * keeps a fixed order: position, attributes, equipment, bearing and finally the mount. The format
 * number decides which parts are read, so that an older save skips what it does not hold.
 */
namespace Tarnwick.Player.Layers;

// The start-up, which rebuilds the player from the save. He stays frozen until the world manager has loaded his surroundings.
public sealed partial class TarnPlayer
{
    // The first formats of the save that hold each of these.
    private const int FormatWithViewMode = 11;
    private const int FormatWithSpells = 13;
    private const int FormatWithRecovery = 17;
    private const int FormatWithMount = 18;

    private const float LeastHealthRecovery = 0.1f;

    protected override void OnStart()
    {
        var saved = SaveSystemManager.Document.PlayerData;
        if (RaceDatabase.GetItem(saved.playerRace) is not { } race)
        {
            // Without a race there is no body to build, so the load is given up before
            // base.OnStart and before anything of the save is applied.
            FreezeAndDisableControl();
            WorldManager.Required.AbandonLoad($"There is no race '{saved.playerRace}'.");
            return;
        }

        AssembleBody(race, saved);
        base.OnStart();
        isInDeathSequence = false;
        LoadSavegamePlayerStats(saved, TARNSettings.GetSaveVersion(SaveSystemManager.Document.SaveFileData.fileVersion));
    }

    private static void AssembleBody(Race race, PlayerData saved)
    {
        // True in playerSex selects the female arms and model.
        var (arms, body) = saved.playerSex ? (race.femaleFPS, race.femaleModel) : (race.maleFPS, race.maleModel);
        if (arms is null || body is null)
            throw new InvalidOperationException($"The race '{race.ID}' lacks a body or arms.");

        var sex = saved.playerSex ? PlayerFigure.Female : 0;
        PlayerCombat.instance?.AssignNewFPSArms(arms);
        PlayerInInventory.instance?.SpawnNewPlayer(race, body, sex, saved.faceData, saved.hairType, saved.eyesType);
        ThirdPersonPlayer.instance?.SpawnNewPlayer(race, body, sex, saved.faceData, saved.hairType, saved.eyesType);
    }

    private static void RestoreSpells(SpellsKnowledgeSaveData saved)
    {
        foreach (var spellID in saved.items)
            SpellsKnowledge.Player?.LearnSpell(spellID);
        if (saved.equippedSpell.Length > 0)
            SpellsKnowledge.Player?.EquipSpell(SpellsDatabase.GetSpell(saved.equippedSpell));
    }

    private static bool IsShield(ItemInInventory entry) => entry.item is ArmorItem armor && armor.Covers(BipedObject.Shield);

    private void LoadSavegamePlayerStats(PlayerData saved, int format)
    {
        FreezeAndDisableControl();
        QuestManager.instance?.LoadQuestDataFromSavefile();
        Transform.SetPose(saved.playerPos, saved.playerRot);
        mouseLook.LoadSavegameRotation();
        WorldManager.Required.StartLoadingFromSavegame();

        playerAttributes.Restore(saved.playerAttributes);
        ResetRecover();
        // The lookup sorts the entries into shields and the rest in one pass. A key without
        // entries gives an empty sequence, so a player without a shield needs no check.
        var worn = inventory.RestoreEntries(saved.playerInventory.items).ToLookup(IsShield);
        PutOn(worn[false]);
        if (format >= FormatWithSpells)
            RestoreSpells(saved.spellsKnowledge);
        // A save of format 16, or one with recoversSet false, keeps what ResetRecover left.
        if (format >= FormatWithRecovery && saved.recoversSet)
            RestoreRecovery(saved);

        // A shield is accepted only once the weapon that goes with it is in hand.
        PlayerCombat.instance?.OnEquipmentChanges();
        PlayerInInventory.instance?.OnEquipmentChangesHands();
        PlayerInInventory.instance?.OnEquipmentChangesAmmo();
        PutOn(worn[true]);
        inventory.InitializeInventory();

        RestoreBearing(saved, format);
        UpdateHealthStaminaGUI();
        // LoadMountedState waits frame by frame for isLoaded, so it runs as a task of its own and
        // does not hold up the load.
        if (format >= FormatWithMount && saved.isMounted)
            Run(LoadMountedState());
    }

    private void PutOn(IEnumerable<ItemInInventory> entries)
    {
        foreach (var entry in entries)
            equipment.Equip(entry);
    }

    private void RestoreRecovery(PlayerData saved)
    {
        (recoverStaminaAmount, recoverAfterActionDelay) = (saved.recoverStaminaAmount, saved.recoverAfterActionDelay);
        (recoverHealthAmount, recoverAfterHitDelay) = (saved.recoverHealthAmount, saved.recoverAfterHitDelay);
        // The bound itself is excluded: a saved amount of 0.1 does not get here, 0.2 does.
        if (recoverHealthAmount > LeastHealthRecovery)
            ResetRecoverHealth();
    }

    private void RestoreBearing(PlayerData saved, int format)
    {
        if (saved.playerCrouched)
            ForceCrouch();
        if (saved.weaponDrawn)
            PlayerCombat.instance?.DrawWeapon();
        saved.playerFactions.ForEach(AddToFaction);

        // The view is chosen after the equipment, whose handlers on the body switch to first
        // person.
        if (format >= FormatWithViewMode && saved.isInThirdPerson)
            SwitchToThirdPerson();
        else
            SwitchToFirstPerson();
    }
}
