using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>
/// A shape that queries find, bodies and controllers bump into, or, as a trigger, that reports who is in it. It follows
/// its transform, scale included, and is there from the moment it is enabled.
/// </summary>
public abstract class Collider : Component
{
    private RigidBody? body;
    private HashSet<Collider>? ignored;
    private Action? refile;

    public bool IsTrigger
    {
        get;
        set
        {
            var was = field;
            Reshape(ref field, value);
            if (was != value)
                Group.Live()?.Recount(value);
        }
    }

    /// <summary>The nearest body on this object or above it, which the collider is a part of.</summary>
    public RigidBody? Body => IsRunning ? body.Live() : Object.GetInParents<RigidBody>();

    /// <summary>
    /// The layer of the collider's object, kept here while the collider runs, as the searches and triggers that ask it of
    /// many colliders at once would otherwise fetch every object.
    /// </summary>
    internal int Layer { get; private set; }

    /// <summary>The box along the world's axes that holds the collider, also while it is dormant or off.</summary>
    public Bounds Bounds => Shape.Bounds;

    /// <summary>
    /// The same as <see cref="Bounds"/>, read from the index where it is filed by itself and the index has caught up with it.
    /// </summary>
    internal Bounds FiledBounds => Entry?.Filed ?? Bounds;

    /// <summary>Rises with every enabling. Results are listed by it, and it tells one stay in the world from the next.</summary>
    internal int Serial { get; private set; }

    /// <summary>The whole collider as one solid; for a mesh, its box.</summary>
    internal abstract Solid Shape { get; }

    internal bool IsDynamic => body.Live() is { IsDynamic: true };

    /// <summary>The body and the index entry as last found, not asking whether they still stand: to fetch them ahead.</summary>
    internal (RigidBody? Body, object? Entry) Links => (body, Entry);

    /// <summary>Whether the collider is one that moves about, and so sets off triggers.</summary>
    internal virtual bool IsMobile => body.Exists();

    private protected Vector3 Scale =>
        new(Transform.Matrix.X.Length(), Transform.Matrix.Y.Length(), Transform.Matrix.Z.Length());

    /// <summary>The group that the collider is filed under, if any.</summary>
    internal ColliderGroup? Group { get; private set; }

    private ColliderIndex.Entry? Entry { get; set; }

    /// <summary>
    /// Appends the surface in world space, also while dormant or off. Round shapes give a prism that holds them.
    /// </summary>
    public virtual void AppendTriangles(List<Triangle> triangles) => Surfaces.Append(Shape, triangles);

    /// <summary>Appends the solids of this collider that may lie in a region.</summary>
    internal virtual void CollectPieces(in Region region, List<Piece> pieces) => pieces.Add(new Piece(this, 0, Shape));

    internal bool Ignores(Collider other) => ignored?.Contains(other) ?? false;

    internal void SetIgnored(Collider other, bool ignore)
    {
        if (ignore)
            (ignored ??= []).Add(other);
        else
            ignored?.Remove(other);

        body.Live()?.Disturb();
    }

    /// <summary>Finds the collider's body and its place in the index anew, after something around it has changed.</summary>
    internal void Refile()
    {
        Layer = Object.Layer;
        if (!IsRunning)
            return;

        var owner = Object.GetInParents<RigidBody>();
        if (owner != body)
        {
            body.Live()?.Release(this);
            body = owner;
            owner?.Adopt(this);
        }

        // A dynamic body may fly far from its group, so it is filed by itself.
        var group = IsDynamic ? null : Object.GetInParents<ColliderGroup>() is { Enabled: true } found ? found : null;
        if (group != Group || (group is null && Entry is not { IsOpen: true }))
        {
            Unfile();
            File(group);
        }

        // The object's layer may be what has changed.
        Group?.Relayer();
        Entry?.Relayer();
        PhysicsWorld.Current.Triggers.Reconsider(this);
    }

    protected override void OnEnable()
    {
        Serial = PhysicsWorld.Current.NextSerial();
        Object.Rearranged += refile ??= Refile;
        Refile();
    }

    protected override void OnDisable()
    {
        Object.Rearranged -= refile;
        Unfile();
        if (!IsTrigger && !IsDynamic)
            PhysicsWorld.Current.WakeRestingAround(Bounds);
        body.Live()?.Release(this);
        body = null;
    }

    protected override void OnDestroy()
    {
        foreach (var other in ignored ?? Enumerable.Empty<Collider>())
            other.ignored?.Remove(this);
    }

    private protected void Reshape<T>(ref T stored, T value)
    {
        stored = value;
        Entry?.Resort();
        Group.Live()?.Reshape();
        body.Live()?.Reshape();
    }

    private void File(ColliderGroup? group)
    {
        Group = group;
        if (group is not null)
            group.Enlist(this);
        else
            (Entry ??= new ColliderIndex.Entry(this)).Open();
    }

    private void Unfile()
    {
        Group.Live()?.Dismiss(this);
        Group = null;
        Entry?.Close();
    }
}
