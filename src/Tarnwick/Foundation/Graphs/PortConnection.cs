namespace Tarnwick.Foundation.Graphs;

/// <summary>The far end of a connection, kept by node and port name so that it survives copying.</summary>
public sealed class PortConnection(Node? node, string fieldName)
{
    private NodePort? port;

    public string fieldName { get; } = fieldName;

    public Node? node { get; } = node;

    /// <summary>The port, looked up on first use.</summary>
    public NodePort? Port => node is { IsDestroyed: false } ? port ??= GetPort() : null;

    /// <summary>The port, looked up afresh; none if its node or the port itself is gone.</summary>
    public NodePort? GetPort() => node is { IsDestroyed: false } ? node.GetPort(fieldName) : null;
}
