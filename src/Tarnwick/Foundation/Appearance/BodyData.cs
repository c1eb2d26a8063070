namespace Tarnwick.Foundation.Appearance;

/// <summary>Names the meshes of a character's model and the points where things are attached to it.</summary>
public sealed class BodyData : Component
{
    public bool isMale = true;
    public Skeleton? myAvatar;
    public required SkinnedMeshRenderer head;
    public required SkinnedMeshRenderer eyes;
    public required SkinnedMeshRenderer upperbody;
    public required SkinnedMeshRenderer arms;
    public required SkinnedMeshRenderer hands;
    public required SkinnedMeshRenderer lowerbody;
    public required SkinnedMeshRenderer feet;
    public int hairIndex = Race.NoHair;
    public int eyeIndex;
    public SkinnedMeshRenderer? hair;
    public required Transform rHand;
    public required Transform lHand;
    public required Transform upperChest;
    public required Transform hips;

    // What the bare body shows where no armour is worn.
    public SkinnedMeshRenderer? defaultUpperbody;
    public SkinnedMeshRenderer? defaultLowerbody;

    /// <summary>Leaves only the body's shadow, for the first-person view. A held weapon stays as it is.</summary>
    public void HideAll() => CastAll(ShadowCasting.ShadowsOnly);

    public void ShowAll() => CastAll(ShadowCasting.On);

    private void CastAll(ShadowCasting shadows)
    {
        foreach (var mesh in Object.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true))
        {
            if (mesh.Object.GetInParents<WeaponOnHand>() is null)
                mesh.Shadows = shadows;
        }
    }
}
