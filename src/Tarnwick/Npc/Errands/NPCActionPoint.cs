namespace Tarnwick.Npc.Errands;

/// <summary>A spot where one NPC at a time sits, eats, sleeps, works or mounts.</summary>
public class NPCActionPoint : Component
{
    public string actionPointID = "";
    public TypeActionPoint actionType;

    // Previews of the first and last pose, which are hidden in play
    public SceneObject? dummyFirstKeyframe;
    public SceneObject? dummyLastKeyframe;

    public bool isOccupied;
    public Entity? entityUsingThisPoint;

    /// <summary>Where the user stands and which way it faces.</summary>
    public required Transform pivotPoint;

    // The user's animator has states named like these two clips.
    public required AnimationClip npcAction;
    public required AnimationClip npcActionReturn;

    // A prop that the clips' events put in the user's hand and take away
    public bool spawnDynamicObject;
    public Template? dynamicObject;
    public DynamicObjectBone dynamicObjectBone;

    public void RegenerateGUIDStr() => actionPointID = Dice.NewGuid();

    public virtual void OnUserAssigned(Entity entity) => (entityUsingThisPoint, isOccupied) = (entity, true);

    /// <summary>The user is in place, and begins the action.</summary>
    public virtual void OnUserUses(Entity entity) { }

    /// <summary>The user begins the return clip.</summary>
    public virtual void OnUserIsLeaving(Entity entity) { }

    public virtual void OnUserHasLeft(Entity entity) => Free();

    public virtual void OnUserForceLeaves() => Free();

    protected override void OnStart()
    {
        dummyFirstKeyframe.Live()?.SetActive(false);
        dummyLastKeyframe.Live()?.SetActive(false);
    }

    private void Free() => (entityUsingThisPoint, isOccupied) = (null, false);
}
