/*
 * Turns a written list of entries into one Events object. An entry with fields is read as an
 * alert. Any other is split into a Phrase, whose first word picks a reader from the command table,
 * and that reader takes the remaining words from the left. Each entry yields a QuestDealer, a
 * QuestUpdater or a Consequence, and its type alone decides which list of the result it joins.
 */
namespace Tarnwick.Content.Loading.Story;

/// <summary>
/// Reads events as a list of commands: <c>[complete-stage ComeAndKill 20, give Gold001 150]</c>. An alert is written
/// <c>{ alert: TEXT, seconds: 3 }</c>. However they are listed, quests are given first and stages change next.
/// </summary>
internal static class EventsForm
{
    private const string Quietly = "quietly";

    /// <summary>
    /// Each reader consumes words as its initializer runs, so the order of the assignments is the
    /// order of the written words; swapping two of them changes the syntax. In give-quest, NumberOr
    /// leaves a word that is no number in place, so 'quietly' may follow the quest directly and the
    /// index is then 0.
    /// </summary>
    private static readonly Dictionary<string, Func<Phrase, object>> Commands = new()
    {
        ["give-quest"] = p => new QuestDealer { newQuest = p.Next<Quest>(), atIndex = p.NumberOr(0), hideAlert = p.Has(Quietly) },
        ["set-stage"] = p => Update(p, completed: false),
        ["complete-stage"] = p => Update(p, completed: true),
        ["give"] = p => Transfer(p, ConsequencesTypes.AddInInventory),
        ["take"] = p => Transfer(p, ConsequencesTypes.RemoveFromInventory),
        ["take-all"] = _ => new Consequence { type = ConsequencesTypes.RemoveAllFromInventory, isPlayerInventory = true },
        ["learn"] = p => new Consequence { type = ConsequencesTypes.PlayerLearnSpell, spellToLearn = p.Next<Spell>() },
        ["mutate"] = p => new Consequence { type = ConsequencesTypes.MutateMutable, mutableID = p.Word().Text },
        ["restore"] = p => new Consequence { type = ConsequencesTypes.MutateMutable, mutableID = p.Word().Text, restoreMutable = true },
        ["lock"] = p => new Consequence
        {
            type = ConsequencesTypes.LockDoor,
            doorID = p.Word().Text,
            lockLevel = p.HasMore ? p.Next<DoorLockLevel>() : default,
        },
        ["unlock"] = p => new Consequence { type = ConsequencesTypes.UnlockDoor, doorID = p.Word().Text },
        ["scene"] = p => new Consequence { type = ConsequencesTypes.ChangeScene, sceneIndex = p.Next<int>() },
        ["dialogue"] = p => OnNpc(p, ConsequencesTypes.ChangeTarnAIDialogue, it => it.dialogueGraph = p.Next<DialogueGraph>()),
        ["tree"] = p => OnNpc(
            p, ConsequencesTypes.ChangeTarnBTree, it => (it.behaviourTree, it.immediatlySwitchToBehaviour) = (p.Next<Tarnwick_BT>(), p.Has("now"))),
        ["join"] = p => OnNpc(p, ConsequencesTypes.TarnAI_AddInFaction, it => it.factionID = p.IdOf<Faction>()),
        ["leave"] = p => OnNpc(p, ConsequencesTypes.TarnAI_RemoveFromFaction, it => it.factionID = p.IdOf<Faction>()),
        ["clear-purpose"] = p => OnNpc(p, ConsequencesTypes.ClearPurpose),
        ["clear-target"] = p => OnNpc(p, ConsequencesTypes.TarnAI_ClearMainTarget),
    };

    public static Events Read(ContentReader reader, ContentNode written)
    {
        // Sorting by type keeps the written order only within a kind: [take A, set-stage Q 5, give
        // B] becomes one updater and the consequences take A, give B.
        var parts = written.Entries.ConvertAll(entry => entry.HasFields ? ReadAlert(reader, entry) : ReadCommand(reader, entry));
        return new Events
        {
            questDealers = [.. parts.OfType<QuestDealer>()],
            questUpdaters = [.. parts.OfType<QuestUpdater>()],
            consequences = [.. parts.OfType<Consequence>()],
        };
    }

    /// <summary>
    /// The end is checked only after the command's reader has run, so a word it did not take is a
    /// fault, not silently ignored. An unknown verb fails with the known ones listed.
    /// </summary>
    private static object ReadCommand(ContentReader reader, ContentNode written)
    {
        var phrase = new Phrase(reader, written);
        var verb = phrase.Word();
        var part = (Commands.GetValueOrDefault(verb.Text) ?? throw verb.Unknown("command", Commands.Keys))(phrase);
        phrase.ExpectEnd();
        return part;
    }

    private static Consequence ReadAlert(ContentReader reader, ContentNode written)
    {
        var alert = reader.Read<WrittenAlert>(written);
        return new Consequence { AlertMessageLocalized = alert.Alert, duration = alert.Seconds };
    }

    /// <summary>
    /// For 'ComeAndKill 20 quietly' this takes the quest, then stage 20, then hides the log; the
    /// stage is required.
    /// </summary>
    private static QuestUpdater Update(Phrase phrase, bool completed) => new()
    {
        questToUpdate = phrase.Next<Quest>(),
        questStage = phrase.Next<int>(),
        hideLog = phrase.Has(Quietly),
        completed = completed,
    };

    /// <summary>
    /// The amount is 1 when no whole number follows the item.
    /// </summary>
    private static Consequence Transfer(Phrase phrase, ConsequencesTypes type) => new()
    {
        type = type,
        itemToModifyInInventory = new() { isPlayerInventory = true, item = phrase.Next<Item>(), amount = phrase.NumberOr(1) },
    };

    /// <summary>
    /// The NPC's word is taken before readRest runs, so a command's own arguments come after it, as
    /// in 'join NPC FACTION'.
    /// </summary>
    private static Consequence OnNpc(Phrase phrase, ConsequencesTypes type, Action<Consequence>? readRest = null)
    {
        var consequence = new Consequence { type = type, tarnAID = phrase.Word().Text };
        readRest?.Invoke(consequence);
        return consequence;
    }

    private sealed class WrittenAlert
    {
        public required LocalizedText Alert { get; set; }

        public float Seconds { get; set; } = AlertMessage.DEFAULT_MESSAGE_DURATION_MEDIUM;
    }
}
