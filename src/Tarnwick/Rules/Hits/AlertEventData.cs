namespace Tarnwick.Rules.Hits;

/// <param name="killerNPC">None when it was the player.</param>
public readonly record struct AlertEventData(bool overrideRadius, float radius, TarnAI? killerNPC, TarnAI? killedNPC);
