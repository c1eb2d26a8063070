using System.Collections.Immutable;

namespace Tarnwick.Foundation.Appearance;

/// <summary>Moves the mouth of a speaking head, and makes the meshes that sit on the head follow its shapes.</summary>
public sealed class HeadBlendshapesManager : Component
{
    public static readonly ImmutableArray<int> MouthShapes = [24, 25, 26, 27, 28];

    public required SkinnedMeshRenderer headMesh;
    public SkinnedMeshRenderer? mouthMesh;
    public BlendshapeChildOfHead[] blendshapesChildOfHead = [];
    public BlendshapeChildOfHead[] blendshapesChildOfMouth = [];
    public bool useMouthMovements = true;
    public List<int> mouthMovementsBlendshapesIDs = [.. MouthShapes];

    // Which head and followers the mouth's followers were last brought in line with, and their changes by then.
    private (SkinnedMeshRenderer? Head, int HeadChanges, BlendshapeChildOfHead[]? Followers, long OwnChanges) mouthFollowed;

    /// <summary>Every frame; it does nothing while neither the head nor its followers have changed since.</summary>
    public void AdjustMouthBlendshapes()
    {
        var followers = blendshapesChildOfMouth;
        if (mouthFollowed == (headMesh, headMesh.ShapeChanges, followers, ChangesOf(followers)))
            return;

        FollowHead(followers);
        mouthFollowed = (headMesh, headMesh.ShapeChanges, followers, ChangesOf(followers));
    }

    public void AdjustChildBlendshapes() => FollowHead(blendshapesChildOfHead);

    /// <summary>Closes the five usual mouth shapes, whatever <see cref="mouthMovementsBlendshapesIDs"/> lists.</summary>
    public void ResetMouthBlendshapes()
    {
        if (!useMouthMovements)
            return;

        foreach (var shape in MouthShapes)
            headMesh.SetBlendShapeWeight(shape, 0);
    }

    /// <summary>
    /// One step of speech. The first shape always takes the value; the louder it is, the fewer of the others do.
    /// </summary>
    public void SetMouthBlendshape(float value)
    {
        if (!useMouthMovements)
            return;

        ResetMouthBlendshapes();
        for (var i = 0; i < mouthMovementsBlendshapesIDs.Count; i++)
        {
            if (i == 0 || 10 * i > value)
                headMesh.SetBlendShapeWeight(mouthMovementsBlendshapesIDs[i], value);
        }
    }

    protected override void OnFrame() => AdjustMouthBlendshapes();

    // Counts only grow, so their sum stays the same only while none of them moves.
    private static long ChangesOf(BlendshapeChildOfHead[] followers)
    {
        var sum = 0L;
        foreach (var follower in followers)
            sum += follower.meshRenderer.ShapeChanges;
        return sum;
    }

    private void FollowHead(BlendshapeChildOfHead[] followers)
    {
        foreach (var (mesh, index, derivesFromIndex) in followers)
            mesh.SetBlendShapeWeight(index, headMesh.GetBlendShapeWeight(derivesFromIndex));
    }
}
