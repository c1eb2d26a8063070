using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Scenes;

/// <summary>An object's pose. The world pose is worked out when read. A value that is not finite is ignored.</summary>
// Every bone of every figure is posed, made stale and worked out again each frame, and a crowd's bones do not stay in the
// cache from one frame to the next: what the walks down the hierarchy and the posing read sits together at the front.
[StructLayout(LayoutKind.Explicit)]
public sealed class Transform : ISceneMember
{
    private const int Marked = 64;
    private const byte Unmarked = byte.MaxValue;

    // The hierarchy again, in transforms: the walks that every move and every read of a pose make stay among these.
    [FieldOffset(0)]
    private Transform[] children = [];

    [FieldOffset(8)]
    private Action? moved;

    [FieldOffset(16)]
    private Transform? parent;

    [FieldOffset(24)]
    private SceneObject owner;

    [FieldOffset(32)]
    private int childCount;

    [FieldOffset(36)]
    private bool isStale = true;

    [FieldOffset(37)]
    private bool isDestroyed;

    // The place among the parent's children that the parent keeps a mark for, if it is one of the first.
    [FieldOffset(38)]
    private byte slot = Unmarked;

    // One mark for each of the first children that has been worked out since this one went stale. The others under a
    // stale transform are stale already, and making it stale again need not bring them from memory to see that.
    [FieldOffset(40)]
    private ulong freshChildren;

    [FieldOffset(48)]
    private Vector3 localPosition;

    [FieldOffset(60)]
    private Quaternion localRotation = Quaternion.Identity;

    [FieldOffset(76)]
    private Vector3 localScale = Vector3.One;

    [FieldOffset(88)]
    private Quaternion rotation;

    [FieldOffset(104)]
    private Matrix4x4 matrix;

    internal Transform(SceneObject owner) => this.owner = owner;

    private Transform(int childRoom)
    {
        owner = null!;
        if (childRoom > 0)
            children = new Transform[childRoom];
    }

    /// <summary>
    /// Transforms for the objects of a figure, made back to back so that they lie together in memory, each with room for
    /// the children it will have. The walks over a figure's bones each frame then read one block, not scattered objects.
    /// </summary>
    internal static Transform[] Block(ReadOnlySpan<int> childRoom)
    {
        var made = new Transform[childRoom.Length];
        for (var i = 0; i < made.Length; i++)
            made[i] = new Transform(childRoom[i]);
        return made;
    }

    /// <summary>Gives a transform of a <see cref="Block"/> to its object.</summary>
    internal Transform OwnedBy(SceneObject owner)
    {
        this.owner = owner;
        return this;
    }

    /// <summary>Raised on the first change of the world pose since it was last read. Listeners only take note.</summary>
    internal event Action? Moved
    {
        add => moved += value;
        remove => moved -= value;
    }

    public SceneObject Object => owner;

    /// <summary>
    /// Counts the world poses that went stale after being read. What was worked out from poses holds while it stays put.
    /// </summary>
    internal static long Changes { get; private set; }

    /// <summary>Goes with the object's; kept here too, as the many bones posed each frame ask it of their transforms.</summary>
    public bool IsDestroyed
    {
        get => isDestroyed;
        internal set => isDestroyed = value;
    }

    public Transform? Parent => parent;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Pitch, yaw and roll in degrees, each read back in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent is { } parent ? parent.PointToLocal(value) : value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (isStale)
                Refresh();
            return rotation;
        }

        set => LocalRotation = Parent is { } parent ? parent.Rotation.Inverted * value : value;
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>The product of the scales above; exact unless a turned child is stretched unevenly.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * localScale : localScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.Looking(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (isStale)
                Refresh();
            return ref matrix;
        }
    }

    Transform ISceneMember.Transform => this;

    public void SetPose(Vector3 position, Quaternion worldRotation)
    {
        Position = position;
        Rotation = worldRotation;
    }

    public void SetLocalPose(Vector3 position, Quaternion turn)
    {
        var (wasAt, wasTurned) = (localPosition, localRotation);
        if (position.IsAllFinite)
            localPosition = position;

        var squared = turn.LengthSquared();
        if (squared is > 1e-12f and < float.PositiveInfinity)
            localRotation = MathF.Abs(squared - 1) < 1e-6f ? turn : Quaternion.Normalize(turn);

        // A bone held still by every clip is set to the same pose frame after frame: what hangs on it stays as it is.
        if (localPosition != wasAt || localRotation != wasTurned)
            Invalidate();
    }

    /// <summary>Turns about the object's own axes by pitch, yaw and roll in degrees.</summary>
    public void Rotate(Vector3 angles) => LocalRotation *= Quaternion.FromAngles(angles);

    /// <summary>Turns the forward axis toward a point, unless the object stands on it.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized is var direction && direction != Vector3.Zero)
            Forward = direction;
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>The local form of a world point; zero under a scale that has collapsed.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    public override string ToString() => Object.Name;

    internal void SetWorld(Vector3 position, Quaternion worldRotation, Vector3 scale)
    {
        SetPose(position, worldRotation);
        LocalScale = scale / (Parent?.WorldScale ?? Vector3.One);
    }

    internal void Invalidate()
    {
        // Reading a pose refreshes all above it, so everything under a stale transform is stale already.
        if (isStale)
            return;

        isStale = true;
        Changes++;
        moved?.Invoke();

        // Asked for all at once, the children come from memory together rather than one after another down the walk.
        var fresh = freshChildren;
        freshChildren = 0;
        for (var marks = fresh; marks != 0; marks &= marks - 1)
            Prefetch.Object(children[System.Numerics.BitOperations.TrailingZeroCount(marks)]);
        for (var i = Marked; i < childCount; i++)
            Prefetch.Object(children[i]);

        for (var marks = fresh; marks != 0; marks &= marks - 1)
            children[System.Numerics.BitOperations.TrailingZeroCount(marks)].Invalidate();
        for (var i = Marked; i < childCount; i++)
            children[i].Invalidate();
    }

    /// <summary>Follows the object to another parent, or to none, at the end of its siblings.</summary>
    internal void Reattach(Transform? to)
    {
        Detach();
        parent = to;
        to?.AddChild(this);
    }

    /// <summary>Leaves the parent's walks, as a destroyed object does, while its pose still reads as under that parent.</summary>
    internal void Detach()
    {
        parent?.RemoveChild(this);
        slot = Unmarked;
    }

    private void AddChild(Transform child)
    {
        if (childCount == children.Length)
            Array.Resize(ref children, Math.Max(4, 2 * childCount));
        MarkAt(child, childCount);
        children[childCount++] = child;
    }

    private void RemoveChild(Transform child)
    {
        var at = Array.IndexOf(children, child, 0, childCount);
        if (at < 0)
            return;

        Array.Copy(children, at + 1, children, at, childCount - at - 1);
        children[--childCount] = null!;
        if (at < Marked)
            freshChildren &= (1UL << at) - 1;
        for (var i = at; i < Math.Min(childCount, Marked); i++)
            MarkAt(children[i], i);
    }

    // A child that takes a place is counted as fresh until the next walk looks: a needless look costs little.
    private void MarkAt(Transform child, int at)
    {
        child.slot = at < Marked ? (byte)at : Unmarked;
        if (at < Marked)
            freshChildren |= 1UL << at;
    }

    private void Change(ref Vector3 stored, Vector3 value)
    {
        if (stored == value || !value.IsAllFinite)
            return;

        stored = value;
        Invalidate();
    }

    private void Refresh()
    {
        matrix = Matrix4x4.FromPose(localPosition, localRotation, localScale);
        rotation = localRotation;
        if (this.parent is { } parent)
        {
            matrix *= parent.Matrix;
            rotation = parent.rotation * localRotation;
            if (slot != Unmarked)
                parent.freshChildren |= 1UL << slot;
        }

        isStale = false;
    }
}
