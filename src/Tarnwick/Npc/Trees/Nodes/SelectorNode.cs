/*
 * Goes through its children from the first on every run, so Failure then Running gives Running and
 * leaves a third child untouched; with no children it fails.
 */
namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>Tries its children in order until one runs or succeeds.</summary>
public sealed class SelectorNode : CompositeNode
{
    public override NodeState Execute(TarnAI npc)
    {
        var record = RecordOf(npc);
        if (record.IsSettled)
            return record.m_NodeState;

        foreach (var child in OrderedChildren)
        {
            if (child.Execute(npc) is var result and (NodeState.Running or NodeState.Success))
                return record.Settle(result);
        }

        return record.Settle(NodeState.Failure);
    }
}
