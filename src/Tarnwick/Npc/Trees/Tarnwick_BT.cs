namespace Tarnwick.Npc.Trees;

/// <summary>A behaviour tree, shared by every NPC that runs it.</summary>
public sealed class Tarnwick_BT : NodeGraph
{
    public string ID = "";
    public bool IsCombatBehaviour;
}
