/*
 * Loads content files in two passes and then serves the records by type and identifier. The first
 * pass makes each record and shelves it under its identifier; the second fills the records, when
 * Resolve can already find any of them. Attempt gathers the faults of each step, and ReportFaults
 * ends a pass by throwing them together, so filling starts only if every declaration succeeded.
 */
namespace Tarnwick.Engine.Assets;

/// <summary>All the records of a set of content files, with every reference between them resolved.</summary>
public sealed class ContentLibrary
{
    private const string IdKey = "id";

    /// <summary>
    /// One shelf for each distinct record type. Families of the same type share it, so an
    /// identifier must be unique across all their folders.
    /// </summary>
    private readonly Dictionary<Type, OrderedDictionary<string, Declared>> shelves;
    private readonly List<string> faults = [];
    private readonly ContentReader reader;

    private ContentLibrary(ContentSchema schema)
    {
        shelves = schema.Families.DistinctBy(family => family.Type)
            .ToDictionary(family => family.Type, _ => new OrderedDictionary<string, Declared>());
        // The reader is handed this library, so the shelves are set up first.
        reader = new ContentReader(schema, this);
    }

    /// <summary>Every record is made before any is filled, so references may point forward and in circles.</summary>
    /// <exception cref="ContentException">With the first fault of every faulty record.</exception>
    public static ContentLibrary Load(ContentSchema schema, IEnumerable<ContentFile> files)
    {
        var library = new ContentLibrary(schema);
        foreach (var file in files)
            library.Attempt(() => library.Declare(file, schema));
        library.ReportFaults();

        foreach (var declared in library.shelves.Values.SelectMany(shelf => shelf.Values))
            library.Attempt(() => library.Fill(declared));
        library.ReportFaults();
        return library;
    }

    /// <summary>The records of a family with their identifiers, in the order of files and of lines.</summary>
    public IEnumerable<KeyValuePair<string, T>> ById<T>() =>
        shelves[typeof(T)].Select(entry => KeyValuePair.Create(entry.Key, (T)entry.Value.Record));

    public IEnumerable<T> All<T>() => ById<T>().Select(entry => entry.Value);

    /// <summary>
    /// Unlike ById, this also accepts a type derived from a family's. An unknown identifier throws
    /// KeyNotFoundException, not a ContentException.
    /// </summary>
    public T Get<T>(string id) => (T)ShelfOf(typeof(T))![id].Record;

    internal bool Keeps(Type type) => ShelfOf(type) is not null;

    internal IEnumerable<string> IdsOf(Type type) =>
        ShelfOf(type)?.Where(entry => type.IsInstanceOfType(entry.Value.Record)).Select(entry => entry.Key) ?? [];

    /// <summary>
    /// During the second pass the record returned may still be unfilled, so a caller may keep the
    /// reference but not rely on its contents.
    /// </summary>
    internal object Resolve(ContentNode id, Type type) =>
        ShelfOf(type)?.GetValueOrDefault(id.Text)?.Record is { } record && type.IsInstanceOfType(record)
            ? record
            : throw id.Unknown(type.Name, IdsOf(type));

    /// <summary>
    /// Climbs the base types to the nearest that has a shelf. If only Item has one, a Sword derived
    /// from it is looked up there, and callers then check the record's actual type.
    /// </summary>
    private OrderedDictionary<string, Declared>? ShelfOf(Type? type) =>
        type is null ? null : shelves.GetValueOrDefault(type) ?? ShelfOf(type.BaseType);

    private void Declare(ContentFile file, ContentSchema schema)
    {
        // Where folders nest, the longest path wins: a family for items/weapons goes before one
        // for items.
        var family = schema.Families.Where(family => family.Holds(file)).MaxBy(family => family.Folder.Length);
        if (family is null)
        {
            var nearest = Spelling.Nearest(Path.GetDirectoryName(file.Path) ?? "", schema.Families.Select(known => known.Folder));
            throw new ContentException($"{file.Path}:1: Nothing is read from this folder. Did you mean '{nearest}'?");
        }

        // Each entry has its own attempt, so a faulty one does not hide the faults of those after
        // it.
        foreach (var written in ContentNode.Parse(file)?.Entries ?? [])
            Attempt(() => Declare(written, family));
    }

    private void Declare(ContentNode written, RecordFamily family)
    {
        var id = written.Require(IdKey);
        var shelf = shelves[family.Type];
        if (id.Text.Length == 0)
            throw id.Fault($"'{IdKey}' is empty.");
        if (shelf.TryGetValue(id.Text, out var earlier))
            throw id.Fault($"'{id.Text}' is already the identifier of the {family.Type.Name} at {earlier.Written.Place}.");

        // Fields builds a new list on each call. This one, without the identifier, goes to Make
        // and is then kept for Fill, so a field taken out earlier is not met again.
        var fields = written.Fields;
        fields.Take(IdKey);
        var record = reader.Make(family.Type, written, fields);
        family.Identify(record, id.Text);
        // Shelved last, so a record that could not be made does not occupy its identifier.
        shelf.Add(id.Text, new Declared(record, family, written, fields));
    }

    private void Fill(Declared declared)
    {
        if (declared.Family.Fill is { } fill)
            fill(reader, declared.Record, declared.Fields, declared.Written);
        else
            reader.Fill(declared.Record, declared.Fields, declared.Written);
    }

    /// <summary>
    /// Other exceptions pass through and end the load at once.
    /// </summary>
    private void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException faulty)
        {
            faults.AddRange(faulty.Faults);
        }
    }

    private void ReportFaults()
    {
        if (faults.Count > 0)
            throw new ContentException(faults);
    }

    private sealed record Declared(object Record, RecordFamily Family, ContentNode Written, List<ContentField> Fields);
}
