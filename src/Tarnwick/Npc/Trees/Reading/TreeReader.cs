/*
 * Builds the node graph of one Tarnwick_BT out of written content. Read makes a reader for the
 * tree; ReadTree declares the variables, adds the root, and reads the main branch and the exit
 * step. ReadStep is the recursive centre: it picks an entry from Steps, which reads nested steps
 * through ReadStep in turn, or falls back to an operation call. Nodes enter the tree through Add
 * and are linked under their parent by Connect, and the order of connecting becomes the order of
 * the children.
 */
namespace Tarnwick.Npc.Trees.Reading;

/// <summary>Reads a behaviour tree from content; content/trees/README.md describes how one is written.</summary>
public sealed partial class TreeReader
{
    /// <summary>
    /// The table is static, so each entry is handed the reader it works for as r. Arguments are
    /// evaluated left to right, so a composite or decorator is added to the tree before its
    /// children are read.
    /// </summary>
    private static readonly Dictionary<string, Func<TreeReader, ContentNode, BTNode>> Steps = new()
    {
        ["sequence"] = (r, steps) => r.Composite(r.Add<SequenceNode>(), steps),
        ["selector"] = (r, steps) => r.Composite(r.Add<SelectorNode>(), steps),
        ["parallel"] = (r, steps) => r.Composite(r.Add<ParallelNode>(), steps),
        ["untilOneFails"] = (r, steps) => r.Composite(r.Add<ParallelNode>(node => node.stopIfChildFails = true), steps),
        ["anyOf"] = (r, steps) => r.Composite(r.Add<RandomSelectorNode>(), steps),
        ["oneOf"] = (r, steps) => r.Composite(r.Add<RandomSelectOneNode>(), steps),
        ["try"] = (r, step) => Decorate(r.Add<DReturnSuccess>(), r.ReadStep(step)),
        ["forever"] = (r, branches) => r.ReadForever(branches),
        ["repeat"] = (r, written) => r.ReadRepeater(written),
        ["if"] = (r, tests) => r.InOrder(tests.Entries.SelectMany(r.ReadTest)),
        ["unless"] = (r, flags) => r.InOrder(flags.Entries.Select(flag => r.ReadFlagTest(flag, not: true))),
        ["set"] = (r, values) => r.InOrder(values.Fields.Select(r.ReadAssignment)),
        ["add"] = (r, values) => r.ReadEdits(values, BTVariableEdit.Add),
        ["subtract"] = (r, values) => r.ReadEdits(values, BTVariableEdit.Subtract),
        ["multiply"] = (r, values) => r.ReadEdits(values, BTVariableEdit.Multiply),
        ["divide"] = (r, values) => r.ReadEdits(values, BTVariableEdit.Divide),
        ["roll"] = (r, ranges) => r.InOrder(ranges.Fields.Select(r.ReadRoll)),
        ["wait"] = (r, seconds) => r.ReadWait(seconds),
        ["steer"] = (r, how) => r.Add<AI_ChangeSteeringBehaviour>(node => node.behaviour = r.reader.Read<SteeringBehaviours>(how)),
        ["log"] = (r, text) => r.Add<DebugNode>(node => node.log = text.Text),
        ["pretend"] = (r, written) => r.Add<ActionNode>(node => r.reader.Fill(node, written.Fields, written)),
    };

    private readonly ContentReader reader;
    private readonly Tarnwick_BT tree;

    private TreeReader(ContentReader reader, Tarnwick_BT tree) => (this.reader, this.tree) = (reader, tree);

    public static void Read(ContentReader reader, Tarnwick_BT tree, List<ContentField> fields, ContentNode written) =>
        new TreeReader(reader, tree).ReadTree(fields, written);

    private static void Connect(BTNode parent, string output, BTNode child)
    {
        var port = parent.GetPort(output)!;
        // The count is taken before connecting, so children get 0, 1, 2 in turn, the places by
        // which ReorderTree later numbers them.
        child.position.Y = port.ConnectionCount;
        port.Connect(child.GetPort(nameof(BTNode.input)));
    }

    private void ReadTree(List<ContentField> fields, ContentNode written)
    {
        // These names are taken out first so that Fill is left with the tree's own settings.
        var (variables, exit) = (fields.Take("variables"), fields.Take("onExit"));
        var (forever, once) = (fields.Take("forever"), fields.Take("once"));
        // Must come before the first Add, because AddNode copies IsCombatBehaviour onto the node
        // at that moment.
        reader.Fill(tree, fields, written);
        // Steps resolve names while they are read, so the variables have to exist by then;
        // otherwise a test would look for an NPC member of that name.
        variables?.Fields.ForEach(Declare);

        // Added ahead of every step, as Tarnwick_BT.Root accepts a root only in first place.
        var root = Add<RootNode>();
        // Writing both fields, or neither, matches no pair below and faults.
        Connect(root, nameof(root.firstNode), (forever, once) switch
        {
            ({ } branches, null) => ReadForever(branches),
            (null, { } step) => ReadStep(step),
            _ => throw written.Fault("A tree has either 'forever' or 'once'."),
        });
        if (exit is { } exitStep)
            Connect(root, nameof(root.onExitNode), ReadStep(exitStep));
        tree.ReorderTree();
    }

    private BTNode ReadStep(ContentNode written)
    {
        // A bare list is shorthand for 'sequence'.
        if (written.IsList)
            return Composite(Add<SequenceNode>(), written);
        if (written.IsText)
            return ReadWord(written);
        if (written.Fields is not [var (key, value)])
            throw written.Fault("A step is one name with its value. Begin the next with a dash.");

        // The first letter decides how an unlisted name is treated: lower case is reported as an
        // unknown step, and anything else goes on to ReadCall as an operation.
        return Steps.TryGetValue(key.Text, out var read) ? read(this, value)
            : key.Text is [>= 'a' and <= 'z', ..] ? throw key.Unknown("step", Steps.Keys)
            : ReadCall(key, value);
    }

    /// <summary>
    /// Any word but the two listed is an operation called without arguments.
    /// </summary>
    private BTNode ReadWord(ContentNode word) => word.Text switch
    {
        "resetBelow" => Add<ResetBelowNode>(),
        "backToPurpose" => Add<AI_SwitchToPurposeBehaviourTreeNode>(),
        _ => ReadCall(word, null),
    };

    private AI_InvokeNode ReadCall(ContentNode name, ContentNode? arguments) => Add<AI_InvokeNode>(node =>
        (node.MethodToCall, node.parameters) = (name.Text, reader.ReadCall(name, arguments, RequireVariable)));

    private DecoratorNode ReadForever(ContentNode branches) =>
        Decorate(Add<DRepeaterNode>(node => node.repeatForever = true), Composite(Add<SelectorNode>(), branches));

    private DecoratorNode ReadRepeater(ContentNode written)
    {
        var fields = written.Fields;
        // The step is no setting of the repeater, so it is taken out ahead of Fill and then read
        // from the written node.
        fields.Take("step");
        return Decorate(Add<DRepeaterNode>(node => reader.Fill(node, fields, written)), ReadStep(written.Require("step")));
    }

    /// <summary>
    /// '[1, 3]' sets minWait to 1 and maxWait to 3 with randomizeWaitTime on; a plain '2' sets
    /// waitTime to 2 with it off.
    /// </summary>
    private WaitNode ReadWait(ContentNode seconds) => Add<WaitNode>(node =>
    {
        node.randomizeWaitTime = seconds.IsList;
        if (seconds.IsList)
            (node.minWait, node.maxWait) = ReadRange<float>(seconds);
        else
            node.waitTime = reader.Read<float>(seconds);
    });

    private (T Least, T Most) ReadRange<T>(ContentNode written) =>
        reader.Read<T[]>(written) is [var least, var most] ? (least, most) : throw written.Fault("Expected [least, most].");

    /// <summary>
    /// An empty list is refused, so a composite built here has at least one child.
    /// </summary>
    private CompositeNode Composite(CompositeNode parent, ContentNode steps) =>
        steps.Entries.Count > 0 ? Adopt(parent, steps.Entries.Select(ReadStep)) : throw steps.Fault("Expected some steps here.");

    /// <summary>
    /// ToList runs the lazy steps just once; enumerating them again would add their nodes to the
    /// tree a second time. A single step is returned as it is, without a sequence around it.
    /// </summary>
    private BTNode InOrder(IEnumerable<BTNode> steps) =>
        steps.ToList() is var all && all is [var only] ? only : Adopt(Add<SequenceNode>(), all);

    private static CompositeNode Adopt(CompositeNode parent, IEnumerable<BTNode> children)
    {
        foreach (var child in children)
            Connect(parent, nameof(parent.outputs), child);
        return parent;
    }

    private static DecoratorNode Decorate(DecoratorNode parent, BTNode child)
    {
        Connect(parent, nameof(parent.output), child);
        return parent;
    }

    private T Add<T>(Action<T>? fill = null)
        where T : BTNode
    {
        var node = tree.AddNode<T>();
        fill?.Invoke(node);
        return node;
    }
}
