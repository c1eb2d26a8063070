namespace Tarnwick.Engine.Services;

/// <summary>One showing of an ad, and what it earned.</summary>
public readonly record struct AdImpression(AdKind Kind, double Revenue, string Network, string Unit);
