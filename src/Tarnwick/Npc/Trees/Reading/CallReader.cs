/*
 * Turns a written operation call into the fixed-size parameter array that the operation is invoked
 * with. ReadCall looks up the operation's argument kinds, matches the written arguments to the
 * slots in use, and has ReadArgument put each value into the one member of ConditionParameter that
 * its kind calls for. A wrong name, count or kind of variable ends the reading with a fault.
 */
namespace Tarnwick.Npc.Trees.Reading;

/// <summary>
/// Reads a call of an NPC's operation: its name, and one argument or a list of them.
/// </summary>
public static class CallReader
{
    /// <param name="variableOf">Finds a variable by its written name, where there are any.</param>
    public static ConditionParameter[] ReadCall(
        this ContentReader reader, ContentNode name, ContentNode? written, Func<ContentNode, BTVariable>? variableOf = null)
    {
        // A name that is listed but not found counts as taking no arguments; only an unlisted one
        // is refused.
        var kinds = NpcOperations.Find(name.Text)?.Arguments
            ?? (NpcOperations.Names.Contains(name.Text) ? [] : throw name.Unknown("operation", NpcOperations.Names));
        // Unused slots are dropped but the others keep their index: kinds [Unused, Whole] leave
        // one slot, whose value lands in parameters[1].
        var slots = kinds.Index().Where(slot => slot.Item != Argument.Unused).ToList();
        // A lone slot takes the written node itself, so a single Texts argument is a plain list,
        // not a list within a list.
        var arguments = written is not { } given ? [] : slots.Count == 1 ? [given] : given.Entries;
        if (arguments.Count != slots.Count)
            throw name.Fault($"'{name.Text}' takes [{string.Join(", ", slots.Select(slot => slot.Item))}].");

        var parameters = new ConditionParameter[ConditionParameter.Count];
        foreach (var (slot, argument) in slots.Zip(arguments))
            parameters[slot.Index] = ReadArgument(reader, argument, slot.Item, variableOf);
        return parameters;
    }

    private static ConditionParameter ReadArgument(
        ContentReader reader, ContentNode written, Argument kind, Func<ContentNode, BTVariable>? variableOf)
    {
        // Ids are checked here because the switch below keeps them as plain text.
        if (kind is Argument.TreeId or Argument.SpellId)
            reader.CheckName(written, kind == Argument.TreeId ? typeof(Tarnwick_BT) : typeof(Spell));

        return kind switch
        {
            Argument.Flag => new() { boolValue = reader.Read<bool>(written) },
            Argument.Whole => new() { intValue = reader.Read<int>(written) },
            Argument.Number => new() { floatValue = reader.Read<float>(written) },
            Argument.Point => new() { vector3Value = reader.Read<Vector3>(written) },
            Argument.Texts => new() { stringArrayValue = reader.Read<string[]>(written) },
            Argument.ClearType => new() { intValue = (int)reader.Read<PurposeClearTypes>(written) },
            Argument.FloatVariable => new()
            {
                btVariableValue = variableOf?.Invoke(written) as BT_Float ?? throw written.Fault("Expected a float variable."),
            },
            _ => new() { stringValue = written.Text },
        };
    }
}
