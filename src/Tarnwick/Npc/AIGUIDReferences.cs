namespace Tarnwick.Npc;

/// <summary>
/// Where an NPC asks for objects of other scenes. It accepts every reference and keeps none: what must outlive a scene
/// travels in the NPC's save record, by identifier.
/// </summary>
public sealed class AIGUIDReferences : Component
{
    public bool TryToSetReference(SceneObject reference, AIGUIDReferenceType type) => true;

    public SceneObject? TryToGetReferenceObject(AIGUIDReferenceType type) => null;

    /// <summary>Makes the box on this object the NPC's solid collider.</summary>
    public void doo() => Require<AIMovements>().physicalCollider = Require<BoxCollider>();
}
