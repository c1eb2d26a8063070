namespace Tarnwick.Content.Places;

/// <summary>
/// Something that a layout puts in the world. Each kind is one class, and is written with the kind as its first key:
/// <c>{ prop: Barrel, at: [3, 4] }</c> is a <c>PropFeature</c>. That key's value fills the property of the same name, or
/// else <see cref="Id"/>. Features are shared between runs and threads, so they do not change once they are linked.
/// </summary>
public abstract class Feature
{
    private static readonly TypeRegistry Kinds = TypeRegistry.Of<Feature>(suffix: nameof(Feature));

    private ContentNode written;

    /// <summary>What saves and scripts know it by; unique among its kind.</summary>
    public string Id { get; set; } = "";

    public Site At { get; set; }

    /// <summary>Raises it above where <see cref="At"/> puts it, as onto a table.</summary>
    public float Lift { get; set; }

    public float Yaw { get; set; }

    public float Pitch { get; set; }

    public float Roll { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>It lives among the persistent references, and so exists while its cell is not loaded.</summary>
    public bool Persistent { get; set; }

    public PlaceLayout Layout { get; private set; } = new();

    /// <summary>In the world.</summary>
    public Vector3 Position { get; private set; }

    /// <summary>The yaw in the world.</summary>
    public float Heading => Layout.Yaw + Yaw;

    public Quaternion Rotation => Quaternion.FromAngles(new Vector3(Pitch, Heading, Roll));

    public Cell Cell => Layout.CellAt(Position);

    /// <summary>The name of its object in the scene.</summary>
    public virtual string ObjectName => Id.Length > 0 ? Id : GetType().Name[..^nameof(Feature).Length];

    /// <summary>What the save or a registry files it under; empty for what is filed nowhere.</summary>
    public virtual string Identity => Id;

    public virtual PersistentReferenceType ReferenceType => PersistentReferenceType.Other;

    /// <summary>The features that are written inside this one, and that it builds itself.</summary>
    public virtual IEnumerable<Feature> Nested => [];

    /// <summary>Whether a cell of its place has a share of it. Ground and woods reach many.</summary>
    public virtual bool Reaches(CellPlan cell) => cell.Cell == Cell;

    /// <summary>Finds and checks what it names, once every feature has its position.</summary>
    public virtual void Link(WorldPlan world) { }

    /// <summary>Its static props in one cell. Runs on a worker thread.</summary>
    public virtual IEnumerable<Placement> PropsIn(CellPlan cell) => [];

    /// <summary>Its static geometry in one cell. Runs on a worker thread.</summary>
    public virtual IEnumerable<Shape> ShapesIn(CellPlan cell) => [];

    /// <summary>
    /// What stands in for its shapes while the cell is not loaded, in the world's coordinates. Runs on a worker thread.
    /// </summary>
    public virtual IEnumerable<Model> DistantIn(CellPlan cell) => [];

    /// <summary>Makes the art that <see cref="Build"/> will need. Runs on a worker thread.</summary>
    public virtual void Prepare() { }

    /// <summary>Adds its objects with behaviour to the dormant scene, and enters them in the cell's registry.</summary>
    public virtual void Build(CellBuilder cell) { }

    public ContentException Fault(string message) => written.Fault(message);

    /// <summary>The mutable that this feature is written in.</summary>
    protected Mutable EnclosingMutable(CellBuilder cell) =>
        cell.Objects.GetInParents<Mutable>() ?? throw Fault("This belongs in the 'normal' list of a mutable.");

    internal static Feature Read(ContentReader reader, ContentNode written)
    {
        if (written.Fields is not [var first, ..] fields)
            throw written.Fault("A feature begins with its kind, as in { prop: Barrel, at: [0, 0] }.");

        var kind = Kinds.Names.FirstOrDefault(name => name.Equals(first.Name, StringComparison.OrdinalIgnoreCase))
            ?? throw first.Key.Unknown("kind of feature", Kinds.Names.Select(name => char.ToLowerInvariant(name[0]) + name[1..]));
        var feature = (Feature)Activator.CreateInstance(Kinds.Find(kind)!)!;
        feature.written = written;
        if (feature.GetType().GetProperty(kind) is not { SetMethod.IsPublic: true })
            feature.Id = fields.Take(first.Name)!.Value.Text;
        reader.Fill(feature, fields, written);
        return feature;
    }

    internal IEnumerable<Feature> WithNested() => Nested.SelectMany(nested => nested.WithNested()).Prepend(this);

    internal void Locate(PlaceLayout layout) => (Layout, Position) = (layout, layout.PointOf(At) + (Vector3.Up * Lift));
}
