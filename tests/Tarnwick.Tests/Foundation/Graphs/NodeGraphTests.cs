/*
 * Tests node graphs from both ends: built in code through ports, and loaded from YAML by the
 * content library. The nested Story, StartNode, SayNode and Answer are the smallest graph with
 * single links, multiple links and a list that makes one port per element. Load wraps a list of
 * nodes in a one-entry content file, so the loading tests go through the same library and schema.
 * Ports are found by field name, and those of a list by name and index, as in "answers 0".
 */
namespace Tarnwick.Tests.Foundation.Graphs;

public sealed class NodeGraphTests : EngineTest
{
    private static readonly ContentSchema Schema = new ContentSchema().Graphs<Story>("stories", (_, _) => { });

    [Fact]
    public void ConnectionsAreListedAtBothEndsAndAnOverridePortKeepsOnlyTheLast()
    {
        var graph = new Story();
        var (start, first, second) = (graph.AddNode<StartNode>(), graph.AddNode<SayNode>(), graph.AddNode<SayNode>());
        // The port is declared Override, so linking it to the second node drops the link to the
        // first. The repeated link and the one from output to output are refused with a warning
        // each, and neither disturbs the link that stands.
        var output = start.GetOutputPort("first")!;
        output.Connect(first.GetPort("input"));
        output.Connect(second.GetPort("input"));
        output.Connect(second.GetPort("input"));
        output.Connect(second.GetPort("outputs"));

        Assert.Same(second, start.Follow("first"));
        Assert.Equal((0, 1), (first.GetPort("input")!.ConnectionCount, second.GetPort("input")!.ConnectionCount));
        Assert.Equal(["Port already connected. ", "Cannot connect two output connections"], Logged.Warnings);

        // Removing a node must also clear the link held at the other end.
        graph.RemoveNode(second);
        Assert.False(output.IsConnected);
    }

    [Fact]
    public void ConnectionsToDestroyedNodesAreDroppedWithoutSkippingTheirNeighbours()
    {
        var (graph, other) = (new Story(), new Story());
        var input = graph.AddNode<SayNode>().GetPort("input")!;
        // With no links yet, the sum is the fallback that was passed in.
        Assert.Equal(5f, input.GetInputSum(5f));
        // Two links from the other graph come first and lie side by side, so a walk that drops one
        // and steps on would miss the second.
        foreach (var owner in new[] { other, other, graph, graph })
            input.Connect(owner.AddNode<SayNode>().GetPort("outputs"));

        other.Clear();
        // The array still has four places for the links there were before the call. The two live
        // nodes fill the front with 2.5 each and the dropped ones leave nulls at the end.
        Assert.Equal([2.5f, 2.5f, null, null], input.GetInputValues());
        Assert.Equal(2, input.ConnectionCount);
    }

    [Fact]
    public void ACopyHasItsOwnNodesListsAndConnections()
    {
        var graph = Load("[{ kind: Start, first: a }, { name: a, kind: Say, answers: { text: Again, next: a } }]");
        // A null entry must survive copying in its place, or the nodes after it would change
        // index. The Say node therefore sits at 2 in both graphs.
        graph.nodes.Insert(1, null);
        var copy = graph.Copy();

        var (said, copied) = ((SayNode)graph.nodes[2]!, (SayNode)copy.nodes[2]!);
        Assert.Null(copy.nodes[1]);
        Assert.Equal([copied, copied], new[] { copy.nodes[0]!.Follow("first"), copied.Follow("answers 0") });
        Assert.Same(copy, copied.graph);
        copied.answers[0].text = "Changed";
        Assert.Equal("Again", said.answers[0].text);

        // A single copied node comes without links. The node it was copied from keeps its two: one
        // from the Start node and one from its own answer, which leads back to it.
        Assert.All(graph.CopyNode(said).Ports, port => Assert.False(port.IsConnected));
        Assert.Equal(2, said.GetPort("input")!.ConnectionCount);
    }

    [Fact]
    public void PortsThatDifferFromTheirDeclarationsAreRebuilt()
    {
        var graph = Load("[{ kind: Start, first: a }, { name: a, kind: Say, answers: { next: b } }, { name: b, kind: Say }]");
        var (start, said) = (graph.nodes[0]!, graph.nodes[1]!);
        // Each change makes a port disagree with its field's attribute or type: a single link made
        // multiple and given a second target, an input turned into an output, and a list port of
        // the wrong type. UpdatePorts has to bring them back to the declarations.
        start.GetPort("first")!.connectionType = ConnectionType.Multiple;
        start.GetPort("first")!.Connect(graph.nodes[2]!.GetPort("input"));
        said.GetPort("input")!.direction = NodePort.IO.Output;
        said.GetPort("answers 0")!.ValueType = typeof(int);
        said.AddDynamicInput(typeof(int));
        said.AddDynamicOutput(typeof(int));
        start.UpdatePorts();
        said.UpdatePorts();

        // Back to Override, the port keeps only the link made last, the one to b.
        Assert.Equal([graph.nodes[2]], start.GetPort("first")!.GetConnections().Select(port => port.node));
        Assert.False(said.GetInputPort("input")!.IsConnected);
        // The list port has its element type again, while the two ports added by hand have no
        // declaration to differ from and stay. Both take their names from the same dynamicInput
        // series, the output included.
        Assert.Equal(
            [("answers 0", typeof(Answer)), ("dynamicInput_0", typeof(int)), ("dynamicInput_1", typeof(int))],
            said.DynamicPorts.Select(port => (port.fieldName, port.ValueType)));
    }

    [Fact]
    public void WrittenNodesAreConnectedByNameOrInPlaceInTheirWrittenOrder()
    {
        // A link can be a node's name, a name with its port as in "last.input", or a whole node
        // written in place. Nested also points back to hub, so names must resolve while hub itself
        // is still being read.
        var graph = Load("""

                - { kind: Start, first: hub }
                - { name: last, kind: Say, line: Bye }
                - name: hub
                  kind: Say
                  outputs: [{ kind: Say, line: Nested, outputs: hub }, last]
                  answers:
                    - { text: Go, next: last.input }
            """);

        var hub = (SayNode)graph.nodes[0]!.Follow("first")!;
        var children = hub.GetPort("outputs")!.GetConnections().ConvertAll(port => (SayNode)port.node);
        // Links follow the order in the outputs list, not that of the nodes: "last" is written
        // before hub but comes second here.
        Assert.Equal(["Nested", "Bye"], children.Select(child => child.line));
        Assert.Same(hub, children[0].Follow("outputs"));
        Assert.Equal(("Go", children[1]), (hub.answers[0].text, hub.Follow("answers 0")));
    }

    [Theory]
    [InlineData("{ kind: Start, first: gret }", "There is no node 'gret'. Did you mean 'greet'?")]
    [InlineData("{ kind: Sey }", "There is no kind of node 'Sey'. Did you mean 'Say'?")]
    [InlineData("{ kind: Say, ouputs: greet }", "There is no SayNode field 'ouputs'. Did you mean 'outputs'?")]
    [InlineData("{ kind: Say, name: greet }", "Another node of this graph is named 'greet'.")]
    [InlineData("{ kind: Say, answers: { text: Hm } }", "'next' is missing.")]
    [InlineData("{ kind: Say, outputs: { kind: Start } }", "Nothing can lead to a StartNode.")]
    [InlineData("{ kind: Start, first: [greet, { kind: Say }] }", "'first' leads to one node only.")]
    public void AFaultyGraphIsRefused(string node, string message) => Assert.Equal(
        $"stories/a.yaml:4: {message}",
        Assert.Throws<ContentException>(() => Load($"\n    - {{ name: greet, kind: Say }}\n    - {node}")).Message);

    private static Story Load(string nodes) => ContentLibrary
        .Load(Schema, [new ContentFile("stories/a.yaml", $"- id: a\n  nodes: {nodes}")])
        .Get<Story>("a");

    public sealed class Story : NodeGraph;

    public sealed class Answer
    {
        public string text = "";
    }

    public sealed class StartNode : Node
    {
        [Output(ConnectionType.Override)]
        public Node? first;
    }

    /// <summary>
    /// Its input is what a link by bare node name arrives at; StartNode has no input, which is why
    /// nothing can lead to one.
    /// </summary>
    public sealed class SayNode : Node
    {
        [Input]
        public Node? input;

        [Output]
        public Node? outputs;

        /// <summary>
        /// Each element gets its own output port, which holds the link. Answer therefore has no
        /// field for it, although the YAML gives it as "next" beside the text.
        /// </summary>
        [Output(ConnectionType.Override, dynamicPortList: true)]
        public List<Answer> answers = [];

        public string line = "";

        /// <summary>
        /// The same value for whichever port is asked, so GetInputValues shows which links were
        /// still followed.
        /// </summary>
        public override object GetValue(NodePort port) => 2.5f;
    }
}
