/*
 * Checks that HeadBlendshapesManager copies a blend shape weight from the head's mesh to a
 * follower's, here from the head's shape 0 to the beard's shape 1. The one test changes weights,
 * meshes and the head itself in turn, and runs frames before each check, since the copy is made as
 * the engine runs. Small helpers build a one-bone figure whose mesh has as many shapes as a step
 * needs.
 */
using Tarnwick.Foundation.Appearance;

namespace Tarnwick.Tests.Foundation.Appearance;

public sealed class HeadBlendshapesTests : EngineTest
{
    private static readonly Skeleton Bones = new(new Bone("Head", null, Vector3.Up));

    [Fact]
    public void A_follower_keeps_to_the_head_whoever_changed_either_of_them_and_after_a_new_mesh()
    {
        var head = Shaped("Head");
        var beard = Shaped("Beard");
        var manager = SceneObject.Create("Face").Add(new HeadBlendshapesManager
        {
            headMesh = head,
            blendshapesChildOfMouth = [new(beard, 1, 0)],
        });

        // Only the head is written to here; the beard's 40 has to come from the manager.
        head.SetBlendShapeWeight(0, 40);
        Frames();
        Assert.Equal(40, beard.GetBlendShapeWeight(1));

        // The head has not changed since, so a copy made only on a change of the head would leave
        // the beard at 5.
        beard.SetBlendShapeWeight(1, 5);
        Frames();
        Assert.Equal(40, beard.GetBlendShapeWeight(1));

        // The mesh without shapes has no shape 1 to hold a weight, so the 40 must be written again
        // once a mesh with two shapes is back.
        beard.Mesh = Mesh(0);
        Frames();
        beard.Mesh = Mesh(2);
        Frames();
        Assert.Equal(40, beard.GetBlendShapeWeight(1));

        // A head with no shape 0 counts as weight 0, which the follower takes on instead of
        // keeping its last 40.
        head.Mesh = Mesh(0);
        Frames();
        Assert.Equal(0, beard.GetBlendShapeWeight(1));

        manager.headMesh = Shaped("Other head");
        manager.headMesh.SetBlendShapeWeight(0, 70);
        manager.headMesh.SetBlendShapeWeight(0, 70);
        Frames();
        Assert.Equal(70, beard.GetBlendShapeWeight(1));
    }

    private static SkinnedMeshRenderer Shaped(string name)
    {
        var figure = SceneObject.Create(name);
        return figure.Add(new SkinnedMeshRenderer(new Model(Mesh(2)), Bones.Build(figure)));
    }

    private static Mesh Mesh(int shapes) => new()
    {
        Positions = [Vector3.Zero],
        Normals = [Vector3.Up],
        Uvs = [],
        Colors = [],
        Indices = [],
        Skin = new Skin(
            Bones,
            [BoneWeights.Of(0)],
            [.. Enumerable.Range(0, shapes).Select(shape => new BlendShape($"Shape {shape}", [0], [Vector3.Up]))]),
    };
}
