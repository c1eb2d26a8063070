namespace Tarnwick.Quests;

/// <summary>A quest as it is authored.</summary>
public sealed class Quest : Asset
{
    public string questID = "";
    public LocalizedText questName;
    public LocalizedText questDescription;
}
