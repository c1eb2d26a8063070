namespace Tarnwick.Npc.Trees.Calls;

/// <summary>Something that trees and conversations ask of an NPC by name.</summary>
public sealed record NpcOperation(Action<TarnAI, ConditionParameter[]> Call, params Argument[] Arguments);
