namespace Tarnwick.Npc.Perception;

/// <summary>One of an NPC's enemies, and how much the NPC wants to fight it.</summary>
public sealed class VisibleEnemy(Entity entity, EntityAttributes attributes, AggroInfo aggro)
{
    public readonly Entity m_entity = entity;
    public readonly EntityAttributes m_entityAttributes = attributes;
    public readonly AggroInfo m_aggro = aggro;

    /// <summary>A new enemy, with the aggro that every enemy starts with.</summary>
    public VisibleEnemy(Entity entity)
        : this(entity, entity.Require<EntityAttributes>(), new AggroInfo(50)) { }
}
