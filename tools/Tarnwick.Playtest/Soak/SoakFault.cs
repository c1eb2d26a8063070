namespace Tarnwick.Playtest.Soak;

/// <summary>What ends a soak as failed: an error in the log, a number gone bad, or a player left without anything to do.</summary>
public sealed class SoakFault(string message) : Exception(message);
