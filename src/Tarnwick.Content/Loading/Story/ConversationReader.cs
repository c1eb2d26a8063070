/*
 * Turns one written conversation into a graph in two phases. Read first makes the nodes of every
 * passage, while ReadSteps works backwards through each list so that a step already knows its
 * follower: for steps a, b, c it reads c first and returns the target of a. Connections are only
 * queued in links during this phase. Once all passages are known, Read runs the queue and the
 * targets resolve to nodes. An instance holds the state of one graph, so it serves for one
 * conversation.
 */
namespace Tarnwick.Content.Loading.Story;

/// <summary>
/// Reads a conversation that is written like a play, and makes its graph. Besides <c>voice</c> and <c>overheard</c>, every key
/// of the record is a passage, and <c>start</c> is the first. A passage is a list of steps that follow one another, and after
/// its last the conversation ends. See docs/story.md for the steps.
/// </summary>
internal sealed partial class ConversationReader(ContentReader reader, DialogueGraph graph, TextCatalog texts)
{
    private const string FirstPassage = "start";

    /// <summary>
    /// Filled passage by passage, so look-ups must wait until the links run.
    /// </summary>
    private readonly Dictionary<string, Target> passages = [];
    private readonly List<Action> links = [];
    private float[] voices = [];

    /// <summary>Where a step leads. It is asked only when all is read, since a passage may name a later one.</summary>
    private delegate DialogueNode Target();

    /// <summary>
    /// Made on first use and then shared, so a graph has at most one from here, and none if nothing
    /// asks for it.
    /// </summary>
    private EndNode End => field ??= graph.AddNode<EndNode>();

    public void Read(List<ContentField> fields, ContentNode written)
    {
        // The entry node, its overheard flag and the voices must be set before any passage is
        // read, because GiveVoice uses them for each line. Taking both fields here also leaves
        // only passages in the list for the loop below.
        var entry = graph.AddNode<EntryNode>();
        voices = Take<float[]>(fields, "voice", []);
        entry.isNpcToNpcDialogue = Take(fields, "overheard", false);
        // Called only for its check, which lets the look-up of the first passage below rely on the
        // key.
        written.Require(FirstPassage);
        foreach (var (name, steps) in fields)
            passages[name.Text] = ReadSteps(steps, () => End);

        Link(entry, nameof(entry.firstNode), passages[FirstPassage]);
        // ForEach throws if the list changes while it runs, so a target must not queue further
        // links when it is asked.
        links.ForEach(link => link());
    }

    /// <summary>
    /// Ports are found by name, so a dynamic port must have been added before its link runs.
    /// </summary>
    private static void Connect(DialogueNode from, string port, DialogueNode to) =>
        from.GetPort(port)!.Connect(to.GetInputPort(nameof(to.input)));

    /// <summary>
    /// Taking a field also removes it from the list. The checks for stray fields depend on this:
    /// whatever no reader has taken is reported.
    /// </summary>
    private T Take<T>(List<ContentField> fields, string key, T fallback) =>
        fields.Take(key) is { } value ? reader.Read<T>(value) : fallback;

    private void Link(DialogueNode from, string port, Target to) => links.Add(() => Connect(from, port, to()));

    /// <param name="after">What follows when the steps run out.</param>
    private Target ReadSteps(ContentNode? steps, Target after) =>
        (steps?.Entries ?? []).AsEnumerable().Reverse().Aggregate(after, (next, step) => ReadStep(step, next));

    private Target ReadStep(ContentNode step, Target next)
    {
        // A word sets its own destination and ignores the next step, so steps written after it in
        // the same list are not reached through it.
        if (step.IsText)
            return ReadWord(step);

        var fields = step.Fields;
        if (fields.Take("note") is { } note)
            graph.AddNode<CommentNode>().content = note.Text;
        // A step that holds only a note adds its comment node but is passed over in the flow.
        if (fields.Count == 0)
            return next;

        var events = Take(fields, "do", new Events());
        var script = fields.Take("script");
        if (script is { } name)
            reader.CheckName(name, typeof(TARNScript));

        var node = ReadNode(step, fields, next);
        (node.events, node.resultScript, node.name) = (events, script?.Text ?? "", step.Place);
        // Checked last, when each reader has taken its own fields. A new key for steps must
        // therefore be taken somewhere before this point.
        return fields is [var stray, ..] ? throw stray.Key.Fault($"'{stray.Name}' does not belong in this step.") : () => node;
    }

    private Target ReadWord(ContentNode word)
    {
        switch (word.Text)
        {
            case "end":
                return () => End;
            case "again":
                // The node is made while reading, outside the returned function, so asking the
                // target again yields the same node. It gets no questions of its own.
                var remaining = graph.AddNode<PlayerQuestionsNode>();
                return () => remaining;
            case "trade":
                var trade = graph.AddNode<ChangeStateNode>();
                trade.toCurrentNPC = trade.interruptsDialogue = true;
                return () => trade;
            default:
                // The look-up sits inside the function, so a passage may be named before it is
                // read, and an unknown name is reported only when the links run.
                return () => (passages.GetValueOrDefault(word.Text) ?? throw word.Unknown("passage", passages.Keys))();
        }
    }

    private DialogueNode ReadNode(ContentNode step, List<ContentField> fields, Target next)
    {
        // The order matters: a line may carry its own "ask", so "en" is tested first. A step with
        // "last" set gets no link onward, and one that matches nothing else becomes a branch.
        return Has("en") ? ReadLine(step, fields, next)
            : Has("ask") ? ReadAnswers(graph.AddNode<PlayerQuestionsNode>(), fields, next)
            : Has("any") ? ReadChance(fields, next)
            : Has("switch") ? Continuing(ReadSwitch(fields), next)
            : Has("call") ? Continuing(ReadCall(fields), next)
            : Has("set") ? Continuing(ReadSetting(step, fields), next)
            : Take(fields, "last", false) ? graph.AddNode<EventsNode>()
            : ReadBranch(fields, next);

        bool Has(string key) => fields.Exists(field => field.Name == key);
    }

    private DialogueNode Continuing(DialogueNode node, Target next)
    {
        Link(node, nameof(node.output), next);
        return node;
    }

    // A step of events alone is a branch without conditions, since an events node would end the conversation.
    private ConditionsNode ReadBranch(List<ContentField> fields, Target next)
    {
        var node = graph.AddNode<ConditionsNode>();
        node.conditions = Take<Condition[]>(fields, "if", []);
        Link(node, nameof(node.resultTrue), ReadSteps(fields.Take("then"), next));
        // Without an "else" the steps are null and ReadSteps returns next, so both outcomes rejoin
        // there. A step with only events has neither list, and goes on whichever way the branch
        // turns out.
        Link(node, nameof(node.resultFalse), ReadSteps(fields.Take("else"), next));
        return node;
    }

    private RandomNode ReadChance(List<ContentField> fields, Target next)
    {
        var node = graph.AddNode<RandomNode>();
        foreach (var way in fields.Take("any")!.Value.Entries)
        {
            LinkElement(node, $"{nameof(node.nodes)} {node.nodes.Count}", ReadSteps(way, next));
            // The null keeps the count in step with the ports, so the ways get "nodes 0", "nodes
            // 1" and so on.
            node.nodes.Add(null);
        }

        return node;
    }

    private void LinkElement(DialogueNode node, string port, Target to)
    {
        node.AddDynamicOutput(typeof(DialogueNode), ConnectionType.Override, fieldName: port);
        Link(node, port, to);
    }

    private ChangeDialogueNode ReadSwitch(List<ContentField> fields)
    {
        var node = graph.AddNode<ChangeDialogueNode>();
        node.newDialogue = Take<DialogueGraph?>(fields, "switch", null);
        node.npcRef = Take(fields, "npc", "");
        // Without a named NPC, the change applies to the one who is speaking.
        node.onNPCWhosSpeaking = node.npcRef.Length == 0;
        node.startDialogueImmediatly = Take(fields, "now", false);
        return node;
    }

    private Dialogue_AIInvokeNode ReadCall(List<ContentField> fields)
    {
        var node = graph.AddNode<Dialogue_AIInvokeNode>();
        node.MethodToCall = Take(fields, "call", "");
        // The node's array keeps its length, and CopyTo throws if more values are written than it
        // can hold.
        Take<ConditionParameter[]>(fields, "with", []).CopyTo(node.parameters, 0);
        return node;
    }

    private Dialogue_AISetFieldNode ReadSetting(ContentNode step, List<ContentField> fields)
    {
        var node = graph.AddNode<Dialogue_AISetFieldNode>();
        var name = fields.Take("set")!.Value;
        // The field is found first because its kind decides how the value under "to" is read.
        if (NpcMembers.Find(name.Text) is not { IsField: true, IsWritable: true } field)
            throw name.Unknown("NPC field", NpcMembers.Names);

        node.FieldToSet = field.Name;
        node.instantValue = BTParameter.Read(reader, fields.Take("to") ?? step.Require("to"), field.Kind);
        return node;
    }
}
