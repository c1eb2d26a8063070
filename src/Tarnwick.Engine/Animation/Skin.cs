namespace Tarnwick.Engine.Animation;

/// <summary>How a mesh, made on a skeleton at rest, follows its bones.</summary>
/// <param name="weights">One for each vertex, in the skeleton's bone indices.</param>
public sealed class Skin(Skeleton skeleton, BoneWeights[] weights, params BlendShape[] blendShapes)
{
    public Skeleton Skeleton => skeleton;

    public BoneWeights[] Weights => weights;

    public BlendShape[] BlendShapes => blendShapes;

    /// <summary>The bones that carry any vertex, parents first.</summary>
    internal int[] UsedBones { get; } = [.. weights.SelectMany(Carriers).Distinct().Order()];

    /// <summary>The lowest bone that all used ones hang from, and how far from it a vertex can get in any pose.</summary>
    internal (int Anchor, float Reach) Extent(Vector3[] positions)
    {
        var anchor = UsedBones.FirstOrDefault();
        while (skeleton.ParentOf(anchor) >= 0 && !UsedBones.All(bone => skeleton.IsWithin(bone, anchor)))
            anchor = skeleton.ParentOf(anchor);

        var reach = 0f;
        for (var vertex = 0; vertex < positions.Length; vertex++)
        {
            for (var slot = 0; slot < BoneWeights.Most && weights[vertex][slot] is (var bone, > 0); slot++)
                reach = MathF.Max(reach, positions[vertex].DistanceTo(skeleton[bone].Position) + ChainLength(bone, anchor));
        }

        return (anchor, reach);
    }

    private static IEnumerable<int> Carriers(BoneWeights vertex) =>
        Enumerable.Range(0, BoneWeights.Most).Where(slot => vertex[slot].Weight > 0).Select(slot => vertex[slot].Bone);

    private float ChainLength(int bone, int anchor) =>
        bone == anchor || bone < 0 ? 0 : skeleton.Rest[bone].Position.Length() + ChainLength(skeleton.ParentOf(bone), anchor);
}
