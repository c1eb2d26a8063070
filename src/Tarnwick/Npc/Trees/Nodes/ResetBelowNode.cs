namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>Starts its later siblings anew, even those that are running.</summary>
public sealed class ResetBelowNode : LeafNode
{
    protected override NodeState Act(TarnAI npc, RuntimeBTNodeData record)
    {
        var parent = GetPort(nameof(input))?.Connection?.node as CompositeNode
            ?? throw new InvalidOperationException($"{this} is under no composite.");
        foreach (var sibling in parent.OrderedChildren[(indexInSequence + 1)..])
            Interrupt(sibling, npc);
        return NodeState.Success;
    }

    // Re-evaluation spares whatever is running, so the running branch is first failed from its tip up.
    private static void Interrupt(BTNode node, TarnAI npc)
    {
        foreach (var child in node is CompositeNode composite ? composite.OrderedChildren : [])
        {
            if (child.RecordOf(npc).IsRunning)
                Interrupt(child, npc);
        }

        if (node is DecoratorNode && node.Follow(nameof(DecoratorNode.output)) is BTNode decorated)
            Interrupt(decorated, npc);

        node.RecordOf(npc).Settle(NodeState.Failure);
        node.ReEvaluate(npc);
    }
}
