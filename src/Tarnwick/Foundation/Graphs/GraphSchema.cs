namespace Tarnwick.Foundation.Graphs;

public static class GraphSchema
{
    /// <summary>
    /// Declares a folder of graphs, written as <see cref="GraphReader"/> describes. They may use the node classes in and
    /// under their own class's namespace.
    /// </summary>
    public static ContentSchema Graphs<T>(this ContentSchema schema, string folder, Action<T, string> identify)
        where T : NodeGraph
    {
        var family = TypeRegistry.Subclasses<Node>(typeof(T).Assembly)
            .Where(type => $"{type.Namespace}.".StartsWith($"{typeof(T).Namespace}.", StringComparison.Ordinal));
        var kinds = new TypeRegistry(family, suffix: nameof(Node));
        return schema.Records(
            folder, identify, (reader, graph, fields, written) => new GraphReader(reader, graph, kinds).Read(fields, written));
    }
}
