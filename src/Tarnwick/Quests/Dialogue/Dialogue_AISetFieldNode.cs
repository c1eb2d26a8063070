namespace Tarnwick.Quests.Dialogue;

/// <summary>Sets a field of the speaking NPC by name.</summary>
public sealed class Dialogue_AISetFieldNode : DialogueNode
{
    public int speakerID;
    public string ComponentToSet = "TarnAI";
    public string FieldToSet = "";
    public BTParameter instantValue;
    public BTVariable? storedValue;

    public void OnStart() => storedValue = NodesHelper.SetStoredValueWithInstantValue(instantValue);

    /// <summary>Only the NPC being talked to, speaker 0, can be changed.</summary>
    /// <returns>Whether the conversation can go on.</returns>
    public bool TryApply(TarnAI? speaker)
    {
        OnStart();
        if (speakerID != 0)
            return true;

        if (!speaker.Exists())
        {
            Log.Info(
                "Dialogue Node : Tried to SetField but the given Component: \"TarnAI\" was not found on Speaker Index 0. Node fails.");
            return false;
        }

        if (storedValue is { } value && NpcMembers.Find(FieldToSet) is { IsWritable: true } field)
            field.Write(speaker, value);
        return true;
    }
}
