namespace Tarnwick.Npc.Trees;

/// <summary>A node of a behaviour tree. It is shared by all NPCs, so it keeps what changes in each NPC's record of it.</summary>
public abstract class BTNode : Node
{
    public const int NoPlace = -1;

    [Input(ConnectionType.Override)]
    public BTNode? input;

    /// <summary>Which of an NPC's tables holds the node's record; the same as its tree's.</summary>
    public bool isInCombatBehavior;

    /// <summary>The node's place among its parent's children.</summary>
    public int indexInSequence = NoPlace;

    private int slot = NoPlace;

    protected Tarnwick_BT Tree => (Tarnwick_BT)graph;

    /// <summary>The node's place in its tree, by which an NPC keeps the record that it looks up for it.</summary>
    internal int Slot => slot >= 0 ? slot : slot = graph.nodes.IndexOf(this);

    public static int SortInGraphYPos(Node a, Node b) => a.position.Y.CompareTo(b.position.Y);

    /// <summary>Runs the node once for the NPC.</summary>
    public abstract NodeState Execute(TarnAI npc);

    /// <summary>The node's start work for one NPC, done before it first runs.</summary>
    public void OnStart(TarnAI npc)
    {
        var record = RecordOf(npc);
        Prepare(npc, record);
        record.STARTED = true;
    }

    /// <summary>Makes a finished node runnable again.</summary>
    public virtual void ReEvaluate(TarnAI npc) => RecordOf(npc).Reset();

    /// <summary>Numbers the node's children.</summary>
    public virtual void ReorderChild() { }

    public RuntimeBTNodeData RecordOf(TarnAI npc) => npc.RecordOf(this);

    public void RegenerateGUID() => guidStr = Guid.NewGuid().ToString();

    public override object? GetValue(NodePort port) => null;

    public override void OnCreateConnection(NodePort from, NodePort to) => ForgetChildren();

    public override void OnRemoveConnection(NodePort port)
    {
        if (port.IsInput)
            indexInSequence = NoPlace;
        ForgetChildren();
    }

    protected override void Init()
    {
        RegenerateGUID();
        ForgetChildren();
    }

    /// <summary>Drops the children a node keeps at hand, so that they are found again through its ports.</summary>
    protected virtual void ForgetChildren() { }

    protected virtual void Prepare(TarnAI npc, RuntimeBTNodeData record) { }

    protected void StartOnce(TarnAI npc, RuntimeBTNodeData record)
    {
        if (!record.STARTED)
            OnStart(npc);
    }

    /// <summary>The NPC's own copy of one of the tree's variables.</summary>
    protected BTVariable? CopyOf(BTVariable? authored, TarnAI npc) =>
        authored is null ? null : BTReference.SolveReference(Tree, authored.name, npc);

    /// <summary>The one node that an output leads to.</summary>
    protected BTNode ChildAt(string output) =>
        Follow(output) as BTNode ?? throw new InvalidOperationException($"Nothing is connected to '{output}' of {this}.");

    /// <summary>What one NPC remembers of one node.</summary>
    public sealed class RuntimeBTNodeData(bool isCombatBehavior)
    {
        public readonly bool isCombatBehavior = isCombatBehavior;
        public bool STARTED;
        public NodeState m_NodeState;

        /// <summary>The node has finished, and its result stands until it is re-evaluated.</summary>
        public bool hasEvaluated;

        /// <summary>A child's index or a count of passes, by the kind of node.</summary>
        public int outputToExecute;

        public BTNode? nodeExecuting;
        public float startTime;
        public float waitTime;

        /// <summary>What the node works on: the NPC's copy of a variable, or a temporary that holds an instant value.</summary>
        public BTVariable? operand;

        public BTVariable? secondOperand;

        /// <summary>An invoke node's parameters, bound to the NPC's variables.</summary>
        public ConditionParameter[]? parameters;

        public bool solvedRef => parameters is not null;

        public bool IsRunning => m_NodeState == NodeState.Running;

        public bool IsFinished => m_NodeState is NodeState.Success or NodeState.Failure;

        /// <summary>Finished, and not to be run again before it is re-evaluated.</summary>
        public bool IsSettled => IsFinished && hasEvaluated;

        public NodeState Store(NodeState state) => m_NodeState = state;

        /// <summary>Stores the state; a success or a failure then stands.</summary>
        public NodeState Settle(NodeState state)
        {
            m_NodeState = state;
            hasEvaluated |= IsFinished;
            return state;
        }

        public void Reset() => (m_NodeState, hasEvaluated) = (NodeState.Null, false);
    }
}
