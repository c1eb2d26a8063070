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
    private Vector3[]? shaped;
    private bool shapesChanged;
    private Vector3[] positions = [];
    private Vector3[] normals = [];
    private (int Anchor, float Reach)? extent;
    private int posedFrame = -1;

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
            (extent, shaped, shapesChanged, posedFrame) = (null, null, true, -1);
        }
    }

    /// <summary>In the order of the skin's skeleton. Assign another renderer's to wear this mesh on that body.</summary>
    public Transform[] Bones
    {
        get;
        set => (field, posedFrame) = (value, -1);
    } = [];

    public int BlendShapeCount => Mesh?.Skin?.BlendShapes.Length ?? 0;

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
            (shapeWeights[index], shapesChanged, posedFrame) = (weight, true, -1);
    }

    public void SetBlendShapeWeight(string name, float weight) => SetBlendShapeWeight(BlendShapeIndex(name), weight);

    public override PosedVertices Pose()
    {
        if (Mesh is not { Skin: { } skin } mesh)
            return new(Mesh?.Positions ?? [], Mesh?.Normals ?? [], Transform.Matrix);
        if (Bones.Length == 0)
            return new(Shaped(mesh, skin), mesh.Normals, Transform.Matrix);

        if (posedFrame != Time.Frame)
        {
            Deform(Shaped(mesh, skin), mesh.Normals, skin);
            posedFrame = Time.Frame;
        }

        return new(positions, normals, Matrix4x4.Identity);
    }

    private Vector3[] Shaped(Mesh mesh, Skin skin)
    {
        if (shapesChanged && (shaped is not null || shapeWeights.AsSpan().ContainsAnyExcept(0)))
        {
            mesh.Positions.CopyTo(shaped ??= new Vector3[mesh.Positions.Length], 0);
            for (var index = 0; index < shapeWeights.Length; index++)
            {
                var (shape, amount) = (skin.BlendShapes[index], shapeWeights[index] / 100);
                for (var i = 0; amount != 0 && i < shape.Vertices.Length; i++)
                    shaped[shape.Vertices[i]] += shape.Offsets[i] * amount;
            }
        }

        shapesChanged = false;
        return shaped ?? mesh.Positions;
    }

    private void Deform(Vector3[] restPositions, Vector3[] restNormals, Skin skin)
    {
        if (positions.Length != restPositions.Length)
            (positions, normals) = (new Vector3[restPositions.Length], new Vector3[restPositions.Length]);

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
}
