namespace Tarnwick.Foundation.Appearance;

/// <summary>Makes this object's skinned mesh move with another mesh's skeleton.</summary>
public sealed class AttachToMesh : Component
{
    public SkinnedMeshRenderer? attachTo;

    public void Attach()
    {
        if (!attachTo.Exists())
            return;

        Object.SetParent(attachTo.Object.Parent);
        Require<SkinnedMeshRenderer>().Bones = attachTo.Bones;
    }
}
