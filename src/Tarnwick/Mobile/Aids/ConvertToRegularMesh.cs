namespace Tarnwick.Mobile.Aids;

/// <summary>A tool that turns the skinned mesh on its object into a plain one, and then removes itself.</summary>
public sealed class ConvertToRegularMesh : Component
{
    public void Convert()
    {
        var skinned = Require<SkinnedMeshRenderer>();
        Object.Add(new MeshRenderer { Mesh = skinned.Mesh, Materials = skinned.Materials });
        skinned.DestroyAtOnce();
        this.DestroyAtOnce();
    }
}
