namespace Tarnwick.Engine.Assets;

/// <summary>
/// What may be written in content files, and where. Apart from what is declared here, a class is written as its public
/// members by their own names, and lists and string-keyed dictionaries as themselves.
/// </summary>
public sealed class ContentSchema
{
    internal List<RecordFamily> Families { get; } = [];

    internal Dictionary<Type, TypeRegistry> KindsByBase { get; } = [];

    internal Dictionary<Type, Func<ContentReader, ContentNode, object?>> Forms { get; } = [];

    internal Dictionary<Type, Func<IEnumerable<string>>> NamesByType { get; } = [];

    /// <summary>
    /// Every file under <paramref name="folder"/> lists records of <typeparamref name="T"/>, each with a unique <c>id</c>.
    /// Wherever a member has that type or a derived one, content gives the identifier.
    /// </summary>
    /// <param name="identify">Stores the identifier in a new record.</param>
    /// <param name="fill">Reads the other fields, if they are more than the record's members.</param>
    public ContentSchema Records<T>(
        string folder, Action<T, string> identify, Action<ContentReader, T, List<ContentField>, ContentNode>? fill = null)
        where T : class
    {
        Families.Add(new RecordFamily(
            typeof(T),
            folder,
            (record, id) => identify((T)record, id),
            fill is null ? null : (reader, record, fields, written) => fill(reader, (T)record, fields, written)));
        return this;
    }

    /// <summary>
    /// A <typeparamref name="T"/> says by its <c>kind</c> which class it is: "Weapon" is the <c>WeaponItem</c> of
    /// <c>Item</c>.
    /// </summary>
    public ContentSchema Kinds<T>(TypeRegistry? kinds = null)
    {
        KindsByBase[typeof(T)] = kinds ?? TypeRegistry.Of<T>(suffix: typeof(T).Name);
        return this;
    }

    /// <summary>A <typeparamref name="T"/> is made in code, and content gives its name.</summary>
    public ContentSchema Assets<T>(IReadOnlyCollection<string> names, Func<string, T> get) => Names<T>(names)
        .Form((_, node) => names.Contains(node.Text) ? get(node.Text) : throw node.Unknown(typeof(T).Name, names));

    /// <summary>The valid texts of members marked <c>[Names(typeof(T))]</c>. Records and assets need no such line.</summary>
    public ContentSchema Names<T>(IEnumerable<string> names)
    {
        NamesByType[typeof(T)] = () => names;
        return this;
    }

    /// <summary>A <typeparamref name="T"/> has a written form of its own.</summary>
    public ContentSchema Form<T>(Func<ContentReader, ContentNode, T> read)
    {
        Forms[typeof(T)] = (reader, node) => read(reader, node);
        return this;
    }
}
