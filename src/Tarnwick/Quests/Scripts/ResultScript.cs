namespace Tarnwick.Quests.Scripts;

/// <summary>Does its work once, on start: when a stage is set, a dialogue node is reached or a zone is entered.</summary>
public abstract class ResultScript : TARNScript;
