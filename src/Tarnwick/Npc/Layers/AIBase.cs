namespace Tarnwick.Npc.Layers;

/// <summary>The first layer of an NPC: its voice and its animator.</summary>
public abstract class AIBase : EntityFactionable
{
    public const string BaseLocomotion = "Base Locomotion";

    public AIGUIDReferences? iGUIDReferences;
    public required AudioSource audioSource;
    public AISounds? aiSounds;
    public required Animator m_Anim;

    /// <summary>Stops the routine that a handle names, and puts a new one in its place.</summary>
    protected void Restart(ref Routine? handle, IEnumerator<Wait> steps)
    {
        Stop(handle);
        handle = Run(steps);
    }
}
