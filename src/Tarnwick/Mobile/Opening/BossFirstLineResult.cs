namespace Tarnwick.Mobile.Opening;

/// <summary>A result script that a line may name, and that does nothing.</summary>
public sealed class BossFirstLineResult : ResultScript;
