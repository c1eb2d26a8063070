namespace Tarnwick.Npc.Layers;

public abstract partial class AIBehaviourTreed
{
    public TreeTickRate tickRate;
    public int xFrames = 5;
    public float xSeconds = 1;
    public bool useBT = true;
    public bool keepTicking = true;
    public bool pauseBT;
    public Tarnwick_BT? purposeBehaviourTree;
    public Tarnwick_BT? combatBehaviourTree;
    public Tarnwick_BT? currentBehaviour;
    public bool isUsingPurposeBehaviour = true;

    public void SwitchBehaviourTree(bool combat) => MakeCurrent(combat);

    public void SetNewBehaviourTree(bool combat, string treeID) => Replace(combat, treeID);

    private void StartTrees() => SwitchBehaviourTree(combat: false);

    private void MakeCurrent(bool combat) =>
        (currentBehaviour, isUsingPurposeBehaviour) = (combat ? combatBehaviourTree : purposeBehaviourTree, !combat);

    private void Replace(bool combat, string treeID)
    {
        if (BehaviourDatabase.GetItem(treeID) is { } tree)
            (combat ? ref combatBehaviourTree : ref purposeBehaviourTree) = tree;
    }
}
