namespace Tarnwick.Quests;

/// <summary>
/// The one place through which conditions, consequences, conversations and scripts reach the game. What is not in a loaded
/// cell is changed in the save document, so that the change shows when its cell loads.
/// </summary>
public static partial class TARNFunctions
{
    internal static SaveFile Saved => SaveSystemManager.Document;

    internal static bool IsWorldLoading => GameStatus.instance?.AnyLoading() ?? true;

    /// <summary>An empty name stands for no script.</summary>
    public static void ExecuteScript(string className)
    {
        if (className.Length > 0)
            QuestScriptManager.Required.AddScript<TARNScript>(TARNScript.Classes, className);
    }

    public static void ExecuteEvents(Events events, SceneObject? caller)
    {
        if (events.questDealers.Count > 0)
            Journal.QuestDealerActivator(events.questDealers);
        if (events.questUpdaters.Count > 0)
            Journal.QuestUpdaterActivator(events.questUpdaters);
        if (events.consequences.Count > 0)
            ConsequenceManager.Required.ConsequencesActivator(caller, events.consequences);
    }

    /// <summary>
    /// AND within groups, OR across them, and <see cref="Condition.OR"/> closes a group: A, B (OR), C is (A and B) or C.
    /// Every condition is evaluated.
    /// </summary>
    public static bool VerifyConditions(Condition[] conditions)
    {
        var (anyHolds, groupHolds) = (conditions.Length == 0, true);
        for (var i = 0; i < conditions.Length; i++)
        {
            groupHolds &= conditions[i].VerifyCondition();
            if (conditions[i].OR || i == conditions.Length - 1)
                (anyHolds, groupHolds) = (anyHolds || groupHolds, true);
        }

        return anyHolds;
    }

    public static bool ContainsBiped(BipedObject[] bipeds, BipedObject biped) => Array.IndexOf(bipeds, biped) >= 0;

    public static bool IsNumber(object? value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal;

    public static int GetIsID(string id, int value) => 0;

    public static int GetPCInFaction(string factionID) => 1;

    private static int AsNumber(bool truth) => truth ? 1 : 0;
}
