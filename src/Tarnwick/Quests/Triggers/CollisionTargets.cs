namespace Tarnwick.Quests.Triggers;

/// <summary>Who sets a zone off. No NPC ever does.</summary>
public enum CollisionTargets
{
    Player,
    NPCs,
    PlayerAndNpcs,
    TriggerObject,
}
