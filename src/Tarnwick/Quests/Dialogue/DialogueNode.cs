namespace Tarnwick.Quests.Dialogue;

/// <summary>A step of a conversation. Ports only connect nodes; their fields hold nothing.</summary>
public abstract class DialogueNode : Node
{
    [Input]
    public DialogueNode? input;

    [Output(ConnectionType.Override)]
    public DialogueNode? output;

    public string resultScript = "";
    public Events events = new();

    public override object? GetValue(NodePort port) => null;

    /// <summary>Where a port leads. A port that leads nowhere ends the conversation.</summary>
    public DialogueNode? Next(string port = nameof(output)) => Follow(port) as DialogueNode;

    /// <summary>What reaching a node does, whatever its kind.</summary>
    public void FireEvents()
    {
        TARNFunctions.ExecuteEvents(events, caller: null);
        TARNFunctions.ExecuteScript(resultScript);
    }
}
