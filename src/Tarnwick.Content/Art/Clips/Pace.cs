namespace Tarnwick.Content.Art.Clips;

/// <summary>The speeds over the ground that gaits are made for. Feet stay planted on a figure that moves at these.</summary>
public readonly record struct Pace(float Walk, float Run);
