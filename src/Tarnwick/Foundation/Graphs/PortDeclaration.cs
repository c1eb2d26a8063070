using System.Reflection;

namespace Tarnwick.Foundation.Graphs;

/// <summary>A field of a node class that is marked as a port.</summary>
public sealed record PortDeclaration(FieldInfo Field, PortAttribute Rules)
{
    public string Name => Field.Name;

    /// <summary>The type of one element of a list of ports; else the field's own.</summary>
    public Type BackingValueType => ContentReader.ElementOf(Field.FieldType) ?? Field.FieldType;

    public NodePort MakePort(Node node) =>
        new(Name, Field.FieldType, Rules.direction, Rules.connectionType, Rules.typeConstraint, node) { IsDynamic = false };

    /// <summary>Gives the port of one element the rules of this list.</summary>
    public void Govern(NodePort element) =>
        (element.ValueType, element.direction, element.connectionType, element.typeConstraint) =
            (BackingValueType, Rules.direction, Rules.connectionType, Rules.typeConstraint);
}
