/*
 * Shelve first gathers the records of each database by kind, then Walk follows the fields of these
 * records and of the cast by reflection, going into collections and base types. Each object it
 * reaches is checked against the shelves of its kind, and each graph goes through CheckGraph. The
 * shelves must be complete before the walk begins, since a record of a kind not yet shelved would
 * pass unchecked.
 */
using System.Collections;
using System.Reflection;
using Tarnwick.Content;
using Tarnwick.Content.Characters;

namespace Tarnwick.Tests.Content;

/// <summary>
/// Walks everything that the databases and the cast hold. Whatever a record refers to must be the very record that its
/// database gives, so that nothing is changed in one copy and read in another, and every connection of a graph must be
/// listed at both its ends, within the graph.
/// </summary>
public sealed class ContentReferenceTests : ContentTest
{
    /// <summary>
    /// Compared by reference: a copy equal to a record already seen must still be visited and found
    /// out.
    /// </summary>
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Type Kind, HashSet<object> Records)> databases = [];

    [Fact]
    public void EveryReferenceOfTheShippedContentLeadsToARecordOfItsDatabase()
    {
        var cast = GameContent.Shipped.Library.All<Character>().ToList();
        Assert.All(cast, character => Assert.Same(character.Template, AIDatabase.GetAI(character.Id)));

        Shelve(ItemsDatabase.sFile.dictionary.Values);
        Shelve(SpellsDatabase.sFile.dictionary.Values);
        Shelve(FactionsDatabase.sFile.dictionary.Values);
        Shelve(RaceDatabase.sFile.dictionary.Values);
        Shelve(DialoguesDatabase.sFile.dictionary.Values);
        Shelve(BehaviourDatabase.sFile.dictionary.Values);
        Shelve(WorldspaceDatabase.sFile.dictionary.Values);
        Shelve(QuestsDatabase.sFile.dictionary.Values);
        // A copy of the records is handed over as one collection, with no field behind it.
        foreach (var (_, records) in databases)
            Walk(records.ToList(), null);
        Walk(cast, null);

        // Guards against a walk that stops short and so finds no fault: it must have got as far as
        // the ports inside the graphs.
        Assert.Contains(visited, reached => reached is NodePort);
    }

    // Objects of the engine and of the framework hold no references to content, but pairs of a table do.
    private static bool IsOpaque(Type type) => type.IsPrimitive || type.IsEnum
        || type.IsAssignableTo(typeof(ISceneMember)) || type.IsAssignableTo(typeof(Delegate))
        || (IsLibraryType(type) && !type.IsAssignableTo(typeof(IEnumerable))
            && !(type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>)));

    private static bool IsLibraryType(Type type) => type.Assembly == typeof(Template).Assembly
        || type.Assembly.GetName().Name!.StartsWith("System", StringComparison.Ordinal);

    /// <summary>
    /// Reflection leaves out the private fields of base types, so each type gives its own and the
    /// chain is climbed to the top.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Concat(FieldsOf(type.BaseType));

    private static void CheckGraph(NodeGraph graph)
    {
        foreach (var node in graph.nodes.OfType<Node>())
        {
            Assert.Same(graph, node.graph);
            foreach (var port in node.Ports)
            {
                var count = port.ConnectionCount;
                var partners = port.GetConnections();
                // The count takes in each connection, the list those that lead to a port, so a
                // difference means a broken one.
                Assert.True(count == partners.Count, $"{node}.{port.fieldName} of {graph} leads nowhere.");
                // A partner must be in this graph, know of the connection and be of the other
                // direction, an input for an output.
                Assert.All(partners, partner => Assert.True(
                    graph.nodes.Contains(partner.node) && partner.IsConnectedTo(port) && partner.IsInput != port.IsInput,
                    $"{node}.{port.fieldName} of {graph} leads to {partner.node}, which does not lead back."));
            }
        }
    }

    /// <summary>
    /// The type of the collection becomes the kind, so records of derived types are checked against
    /// the same shelf.
    /// </summary>
    private void Shelve<T>(IEnumerable<T> records)
        where T : class => databases.Add((typeof(T), new HashSet<object>(records, ReferenceEqualityComparer.Instance)));

    private void Walk(object? value, FieldInfo? field)
    {
        // The order of the cases matters: a string is also a collection of characters, and an
        // opaque object might be one too, so both are dealt with before collections are opened.
        switch (value)
        {
            case null:
                return;
            case string text:
                // A text is taken for the name of an icon if its field is marked as naming a
                // sprite; empty text and the mark for no icon are allowed.
                if (field?.GetCustomAttribute<NamesAttribute>()?.Target == typeof(Sprite) && text != EffectOnEntity.NoIcon)
                    Assert.True(text == "" || IconsDatabase.GetItem(text) is not null, $"No icon is named '{text}'.");
                return;
            case var _ when IsOpaque(value.GetType()):
                return;
            case IEnumerable entries:
                // The entries keep the field of their collection, so a list of icon names is
                // checked by the mark on the list.
                foreach (var entry in entries)
                    Walk(entry, field);
                return;
        }

        var type = value.GetType();
        // A struct is boxed afresh on each read, so it could never be recognised as visited; it is
        // walked each time. Objects are walked once, which ends the circles between nodes and
        // their graph.
        if (!type.IsValueType && !visited.Add(value))
            return;

        foreach (var (kind, records) in databases)
        {
            if (kind.IsInstanceOfType(value))
                Assert.True(records.Contains(value), $"A {kind.Name} '{value}' is not the one in its database.");
        }

        if (value is NodeGraph graph)
            CheckGraph(graph);
        foreach (var member in FieldsOf(type))
            Walk(member.GetValue(value), member);
    }
}
