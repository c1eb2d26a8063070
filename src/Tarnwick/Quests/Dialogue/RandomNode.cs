namespace Tarnwick.Quests.Dialogue;

/// <summary>Branches by chance, each way as likely as the others.</summary>
public sealed class RandomNode : DialogueNode
{
    [Output(ConnectionType.Override, dynamicPortList: true)]
    public List<DialogueNode?> nodes = [];

    public DialogueNode? PickRandomExit() => Next($"{nameof(nodes)} {Dice.Range(0, nodes.Count)}");
}
