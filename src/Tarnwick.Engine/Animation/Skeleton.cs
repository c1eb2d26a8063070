namespace Tarnwick.Engine.Animation;

/// <summary>The bones of a kind of figure at rest, parents first. Meshes are skinned in this pose.</summary>
public sealed class Skeleton
{
    // Room in each bone for children besides its own bones: points, pieces and whatever the game hangs on it.
    private const int RoomToHang = 2;

    private readonly Bone[] bones;
    private readonly int[] parents;
    private readonly BonePose[] rest;
    private readonly Matrix4x4[] bindPoses;
    private readonly Dictionary<string, int> indices = [];

    public Skeleton(params IEnumerable<Bone> bones)
    {
        this.bones = [.. bones];
        parents = new int[Count];
        rest = new BonePose[Count];
        bindPoses = new Matrix4x4[Count];
        for (var i = 0; i < Count; i++)
        {
            var bone = this.bones[i];
            parents[i] = bone.Parent is null ? -1 : IndexOf(bone.Parent);
            indices.Add(bone.Name, i);
            rest[i] = parents[i] < 0 ? InFigure(i) : InFigure(parents[i]).Inverted * InFigure(i);
            var (position, rotation) = InFigure(i).Inverted;
            bindPoses[i] = Matrix4x4.FromPose(position, rotation, Vector3.One);
        }
    }

    public int Count => bones.Length;

    public IReadOnlyList<Bone> Bones => bones;

    /// <summary>Each bone's rest pose relative to its parent.</summary>
    public ReadOnlySpan<BonePose> Rest => rest;

    /// <summary>Each takes a point of the figure at rest into its bone's space.</summary>
    public ReadOnlySpan<Matrix4x4> BindPoses => bindPoses;

    public Bone this[int index] => bones[index];

    public Bone this[string name] => bones[IndexOf(name)];

    public bool Has(string name) => indices.ContainsKey(name);

    public int IndexOf(string name) =>
        indices.TryGetValue(name, out var index)
            ? index
            : throw new ArgumentException($"No bone is called {name}.", nameof(name));

    /// <summary>The index of a bone's parent; -1 for a root.</summary>
    public int ParentOf(int bone) => parents[bone];

    /// <summary>Whether <paramref name="bone"/> is <paramref name="ancestor"/> or hangs somewhere under it.</summary>
    public bool IsWithin(int bone, int ancestor) => bone == ancestor || (bone >= 0 && IsWithin(parents[bone], ancestor));

    /// <summary>Makes an object for each bone under <paramref name="figure"/>, and gives their transforms in order.</summary>
    public Transform[] Build(SceneObject figure)
    {
        Span<int> childRoom = stackalloc int[Count];
        childRoom.Fill(RoomToHang);
        foreach (var parent in parents)
        {
            if (parent >= 0)
                childRoom[parent]++;
        }

        var made = Transform.Block(childRoom);
        for (var i = 0; i < Count; i++)
        {
            (parents[i] < 0 ? figure : made[parents[i]].Object).AddChild(bones[i].Name, made[i]);
            made[i].SetLocalPose(rest[i].Position, rest[i].Rotation);
        }

        return made;
    }

    /// <summary>The transforms of these bones under a figure that has been built already.</summary>
    public Transform[] Find(SceneObject figure) => Array.ConvertAll(bones, bone =>
        figure.FindDescendant(bone.Name)?.Transform ?? throw new InvalidOperationException($"{figure.Path} has no {bone.Name}."));

    private BonePose InFigure(int bone) => new(bones[bone].Position, bones[bone].Rotation);
}
