namespace Tarnwick.Npc;

/// <summary>A character that is not the player.</summary>
public class TarnAI : EntityFactionable;
