/*
 * Builds a graph's nodes from content in two passes. Read fills the graph, then makes each node
 * and notes its outgoing links; only after that does it connect them, since a link may name a node
 * that is written further down. A node written in place is made at once, as NoteLinks calls back
 * into ReadNode. Names and links gather in fields, so a reader serves one graph. OnLoaded comes
 * last, when the connections are complete.
 */
namespace Tarnwick.Foundation.Graphs;

/// <summary>
/// Reads a graph from content. Under <c>nodes</c>, each node has a <c>kind</c> (its class without "Node"), its fields and, if
/// anything leads to it, a <c>name</c>. An output port is a field too, whose value is where it leads: a node's name
/// ("name.port" for another input than the usual one), a whole node written in place, or a list of these. In a list with a
/// port for each element, a record leads on by its <c>next</c>.
/// </summary>
internal sealed class GraphReader(ContentReader reader, NodeGraph graph, TypeRegistry kinds)
{
    private const string NodesKey = "nodes";
    private const string KindKey = "kind";
    private const string NextKey = "next";
    private const string UsualInput = "input";

    private readonly Dictionary<string, Node> named = [];
    private readonly List<Link> links = [];

    public void Read(List<ContentField> fields, ContentNode written)
    {
        // Taken out first, so that Fill gets only the graph's own fields.
        fields.Take(NodesKey);
        reader.Fill(graph, fields, written);
        written.Require(NodesKey).Entries.ForEach(node => ReadNode(node));
        links.ForEach(Connect);
        graph.OnLoaded(written);
    }

    private static NodePort UsualInputOf(Node node, ContentNode written) =>
        node.GetInputPort(UsualInput) ?? node.Inputs.FirstOrDefault()
        ?? throw written.Fault($"Nothing can lead to a {node.GetType().Name}.");

    private Node ReadNode(ContentNode written)
    {
        var node = graph.AddNode(kinds.Require(written.Require(KindKey), "kind of node"));
        var fields = written.Fields;
        fields.Take(KindKey);
        // AddNode has already given the node its ports, so a field named like one is a connection
        // and the rest is data.
        var wiring = fields.FindAll(field => node.HasPort(field.Name));
        reader.Fill(node, [.. fields.Except(wiring)], written);
        if (node.name.Length > 0 && !named.TryAdd(node.name, node))
            throw written.Fault($"Another node of this graph is named '{node.name}'.");

        foreach (var (key, targets) in wiring)
        {
            var declared = NodeDataCache.Find(node.GetType(), key.Text)!;
            if (declared.Rules.direction == NodePort.IO.Input)
                throw key.Fault($"'{key.Text}' is an input. Write the connection on the node that it comes from.");

            if (declared.Rules.dynamicPortList)
                ReadPortList(node, declared, targets);
            else
                NoteLinks(node.GetPort(declared.Name)!, targets);
        }

        return node;
    }

    /// <summary>
    /// Makes one output for each entry, named by index: the third entry of a list "answers" gets
    /// "answers 2", the form that NodeDataCache.ListOf splits at the space. If the elements are
    /// nodes, the entry itself is the target and its element stays null.
    /// </summary>
    private void ReadPortList(Node node, PortDeclaration list, ContentNode written)
    {
        var holdsNodes = list.BackingValueType.IsAssignableTo(typeof(Node));
        var elements = new List<object?>();
        foreach (var entry in written.Entries)
        {
            var port = node.AddDynamicOutput(list.BackingValueType, fieldName: $"{list.Name} {elements.Count}");
            list.Govern(port);
            var fields = holdsNodes ? [] : entry.Fields;
            var next = holdsNodes ? entry : fields.Take(NextKey);
            elements.Add(holdsNodes ? null : reader.ReadRecord(list.BackingValueType, fields, entry));
            NoteLinks(port, next ?? throw entry.Fault($"'{NextKey}' is missing."));
        }

        list.Field.SetValue(node, ContentReader.Collect(list.Field.FieldType, elements));
    }

    private void NoteLinks(NodePort output, ContentNode targets)
    {
        if (output.connectionType == ConnectionType.Override && targets.Entries.Count > 1)
            throw targets.Fault($"'{output.fieldName}' leads to one node only.");

        foreach (var target in targets.Entries)
            links.Add(new Link(output, target, target.HasFields ? ReadNode(target) : null));
    }

    private void Connect(Link link)
    {
        var (output, target, inPlace) = link;
        var input = inPlace is null ? FindInput(target) : UsualInputOf(inPlace, target);
        // Connect tests no types and only logs a warning for a repeated link, so both cases must
        // be stopped here.
        if (!output.CanConnectTo(input) || output.IsConnectedTo(input))
            throw target.Fault($"'{output.fieldName}' of {output.node} cannot lead to {input.node}, or does so already.");
        // Connecting would drop the earlier link without a fault, because an Override port clears
        // itself to make room.
        if (input is { connectionType: ConnectionType.Override, Connection: { } earlier })
            throw target.Fault($"Only one node may lead to {input.node}, and {earlier.node} does.");

        // Counted before connecting, so an output's first child gets 0 and its second 1.
        input.node.position.Y = output.ConnectionCount;
        output.Connect(input);
    }

    private NodePort FindInput(ContentNode target)
    {
        if (named.TryGetValue(target.Text, out var node))
            return UsualInputOf(node, target);

        // Reached only if no node bears the whole text as its name. "fork.left" then means the
        // input "left" of the node "fork"; a text with two dots matches nothing.
        return target.Text.Split('.') is [var name, var port] && named.GetValueOrDefault(name)?.GetInputPort(port) is { } input
            ? input
            : throw target.Unknown("node", named.Keys);
    }

    private sealed record Link(NodePort Output, ContentNode Target, Node? InPlace);
}
