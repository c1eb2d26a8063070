namespace Tarnwick.Quests.Scripts;

/// <summary>A script that belongs to one stage of a quest.</summary>
public abstract class QuestStageScript : TARNScript;
