namespace Tarnwick.Engine.Animation;

/// <summary>The bones that turn toward a <see cref="Gaze"/>, each group parents first. At rest they all face forward.</summary>
public sealed record GazeRig(string[] Body, string[] Head, string[] Eyes);
