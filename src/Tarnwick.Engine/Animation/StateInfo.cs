namespace Tarnwick.Engine.Animation;

/// <summary>A layer's state at one moment. During a fade that is the state being entered.</summary>
/// <param name="NormalizedTime">Passes played, which goes past 1 also where the clip holds its last pose.</param>
/// <param name="Length">Seconds of one pass.</param>
/// <param name="ClipCount">How many clips the state is mixing.</param>
public readonly record struct StateInfo(string Name, float NormalizedTime, float Length, int ClipCount);
