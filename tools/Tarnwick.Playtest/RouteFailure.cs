namespace Tarnwick.Playtest;

/// <summary>The game did not do what a step of a route expected.</summary>
public sealed class RouteFailure(string reason) : Exception(reason);
