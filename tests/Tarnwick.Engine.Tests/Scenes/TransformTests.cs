/*
 * Checks which transforms raise Moved when their root moves: those whose pose was read since it
 * last went stale, parents before children and siblings in order. The local ReadThenMove reads
 * some poses, clears the record and shifts the root.
 */
namespace Tarnwick.Engine.Tests.Scenes;

public sealed class TransformTests : EngineTest
{
    [Fact]
    public void A_move_tells_exactly_the_poses_read_since_they_last_went_stale_in_hierarchy_order()
    {
        var moved = new List<string>();
        var root = SceneObject.Create("root");
        var children = Enumerable.Range(0, 70).Select(i => root.AddChild($"c{i}")).ToList();
        var grandchild = children[1].AddChild("g");
        var secondGrandchild = children[1].AddChild("h");
        foreach (var member in children.Append(grandchild).Append(secondGrandchild).Append(root))
            member.Transform.Moved += () => moved.Add(member.Name);

        void ReadThenMove(params SceneObject[] read)
        {
            foreach (var member in read)
                _ = member.Transform.Position;
            moved.Clear();
            root.Transform.LocalPosition += Vector3.UnitX;
        }

        ReadThenMove(children[5], grandchild, children[3], children[68]);
        // Neither root nor c1 was read directly, but reading a child's pose takes in its parents',
        // so both are told. The order is the hierarchy's, not that of the reads.
        Assert.Equal(["root", "c1", "g", "c3", "c5", "c68"], moved);

        // Once stale, the poses stay so until read again.
        ReadThenMove(children[2]);
        Assert.Equal(["root", "c2"], moved);

        // Siblings that close a gap, and a child that goes elsewhere and comes back, are still told.
        foreach (var read in new[] { 4, 64, 66 })
            _ = children[read].Transform.Position;
        _ = secondGrandchild.Transform.Position;
        children[0].Destroy();
        grandchild.Destroy();
        Frames();
        children[9].SetParent(null);
        children[9].SetParent(root);
        ReadThenMove(children[9]);
        // Leaving and returning made c9 the last sibling, so it now comes after c66.
        Assert.Equal(["root", "c1", "h", "c4", "c64", "c66", "c9"], moved);
    }
}
