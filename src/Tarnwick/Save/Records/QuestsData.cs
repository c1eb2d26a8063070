/*
 * Keeps active and completed quests in two tables of one type; each save replaces the whole
 * record.
 */
namespace Tarnwick.Save.Records;

/// <summary>The saved journal, by quest identifier.</summary>
public sealed class QuestsData
{
    public string currentActiveQuestID = "";
    public QuestIDQuestDataDictionary allActiveQuests = [];
    public QuestIDQuestDataDictionary allCompletedQuests = [];
}

public sealed class QuestIDQuestDataDictionary : SerializableDictionary<QuestData>;
