/*
 * Builds the nodes that test, fetch, set, edit and roll values for the Steps table. Declare fills
 * tree.graphVariables, and names in tests and targets are looked up there first and among the
 * NPC's members second, so a variable must be declared before a step that uses it is read.
 * ReadTest hands a lone word to ReadFlagTest and a comparison to ReadComparison, which has Fetch
 * put members into variables. ReadAssignment chooses between a getter, a member setter and a
 * constant. RequireKind checks types during reading, so a mismatch faults there and not when the
 * tree runs.
 */
using System.Globalization;

namespace Tarnwick.Npc.Trees.Reading;

// The steps that test and change values. A name is one of the tree's variables, or else one of the NPC's members.
public sealed partial class TreeReader
{
    private static readonly Dictionary<string, ComparisionOperators> Signs = new()
    {
        ["=="] = ComparisionOperators.Equal,
        ["<"] = ComparisionOperators.LessThan,
        [">"] = ComparisionOperators.GreaterThan,
        ["<="] = ComparisionOperators.LessOrEqualThan,
        [">="] = ComparisionOperators.GreaterOrEqualThan,
        ["!="] = ComparisionOperators.NotEqual,
    };

    private static BTParameterType KindOf(BTVariable variable) =>
        variable is BT_Bool ? BTParameterType.BOOL : variable is BT_Int ? BTParameterType.INT : BTParameterType.FLOAT;

    private static void RequireKind(BTParameterType found, BTParameterType needed, ContentNode written)
    {
        if (found != needed)
            throw written.Fault($"'{written.Text}' needs a value of type {needed}, not {found}.");
    }

    /// <summary>
    /// The written form decides the type: 'true' makes a bool, '2.0' a float and '2' an int, so a
    /// float that starts at a whole number needs its decimal point.
    /// </summary>
    private void Declare(ContentField written) => Declare(written.Name, written.Value.Text switch
    {
        "true" or "false" => BTParameter.Of(reader.Read<bool>(written.Value)),
        var number when number.Contains('.') => BTParameter.Of(reader.Read<float>(written.Value)),
        _ => BTParameter.Of(reader.Read<int>(written.Value)),
    });

    /// <summary>
    /// Appends, and so can return the last entry as the new variable. A start with only its type
    /// set, as Fetch passes, begins at zero or false.
    /// </summary>
    private BTVariable Declare(string name, BTParameter start)
    {
        tree.graphVariables.Add(start.parameterType switch
        {
            BTParameterType.BOOL => new BT_Bool { name = name, value = start.boolValue },
            BTParameterType.INT => new BT_Int { name = name, value = start.intValue },
            _ => new BT_Float { name = name, value = start.floatValue },
        });
        return tree.graphVariables[^1];
    }

    private BTVariable? FindVariable(string name) => tree.graphVariables.Find(variable => variable.name == name);

    private BTVariable RequireVariable(ContentNode name) =>
        FindVariable(name.Text) ?? throw name.Unknown("variable", tree.graphVariables.Select(variable => variable.name));

    private NpcMember RequireMember(string name, ContentNode written) => NpcMembers.Find(name) ?? throw written.Fault(
        $"There is no variable or NPC member '{name}'. Did you mean "
        + $"'{Spelling.Nearest(name, NpcMembers.Names.Concat(tree.graphVariables.Select(variable => variable.name)))}'?");

    /// <summary>
    /// Splitting on single spaces fixes the form: 'distance &lt; 3' gives three words, while
    /// 'distance&lt;3' gives one and is looked up as a flag of that name.
    /// </summary>
    private List<BTNode> ReadTest(ContentNode written) => written.Text.Split(' ') switch
    {
        [_] => [ReadFlagTest(written, not: false)],
        [var first, var sign, var second] when Signs.TryGetValue(sign, out var operation) =>
            ReadComparison(first, operation, second, written),
        _ => throw written.Fault("Expected a flag, or a comparison such as 'distance < 3'."),
    };

    private BTNode ReadFlagTest(ContentNode flag, bool not)
    {
        var variable = FindVariable(flag.Text);
        // An undeclared name must be an NPC member. Either way the kind must be BOOL, which is
        // what makes the cast to BT_Bool below hold.
        RequireKind(variable is null ? RequireMember(flag.Text, flag).Kind : KindOf(variable), BTParameterType.BOOL, flag);
        return variable is null
            ? Add<AIField_BoolCheckNode>(node => (node.FieldToGet, node.not) = (flag.Text, not))
            : Add<CBoolCheckNode>(node => (node.boolToCheck, node.not) = ((BT_Bool)variable, not));
    }

    private List<BTNode> ReadComparison(string first, ComparisionOperators operation, string second, ContentNode written)
    {
        // Collects the getters ahead of the comparison, so that they come first in the sequence: a
        // test of two NPC members gives get, get, compare.
        List<BTNode> steps = [];
        var left = Fetch(first, written, steps);
        // Digits, signs and the decimal point sort before 'A', so '3' or '-1' is left as a
        // constant while a word is fetched by name.
        var right = second is [>= 'A', ..] ? Fetch(second, written, steps) : null;
        // With a constant on the right, the left side is checked against itself and passes; the
        // constant's own form is tested by TryParse in Compare.
        RequireKind(KindOf(right ?? left), KindOf(left), written);
        steps.Add(left switch
        {
            BT_Float number => Compare(Add<CFloatComparisonNode>(), number),
            BT_Int whole => Compare(Add<CIntComparisonNode>(), whole),
            _ => throw written.Fault("Only numbers are compared."),
        });
        return steps;

        BTNode Compare<T>(ComparisonNode<T> node, BTVariable<T> variable)
            where T : struct, INumber<T>
        {
            (node.firstUseVariable, node.firstStoredValue, node.operation) = (true, variable, operation);
            (node.secondUseVariable, node.secondStoredValue) = (right is not null, (BTVariable<T>?)right);
            // The constant is parsed as the left side's type: '3' suits an int or a float, but
            // '3.5' against an int fails and faults.
            return right is not null || T.TryParse(second, CultureInfo.InvariantCulture, out node.secondInstantValue)
                ? node
                : throw written.Fault($"'{second}' is no {KindOf(variable)}.");
        }
    }

    /// <summary>Nodes compare only variables, so a member is first read into a variable that stands for it.</summary>
    private BTVariable Fetch(string name, ContentNode written, List<BTNode> steps)
    {
        if (FindVariable(name) is { } declared)
            return declared;

        var member = RequireMember(name, written);
        var standIn = FindVariable($"npc.{name}") ?? Declare($"npc.{name}", new BTParameter { parameterType = member.Kind });
        steps.Add(Getter(member, standIn));
        return standIn;
    }

    private BTNode Getter(NpcMember member, BTVariable into) => member.IsField
        ? Add<AI_GetFieldNode>(node => (node.FieldToGet, node.storedValue) = (member.Name, into))
        : Add<AI_GetPropertyNode>(node => (node.PropertyToGet, node.storedValue) = (member.Name, into));

    private BTNode ReadAssignment(ContentField written)
    {
        if (FindVariable(written.Name) is not { } variable)
            return ReadMemberAssignment(RequireMember(written.Name, written.Key), written);
        // A value that names an NPC member becomes a getter that writes straight into the
        // variable; anything else is read now as a constant.
        if (NpcMembers.Find(written.Value.Text) is not { } source)
            return Change(Add<SetGraphVariableNode>(), written);

        RequireKind(source.Kind, KindOf(variable), written.Key);
        return Getter(source, variable);
    }

    private SetMemberNode ReadMemberAssignment(NpcMember member, ContentField written)
    {
        if (!member.IsWritable)
            throw written.Key.Fault($"'{member.Name}' can only be read.");

        SetMemberNode setter = member.IsField
            ? Add<AI_SetFieldNode>(node => node.FieldToSet = member.Name)
            : Add<AI_SetPropertyNode>(node => node.PropertyToSet = member.Name);
        // A value that names a variable becomes the source, with its kind checked below; any other
        // is read as a constant of the member's kind.
        setter.storedValue = FindVariable(written.Value.Text);
        setter.useVariable = setter.storedValue is not null;
        if (setter.storedValue is { } source)
            RequireKind(KindOf(source), member.Kind, written.Key);
        else
            setter.instantValue = BTParameter.Read(reader, written.Value, member.Kind);
        return setter;
    }

    private BTNode ReadEdits(ContentNode values, BTVariableEdit edit) =>
        InOrder(values.Fields.Select(written => Change(Add<EditGraphVariableNode>(node => node.editType = edit), written)));

    /// <summary>
    /// Serves 'set' and the arithmetic steps alike. The constant is read by the variable's own
    /// kind, so '2' becomes 2.0 for a float variable.
    /// </summary>
    private GraphVariableNode Change(GraphVariableNode node, ContentField written)
    {
        node.btVariable = RequireVariable(written.Key);
        node.instantValue = BTParameter.Read(reader, written.Value, KindOf(node.btVariable));
        return node;
    }

    private ARandomIntNode ReadRoll(ContentField written) => Add<ARandomIntNode>(node =>
    {
        // A roll gives a whole number, so a bool or float variable is refused.
        node.storedValue = RequireVariable(written.Key) as BT_Int ?? throw written.Key.Fault("Expected an int variable.");
        (node.min, node.max) = ReadRange<int>(written.Value);
        node.inclusive = true;
    });
}
