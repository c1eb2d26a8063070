namespace Tarnwick.Npc.Combat;

/// <summary>How much an NPC wants to fight one enemy, from 0 to 100.</summary>
public sealed class AggroInfo(float initialValue)
{
    public float aggroValue = Maths.Clamp(initialValue, 0, 100);
}
