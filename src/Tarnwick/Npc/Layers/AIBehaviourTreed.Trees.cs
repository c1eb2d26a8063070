namespace Tarnwick.Npc.Layers;

// An NPC has a purpose tree for its ordinary life and a combat tree for fights, and ticks one of them.
public abstract partial class AIBehaviourTreed
{
    public readonly PurposeNodesDictionary purposeNodesData = [];
    public readonly PurposeBTVariablesDictionary btPurposeVarData = [];
    public readonly PurposeNodesDictionary combatNodesData = [];
    public readonly PurposeBTVariablesDictionary btCombatVarData = [];

    // What RecordOf found in the two tables above, by each node's place in its tree; forgotten when a table is refilled.
    private (BTNode Node, BTNode.RuntimeBTNodeData Record)?[] purposeRecordsFound = [];
    private (BTNode Node, BTNode.RuntimeBTNodeData Record)?[] combatRecordsFound = [];

    public TreeTickRate tickRate;

    /// <summary>How many frames pass between two ticks, at that rate.</summary>
    public int xFrames = 5;

    public float xSeconds = 1;
    public bool useBT = true;
    public bool keepTicking = true;

    /// <summary>The pause of an NPC that is offline, dead, loading or riding.</summary>
    public bool pauseBT;

    /// <summary>The pause of a mount while its rider talks.</summary>
    public bool pauseBT2;

    /// <summary>The pause of a mount while a rider gets on or off.</summary>
    public bool pauseBT3;

    public Tarnwick_BT? purposeBehaviourTree;
    public Tarnwick_BT? combatBehaviourTree;
    public Tarnwick_BT? currentBehaviour;
    public bool isUsingPurposeBehaviour = true;

    /// <summary>A replacement of a tree waits for the exit node.</summary>
    public bool anyWaitForSetRunning;

    /// <summary>A switch of trees waits for the exit node.</summary>
    public bool anyWaitForSwitchRunning;

    private Routine? ticking;

    public TarnAI forwardTarnAI => (TarnAI)this;

    private bool IsTreePaused => pauseBT || pauseBT2 || pauseBT3 || anyWaitForSetRunning || anyWaitForSwitchRunning;

    private BTNode? ExitNode => currentBehaviour?.Root?.ExitNode;

    public BTNode.RuntimeBTNodeData GetNode(bool isCombat, string guid) => (isCombat ? combatNodesData : purposeNodesData)[guid];

    /// <summary>The NPC's record of a node, as <see cref="GetNode"/> finds it, without hashing its id on every tick.</summary>
    public BTNode.RuntimeBTNodeData RecordOf(BTNode node)
    {
        var found = node.isInCombatBehavior ? combatRecordsFound : purposeRecordsFound;
        var slot = node.Slot;
        if ((uint)slot < (uint)found.Length && found[slot] is { } known && known.Node == node)
            return known.Record;

        var record = GetNode(node.isInCombatBehavior, node.guidStr);
        if (slot >= found.Length)
        {
            Array.Resize(ref found, Math.Max(slot + 1, node.graph.nodes.Count));
            (node.isInCombatBehavior ? ref combatRecordsFound : ref purposeRecordsFound) = found;
        }

        if (slot >= 0)
            found[slot] = (node, record);
        return record;
    }

    /// <summary>Forgets the records found in one table, whose records are being replaced.</summary>
    internal void ForgetRecordsFound(bool isCombat) =>
        Array.Clear(isCombat ? combatRecordsFound : purposeRecordsFound);

    public void StartTicking()
    {
        keepTicking = true;
        Stop(ticking);
        ticking = Run(TickTree());
    }

    public void ChangeTickRate(TreeTickRate rate) => tickRate = rate;

    /// <summary>Makes one of the two trees current, once the exit node of the current one has finished.</summary>
    public void SwitchBehaviourTree(bool combat)
    {
        if (anyWaitForSwitchRunning || ExitNode is not null)
            Run(ExitThenSwitch(combat));
        else
            MakeCurrent(combat);
    }

    /// <summary>
    /// Replaces one of the two trees, once the exit node of the current one has finished. The tree that is being ticked
    /// stays current until the next switch.
    /// </summary>
    public void SetNewBehaviourTree(bool combat, string treeID)
    {
        if (anyWaitForSetRunning || ExitNode is not null)
            Run(ExitThenReplace(combat, treeID));
        else
            Replace(combat, treeID);
    }

    public void SwitchBehaviourTreeToAI(string npcID, bool combat) =>
        TARNFunctions.FindLoadedAI(npcID).Live()?.SwitchBehaviourTree(combat);

    public void SetNewBehaviourTreeToAI(string npcID, bool combat, string treeID) =>
        TARNFunctions.FindLoadedAI(npcID).Live()?.SetNewBehaviourTree(combat, treeID);

    public override void OnEnterInCombat()
    {
        combatBehaviourTree?.OnStartOrResume(forwardTarnAI);
        if (isUsingActionPoint && !leavingActionPoint)
            StopUsingNPCActionPoint(immediate: false);
        SwitchBehaviourTree(combat: true);
    }

    public override void LeaveCombat()
    {
        base.LeaveCombat();
        purposeBehaviourTree?.OnStartOrResume(forwardTarnAI);
        isHostile = isHostileAgainstPC = false;
        SwitchBehaviourTree(combat: false);
        if (!purposeState.IsAssigned)
            return;

        SetTarget(purposeState.Target);
        purposeState.ResumePurpose();
    }

    private void StartTrees()
    {
        if (!isAlive)
            Die();
        else if (useBT)
            StartBothTrees();
    }

    private void StartBothTrees()
    {
        if (purposeBehaviourTree is null || combatBehaviourTree is null)
        {
            Log.Error($"{this} needs both a purpose tree and a combat tree.");
            return;
        }

        purposeBehaviourTree.Tarnwick_RuntimeNodeAssign(forwardTarnAI);
        combatBehaviourTree.Tarnwick_RuntimeNodeAssign(forwardTarnAI);
        SwitchBehaviourTree(combat: false);
        StartTicking();
    }

    private IEnumerator<Wait> TickTree()
    {
        while (keepTicking)
        {
            while (IsTreePaused)
                yield return Wait.Frame;

            for (var waits = tickRate == TreeTickRate.EveryXFrames ? xFrames + 1 : 1; waits > 0; waits--)
                yield return WaitBeforeTick();

            while (IsTreePaused || currentBehaviour?.Root is null)
                yield return Wait.Frame;

            if (!isStun)
                TryExecute(currentBehaviour.Root);
            yield return Wait.Frame;
        }
    }

    private Wait WaitBeforeTick() => tickRate switch
    {
        TreeTickRate.EveryXSeconds_Realtime => Wait.RealSeconds(xSeconds),
        TreeTickRate.EveryXSeconds_GameTime => Wait.Seconds(xSeconds),
        _ => Wait.FrameEnd,
    };

    private bool TryExecute(BTNode node, bool afresh = false)
    {
        try
        {
            if (afresh)
                node.ReEvaluate(forwardTarnAI);
            node.Execute(forwardTarnAI);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Catched Error in BT Execution: {error}");
            return false;
        }
    }

    private IEnumerator<Wait> ExitThenSwitch(bool combat)
    {
        while (anyWaitForSwitchRunning)
            yield return Wait.Frame;

        anyWaitForSwitchRunning = true;
        if (ExitNode is not null)
            yield return Run(RunExitNode());

        // A replacement that was asked for first decides which tree the switch arrives at.
        while (anyWaitForSetRunning)
            yield return Wait.FrameEnd;

        MakeCurrent(combat);
        anyWaitForSwitchRunning = false;
    }

    private IEnumerator<Wait> ExitThenReplace(bool combat, string treeID)
    {
        while (anyWaitForSetRunning)
            yield return Wait.Frame;

        anyWaitForSetRunning = true;
        if (ExitNode is not null)
            yield return Run(RunExitNode());

        Replace(combat, treeID);
        anyWaitForSetRunning = false;
    }

    // An exit node that throws counts as finished, so that the NPC is never held by it for good.
    private IEnumerator<Wait> RunExitNode()
    {
        yield return Wait.FrameEnd;
        var exit = ExitNode;
        for (var isFirst = true; exit is not null && TryExecute(exit, afresh: isFirst); isFirst = false)
        {
            yield return Wait.FrameEnd;
            if (exit.RecordOf(forwardTarnAI).IsFinished)
                break;
        }
    }

    private void MakeCurrent(bool combat) =>
        (currentBehaviour, isUsingPurposeBehaviour) = (combat ? combatBehaviourTree : purposeBehaviourTree, !combat);

    private void Replace(bool combat, string treeID)
    {
        if (BehaviourDatabase.GetItem(treeID) is not { } tree)
        {
            Log.Error($"There is no behaviour tree '{treeID}', so {this} keeps the one it has.");
            return;
        }

        (combat ? ref combatBehaviourTree : ref purposeBehaviourTree) = tree;
        tree.Tarnwick_RuntimeNodeAssign(forwardTarnAI);
    }
}
