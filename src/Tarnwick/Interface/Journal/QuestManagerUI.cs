namespace Tarnwick.Interface.Journal;

/// <summary>The quest journal's screen.</summary>
public sealed class QuestManagerUI : Singleton<QuestManagerUI>
{
    public bool isUIopened;
}
