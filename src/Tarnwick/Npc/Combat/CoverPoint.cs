namespace Tarnwick.Npc.Combat;

/// <summary>One spot of a cover, held by one NPC at a time.</summary>
public sealed class CoverPoint(Transform t, bool crouched, bool inUse = false, Entity? entityUsing = null)
{
    /// <summary>Its place in its cover's list.</summary>
    public int id;

    /// <summary>Where the NPC stands, and which way it faces.</summary>
    public Transform t = t;

    public bool crouched = crouched;
    public bool isInUse = inUse;
    public Entity? entityUsing = entityUsing;

    public void FreeCoverPoint() => (isInUse, entityUsing) = (false, null);
}
