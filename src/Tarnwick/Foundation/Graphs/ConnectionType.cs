namespace Tarnwick.Foundation.Graphs;

/// <summary>Whether a port takes any number of connections, or a new one replaces the old.</summary>
public enum ConnectionType
{
    Multiple,
    Override,
}
