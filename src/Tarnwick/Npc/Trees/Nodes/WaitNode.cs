/*
 * Prepare notes the start time and the length of the wait in the NPC's record, and Act compares
 * them with the clock.
 */
namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>Runs until strictly more than its time has passed, in game seconds.</summary>
public sealed class WaitNode : LeafNode
{
    public bool randomizeWaitTime;
    public float waitTime;
    public float minWait;
    public float maxWait = 1;

    protected override bool StartsAfresh => true;

    protected override void Prepare(TarnAI npc, RuntimeBTNodeData record) =>
        (record.startTime, record.waitTime) = (Time.Now, randomizeWaitTime ? Dice.Range(minWait, maxWait) : waitTime);

    protected override NodeState Act(TarnAI npc, RuntimeBTNodeData record)
    {
        // Started at 10 with a wait of 2, it still runs at 12.
        if (Time.Now <= record.startTime + record.waitTime)
            return NodeState.Running;

        // Makes the next run prepare again, with a new start time and any random wait redrawn.
        record.STARTED = false;
        return NodeState.Success;
    }
}
