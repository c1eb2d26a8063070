namespace Tarnwick.Quests.Dialogue;

/// <summary>Calls an operation of the speaking NPC by name.</summary>
public sealed class Dialogue_AIInvokeNode : DialogueNode
{
    public int speakerID;
    public string MethodToCall = "";
    public ConditionParameter[] parameters = new ConditionParameter[ConditionParameter.Count];
}
