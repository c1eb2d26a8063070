namespace Tarnwick.Quests;

/// <summary>Holds the scripts of quests and items while they run.</summary>
public sealed class QuestScriptManager : Singleton<QuestScriptManager>
{
    public required SceneObject scriptsHolder;

    // A second manager is reported but left in place, with the scripts it may already hold.
    protected override DuplicateRule Duplicates => DuplicateRule.ReportAndKeep;

    /// <summary>Adds the script of a name from one family of scripts. A name that is not among them is logged.</summary>
    public T? AddScript<T>(TypeRegistry family, string name)
        where T : Component
    {
        if (family.Find(name) is { } type)
            return scriptsHolder.Add((T)Activator.CreateInstance(type)!);

        Log.Error($"There is no {typeof(T).Name} named '{name}'.");
        return null;
    }

    protected override void ReportDuplicate() =>
        Log.Error(
            "Anomaly detected with the singleton pattern of 'QuestScriptManager', are you using multiple 'QuestScriptManager'?");
}
