/*
 * Passes a bone's enum value as a plain number, so the weights do not tell which of the two
 * skeletons they belong to; the caller must keep them apart.
 */
namespace Tarnwick.Content.Art.People.Bodies;

/// <summary>Bone weights by the bones' names.</summary>
internal static class Carried
{
    public static BoneWeights By(HumanBone bone) => BoneWeights.Of((int)bone);

    public static BoneWeights By(HumanBone bone, HumanBone other, float share) =>
        BoneWeights.Between((int)bone, (int)other, share);

    public static BoneWeights By(ArmBone bone) => BoneWeights.Of((int)bone);

    public static BoneWeights By(ArmBone bone, ArmBone other, float share) => BoneWeights.Between((int)bone, (int)other, share);
}
