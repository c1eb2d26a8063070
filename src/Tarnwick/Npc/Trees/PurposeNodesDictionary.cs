namespace Tarnwick.Npc.Trees;

/// <summary>One NPC's records of tree nodes, by the node's GUID text.</summary>
public sealed class PurposeNodesDictionary : SerializableDictionary<BTNode.RuntimeBTNodeData>;

/// <summary>One NPC's copies of tree variables, by the variable's GUID text.</summary>
public sealed class PurposeBTVariablesDictionary : SerializableDictionary<BTVariable>;
