namespace Tarnwick.Npc.Layers;

public abstract partial class AIMovements
{
    public bool isGoingToCover;
    public bool isInCover;

    public void ReachCurrentCover() { }

    public void LeaveCurrentCover() { }
}
