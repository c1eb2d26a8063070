namespace Tarnwick.Foundation.Graphs;

/// <summary>A node of a <see cref="NodeGraph"/>, with the ports that its class declares and any that were added to it.</summary>
public abstract class Node : Asset
{
    [NotAuthored]
    public string guidStr = Guid.NewGuid().ToString();

    /// <summary>A loaded node's y is its place among its parent's children.</summary>
    [NotAuthored]
    public Vector2 position;

    private OrderedDictionary<string, NodePort> ports = [];

    /// <summary>What connections call the node in a content file.</summary>
    public string name { get; set; } = "";

    public NodeGraph graph { get => field ?? throw new InvalidOperationException($"{this} is in no graph."); private set; }

    /// <summary>Whether its graph has thrown it away. Connections to it then lead nowhere.</summary>
    public bool IsDestroyed { get; internal set; }

    public IEnumerable<NodePort> Ports => ports.Values;

    public IEnumerable<NodePort> Outputs => Ports.Where(port => port.IsOutput);

    public IEnumerable<NodePort> Inputs => Ports.Where(port => port.IsInput);

    public IEnumerable<NodePort> DynamicPorts => Ports.Where(port => port.IsDynamic);

    public IEnumerable<NodePort> DynamicOutputs => Outputs.Where(port => port.IsDynamic);

    public IEnumerable<NodePort> DynamicInputs => Inputs.Where(port => port.IsDynamic);

    public virtual object? GetValue(NodePort port)
    {
        Log.Warning($"No GetValue(NodePort port) override defined for {GetType().FullName}");
        return null;
    }

    public virtual void OnCreateConnection(NodePort from, NodePort to) { }

    public virtual void OnRemoveConnection(NodePort port) { }

    public NodePort? GetPort(string fieldName) => ports.GetValueOrDefault(fieldName);

    public bool HasPort(string fieldName) => ports.ContainsKey(fieldName);

    public NodePort? GetOutputPort(string fieldName) => GetPort(fieldName) is { IsOutput: true } port ? port : null;

    public NodePort? GetInputPort(string fieldName) => GetPort(fieldName) is { IsInput: true } port ? port : null;

    /// <summary>The node that an output leads to first; none at the end of a walk.</summary>
    public Node? Follow(string outputName) => GetOutputPort(outputName)?.Connection?.node;

    public NodePort AddDynamicInput(
        Type type, ConnectionType connection = default, TypeConstraint constraint = default, string? fieldName = null) =>
        AddDynamicPort(type, NodePort.IO.Input, connection, constraint, fieldName);

    public NodePort AddDynamicOutput(
        Type type, ConnectionType connection = default, TypeConstraint constraint = default, string? fieldName = null) =>
        AddDynamicPort(type, NodePort.IO.Output, connection, constraint, fieldName);

    /// <summary>Without a name, the port takes the first free one of "dynamicInput_0", "dynamicInput_1" and so on.</summary>
    public NodePort AddDynamicPort(
        Type type,
        NodePort.IO direction,
        ConnectionType connection = default,
        TypeConstraint constraint = default,
        string? fieldName = null)
    {
        fieldName ??= Enumerable.Range(0, ports.Count + 1).Select(i => $"dynamicInput_{i}").First(free => !HasPort(free));
        if (!ports.TryAdd(fieldName, new NodePort(fieldName, type, direction, connection, constraint, this)))
            Log.Warning($"Port '{fieldName}' already exists in {name}");
        return ports[fieldName];
    }

    public void RemoveDynamicPort(string fieldName) =>
        RemoveDynamicPort(GetPort(fieldName) ?? throw new ArgumentException($"port {fieldName} doesn't exist"));

    public void RemoveDynamicPort(NodePort port)
    {
        ArgumentNullException.ThrowIfNull(port);
        if (port.IsStatic)
            throw new ArgumentException("cannot remove static port");

        port.ClearConnections();
        ports.Remove(port.fieldName);
    }

    public void ClearDynamicPorts() => DynamicPorts.ToList().ForEach(RemoveDynamicPort);

    public void VerifyConnections() => Ports.ToList().ForEach(port => port.VerifyConnections());

    public void ClearConnections() => Ports.ToList().ForEach(port => port.ClearConnections());

    /// <summary>Brings the ports in line with the declarations of the node's class.</summary>
    public void UpdatePorts() => NodeDataCache.UpdatePorts(this, ports);

    public override string ToString() => name.Length > 0 ? name : GetType().Name;

    /// <summary>Wakes a node that has just been made or copied.</summary>
    internal void Enable(NodeGraph owner)
    {
        graph = owner;
        UpdatePorts();
        Init();
    }

    internal Node CopyFor(NodeGraph owner)
    {
        var copy = Duplicate<Node>();
        copy.ports = new(Ports.Select(port => KeyValuePair.Create(port.fieldName, port.CopyFor(copy))));
        copy.Enable(owner);
        return copy;
    }

    /// <summary>Runs when the node joins its graph, before content fills its fields.</summary>
    protected virtual void Init() { }
}
