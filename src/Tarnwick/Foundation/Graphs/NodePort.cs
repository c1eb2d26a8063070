namespace Tarnwick.Foundation.Graphs;

/// <summary>A named socket of a node. Every connection is listed at both its ends, in the order they were made.</summary>
public sealed class NodePort(
    string fieldName,
    Type valueType,
    NodePort.IO direction,
    ConnectionType connectionType,
    TypeConstraint typeConstraint,
    Node node)
{
    private readonly List<PortConnection> connections = [];

    public enum IO
    {
        Input,
        Output,
    }

    public string fieldName { get; } = fieldName;

    public Node node { get; } = node;

    public Type ValueType { get; set; } = valueType;

    public IO direction { get; set; } = direction;

    public ConnectionType connectionType { get; set; } = connectionType;

    public TypeConstraint typeConstraint { get; set; } = typeConstraint;

    /// <summary>Whether the port was added to its node, and not declared by the node's class.</summary>
    public bool IsDynamic { get; init; } = true;

    public bool IsStatic => !IsDynamic;

    public bool IsInput => direction == IO.Input;

    public bool IsOutput => direction == IO.Output;

    public bool IsConnected => connections.Count > 0;

    public int ConnectionCount => connections.Count;

    /// <summary>The first connected port.</summary>
    public NodePort? Connection => IsConnected ? connections[0].Port : null;

    /// <summary>Makes no test of types; that is <see cref="CanConnectTo"/>.</summary>
    public void Connect(NodePort? port)
    {
        if (RefusalOf(port) is { } refusal)
        {
            Log.Warning(refusal);
            return;
        }

        port!.MakeRoom();
        MakeRoom();
        connections.Add(new PortConnection(port.node, port.fieldName));
        if (!port.IsConnectedTo(this))
            port.connections.Add(new PortConnection(node, fieldName));

        node.OnCreateConnection(this, port);
        port.node.OnCreateConnection(this, port);
    }

    public bool CanConnectTo(NodePort? port)
    {
        if (port is null || port.direction == direction)
            return false;

        var (input, output) = IsInput ? (ValueType, port.ValueType) : (port.ValueType, ValueType);
        return Holds(typeConstraint) && Holds(port.typeConstraint);

        bool Holds(TypeConstraint constraint) => constraint switch
        {
            TypeConstraint.Inherited => input.IsAssignableFrom(output),
            TypeConstraint.Strict => input == output,
            TypeConstraint.InheritedInverse => output.IsAssignableFrom(input),
            _ => true,
        };
    }

    /// <summary>The port at the end of one connection. A connection that leads nowhere is dropped.</summary>
    public NodePort? GetConnection(int i)
    {
        var port = connections[i].GetPort();
        if (port is null)
            connections.RemoveAt(i);
        return port;
    }

    public List<NodePort> GetConnections()
    {
        VerifyConnections();
        return connections.ConvertAll(connection => connection.GetPort()!);
    }

    public bool IsConnectedTo(NodePort port) => GetConnectionIndex(port) >= 0;

    public int GetConnectionIndex(NodePort port) => connections.FindIndex(connection => connection.Port == port);

    public void Disconnect(NodePort? port)
    {
        connections.RemoveAll(connection => connection.Port == port);
        port?.connections.RemoveAll(connection => connection.Port == this);
        ReportRemoved(port);
    }

    public void Disconnect(int i)
    {
        var port = connections[i].Port;
        port?.connections.RemoveAll(connection => connection.Port == this);
        connections.RemoveAt(i);
        ReportRemoved(port);
    }

    public void ClearConnections()
    {
        while (IsConnected)
            Disconnect(Connection);
    }

    /// <summary>Drops the connections whose node or port is gone.</summary>
    public void VerifyConnections() => connections.RemoveAll(static connection => connection.GetPort() is null);

    public object? GetOutputValue() => IsInput ? null : node.GetValue(this);

    public object? GetInputValue() => Connection?.GetOutputValue();

    /// <summary>One slot for each connection; those of connections that had to be dropped stay empty, at the end.</summary>
    public object?[] GetInputValues()
    {
        var values = new object?[ConnectionCount];
        GetConnections().ConvertAll(port => port.GetOutputValue()).CopyTo(values);
        return values;
    }

    /// <summary>The sum of the input values of this number type, or the fallback while nothing is connected.</summary>
    public T GetInputSum<T>(T fallback)
        where T : INumber<T> =>
            IsConnected ? GetInputValues().OfType<T>().Aggregate(T.Zero, (sum, value) => sum + value) : fallback;

    /// <summary>Connects this port to all the partners of <paramref name="target"/>.</summary>
    public void AddConnections(NodePort target) => target.GetConnections().ForEach(Connect);

    /// <summary>Hands all this port's partners over to <paramref name="target"/>.</summary>
    public void MoveConnections(NodePort target)
    {
        target.AddConnections(this);
        ClearConnections();
    }

    public void SwapConnections(NodePort target)
    {
        var (ours, theirs) = (GetConnections(), target.GetConnections());
        ClearConnections();
        target.ClearConnections();
        ours.ForEach(target.Connect);
        theirs.ForEach(Connect);
    }

    /// <summary>Points each connection to one of the old nodes at the new node of the same index.</summary>
    public void Redirect(List<Node?> oldNodes, List<Node?> newNodes)
    {
        for (var i = 0; i < connections.Count; i++)
        {
            if (oldNodes.IndexOf(connections[i].node) is >= 0 and var index)
                connections[i] = new PortConnection(newNodes[index], connections[i].fieldName);
        }
    }

    /// <summary>This port for a copy of its node. Its partners do not know of the copy.</summary>
    internal NodePort CopyFor(Node owner)
    {
        var copy = new NodePort(fieldName, ValueType, direction, connectionType, typeConstraint, owner) { IsDynamic = IsDynamic };
        copy.connections.AddRange(connections);
        return copy;
    }

    private string? RefusalOf(NodePort? port) =>
        port is null ? "Cannot connect to null port"
        : port == this ? "Cannot connect port to self."
        : IsConnectedTo(port) ? "Port already connected. "
        : port.direction == direction ? $"Cannot connect two {(IsInput ? "input" : "output")} connections"
        : null;

    private void MakeRoom()
    {
        if (connectionType == ConnectionType.Override)
            ClearConnections();
    }

    private void ReportRemoved(NodePort? port)
    {
        node.OnRemoveConnection(this);
        port?.node.OnRemoveConnection(port);
    }
}
