/*
 * Keeps the children of a composite in two orders, as connected and by indexInSequence. Both are
 * read from the outputs port on first use and kept on the node, while an NPC's progress sits in
 * its own record. ForgetChildren drops the connected list, which makes the next use read the port
 * again.
 */
namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>A node with any number of children.</summary>
public abstract class CompositeNode : BTNode
{
    [Output]
    public BTNode? outputs;

    private BTNode[] ordered = [];
    private BTNode[]? connected;

    /// <summary>The children by <see cref="BTNode.indexInSequence"/>, as it stands now.</summary>
    public ReadOnlySpan<BTNode> OrderedChildren
    {
        get
        {
            // Indices can change after a sort, so each read checks them; equal ones count as in
            // order.
            if (connected is null || !IsInOrder(ordered))
                ordered = [.. Children.OrderBy(static child => child.indexInSequence)];
            return ordered;
        }
    }

    /// <summary>The children in the order in which they were connected.</summary>
    protected BTNode[] Children => connected ?? FindChildren();

    public override void ReEvaluate(TarnAI npc)
    {
        var record = RecordOf(npc);
        // A running composite is left alone, and its children with it.
        if (record.IsRunning)
            return;

        record.Reset();
        record.nodeExecuting = null;
        ReEvaluateChildren(npc);
    }

    public override void ReorderChild()
    {
        foreach (var (place, child) in Children.Order(Comparer<BTNode>.Create(SortInGraphYPos)).Index())
            child.indexInSequence = place;
        ordered = [.. Children.OrderBy(static child => child.indexInSequence)];
    }

    protected override void ForgetChildren() => connected = null;

    protected void ReEvaluateChildren(TarnAI npc)
    {
        foreach (var child in Children)
            child.ReEvaluate(npc);
    }

    private static bool IsInOrder(BTNode[] children)
    {
        for (var i = 1; i < children.Length; i++)
        {
            if (children[i - 1].indexInSequence > children[i].indexInSequence)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Both fields hold one array here; sorting later builds a new one, so the connection order
    /// survives.
    /// </summary>
    private BTNode[] FindChildren() =>
        ordered = connected = [.. GetPort(nameof(outputs))!.GetConnections().Select(port => (BTNode)port.node)];
}
