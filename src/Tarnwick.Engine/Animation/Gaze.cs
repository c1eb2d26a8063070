namespace Tarnwick.Engine.Animation;

/// <summary>Where a figure looks, and how much of it turns to do so. All weights run from 0 to 1.</summary>
/// <param name="Weight">Scales the whole effect.</param>
/// <param name="Clamp">Narrows the turn: at 0 it reaches over the shoulder, at 1 half-way to the side.</param>
public readonly record struct Gaze(
    Vector3 Point, float Weight = 1, float Body = 0, float Head = 1, float Eyes = 1, float Clamp = 0.5f);
