namespace Tarnwick.Foundation.Graphs;

/// <summary>Declares a field of a node class as a port with the field's name and type.</summary>
/// <param name="dynamicPortList">The field is a list, and each element gets a port "field 0", "field 1" and so on.</param>
[AttributeUsage(AttributeTargets.Field)]
public abstract class PortAttribute(
    NodePort.IO direction, ConnectionType connectionType, TypeConstraint typeConstraint, bool dynamicPortList)
    : Attribute
{
    public NodePort.IO direction { get; } = direction;

    public ConnectionType connectionType { get; } = connectionType;

    public TypeConstraint typeConstraint { get; } = typeConstraint;

    public bool dynamicPortList { get; } = dynamicPortList;
}

public sealed class InputAttribute(
    ConnectionType connectionType = default, TypeConstraint typeConstraint = default, bool dynamicPortList = false)
    : PortAttribute(NodePort.IO.Input, connectionType, typeConstraint, dynamicPortList);

public sealed class OutputAttribute(
    ConnectionType connectionType = default, TypeConstraint typeConstraint = default, bool dynamicPortList = false)
    : PortAttribute(NodePort.IO.Output, connectionType, typeConstraint, dynamicPortList);
