namespace Tarnwick.Npc.Movement;

/// <summary>What moves an NPC's body at present.</summary>
public enum MovementType
{
    Null,
    AgentNavmesh,

    /// <summary>A dynamic body, walked straight through a link's volume.</summary>
    TraversingLinks,
    CustomPathSystem,
    InActionPoint,

    /// <summary>Unseen, it slides straight to its goal without the mesh.</summary>
    Offline,
}
