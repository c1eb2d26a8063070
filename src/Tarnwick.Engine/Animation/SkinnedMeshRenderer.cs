namespace Tarnwick.Engine.Animation;

/// <summary>
/// Shows a mesh bent by bones and blendshapes. Its vertices go where the bones are, whatever its own object's pose; without
/// bones it is drawn rigid at that pose. The work is done only when it is drawn, and once a frame.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    // Room for blendshapes and for joints that a ragdoll pulls apart.
    private const float Slack = 1.1f;

    private float[] shapeWeights = [];
    private (int Anchor, float Reach)? extent;
    private Posing near = new();
    private Posing far = new();

    public SkinnedMeshRenderer() { }

    /// <param name="bones">The transforms of the skin's skeleton, in its order.</param>
    public SkinnedMeshRenderer(Model model, Transform[] bones) => (Mesh, Materials, Bones) = (model.Mesh, model.Materials, bones);

    /// <summary>Blendshapes keep their weights, by index, when the mesh is exchanged.</summary>
    public override Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Array.Resize(ref shapeWeights, BlendShapeCount);
            (extent, near, far) = (null, new(), new());
            ShapeChanges++;
        }
    }

    /// <summary>In the order of the skin's skeleton. Assign another renderer's to wear this mesh on that body.</summary>
    public Transform[] Bones
    {
        get;
        set
        {
            field = value;
            near.PosedFrame = far.PosedFrame = -1;
        }
    } = [];

    public int BlendShapeCount => Mesh?.Skin?.BlendShapes.Length ?? 0;

    /// <summary>Counts the changes of any blendshape's weight, and of the mesh, so that a copier can tell it has nothing to do.</summary>
    public int ShapeChanges { get; private set; }

    /// <summary>All the meshes worn on one body measure from its first bone, so that they change form together.</summary>
    internal override Vector3 Pivot => Bones.Length > 0 ? Bones[0].Position : Transform.Position;

    public override Bounds WorldBounds
    {
        get
        {
            if (Mesh is not { Skin: { } skin } mesh || Bones.Length == 0)
                return Mesh?.Bounds.Transformed(Transform.Matrix) ?? Bounds.Empty;

            var (anchor, reach) = extent ??= skin.Extent(mesh.Positions);
            ref readonly var matrix = ref Bones[anchor].Matrix;
            var scale = MathF.Max(matrix.X.Length(), MathF.Max(matrix.Y.Length(), matrix.Z.Length()));
            return Bounds.Around(matrix.Translation, new Vector3(2 * reach * scale * Slack));
        }
    }

    public string BlendShapeName(int index) => (uint)index < BlendShapeCount ? Mesh!.Skin!.BlendShapes[index].Name : "";

    /// <summary>The index of a blendshape; -1 when the mesh has none of that name.</summary>
    public int BlendShapeIndex(string name)
    {
        var index = BlendShapeCount - 1;
        while (index >= 0 && BlendShapeName(index) != name)
            index--;
        return index;
    }

    /// <summary>From 0 to 100; 0 for a shape that the mesh lacks.</summary>
    public float GetBlendShapeWeight(int index) => (uint)index < shapeWeights.Length ? shapeWeights[index] : 0;

    public float GetBlendShapeWeight(string name) => GetBlendShapeWeight(BlendShapeIndex(name));

    /// <summary>100 is the whole shape. A shape that the mesh lacks is ignored.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if ((uint)index < shapeWeights.Length && float.IsFinite(weight) && shapeWeights[index] != weight)
        {
            shapeWeights[index] = weight;
            ShapeChanges++;
            near.NoteShapes();
            far.NoteShapes();
        }
    }

    public void SetBlendShapeWeight(string name, float weight) => SetBlendShapeWeight(BlendShapeIndex(name), weight);

    protected override PosedVertices Pose(Mesh? form)
    {
        if (form is not { Skin: { } skin } mesh)
            return new(form?.Positions ?? [], form?.Normals ?? [], Transform.Matrix);

        var posing = form == Mesh ? near : far;
        if (Bones.Length == 0)
            return new(Shaped(posing, mesh, skin), mesh.Normals, Transform.Matrix);

        if (posing.PosedFrame != Time.Frame)
        {
            Deform(posing, Shaped(posing, mesh, skin), mesh.Normals, skin);
            posing.PosedFrame = Time.Frame;
        }

        return new(posing.Positions, posing.Normals, Matrix4x4.Identity);
    }

    private Vector3[] Shaped(Posing posing, Mesh mesh, Skin skin)
    {
        if (posing.ShapesChanged && (posing.Shaped is not null || shapeWeights.AsSpan().ContainsAnyExcept(0)))
        {
            var shaped = posing.Shaped ??= new Vector3[mesh.Positions.Length];
            mesh.Positions.CopyTo(shaped, 0);
            for (var index = 0; index < shapeWeights.Length; index++)
            {
                var (shape, amount) = (skin.BlendShapes[index], shapeWeights[index] / 100);
                for (var i = 0; amount != 0 && i < shape.Vertices.Length; i++)
                    shaped[shape.Vertices[i]] += shape.Offsets[i] * amount;
            }
        }

        posing.ShapesChanged = false;
        return posing.Shaped ?? mesh.Positions;
    }

    private void Deform(Posing posing, Vector3[] restPositions, Vector3[] restNormals, Skin skin)
    {
        if (posing.Positions.Length != restPositions.Length)
            (posing.Positions, posing.Normals) = (new Vector3[restPositions.Length], new Vector3[restPositions.Length]);

        var (positions, normals) = (posing.Positions, posing.Normals);
        Span<Matrix4x4> moves = stackalloc Matrix4x4[skin.Skeleton.Count];
        foreach (var bone in skin.UsedBones)
            moves[bone] = skin.Skeleton.BindPoses[bone] * Bones[bone].Matrix;

        for (var vertex = 0; vertex < positions.Length; vertex++)
        {
            var move = Mix(moves, skin.Weights[vertex]);
            positions[vertex] = Vector3.Transform(restPositions[vertex], move);
            normals[vertex] = Vector3.TransformNormal(restNormals[vertex], move).Normalized;
        }
    }

    private static Matrix4x4 Mix(ReadOnlySpan<Matrix4x4> moves, in BoneWeights carriers)
    {
        var weights = carriers.Weights;
        if (weights.Y == 0)
            return moves[carriers.Bone0];

        var mixed = (moves[carriers.Bone0] * weights.X) + (moves[carriers.Bone1] * weights.Y);
        return weights.Z == 0 ? mixed : mixed + (moves[carriers.Bone2] * weights.Z) + (moves[carriers.Bone3] * weights.W);
    }

    /// <summary>One form of the mesh as it is shaped and posed, each form apart: both may be drawn in one frame.</summary>
    private sealed class Posing
    {
        public Vector3[]? Shaped { get; set; }

        public bool ShapesChanged { get; set; } = true;

        public Vector3[] Positions { get; set; } = [];

        public Vector3[] Normals { get; set; } = [];

        public int PosedFrame { get; set; } = -1;

        public void NoteShapes() => (ShapesChanged, PosedFrame) = (true, -1);
    }
}
