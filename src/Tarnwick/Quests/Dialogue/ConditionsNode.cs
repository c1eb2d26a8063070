/*
 * Evaluates its conditions and follows one of two exits. PickExit finds the port by the field's
 * name, so renaming a field changes the port it asks for.
 */
namespace Tarnwick.Quests.Dialogue;

/// <summary>Branches on the state of the game.</summary>
public sealed class ConditionsNode : DialogueNode
{
    [Output(ConnectionType.Override)]
    public DialogueNode? resultTrue;

    [Output(ConnectionType.Override)]
    public DialogueNode? resultFalse;

    public string comment = "#Comment";
    public Condition[] conditions = [];

    public DialogueNode? PickExit() => Next(TARNFunctions.VerifyConditions(conditions) ? nameof(resultTrue) : nameof(resultFalse));
}
