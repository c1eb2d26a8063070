using System.Reflection;

namespace Tarnwick.Foundation.Graphs;

/// <summary>Finds the ports that each node class declares, once, and keeps the ports of nodes in line with them.</summary>
public static class NodeDataCache
{
    private static readonly RecipeBook<Type, List<PortDeclaration>> Declarations = new(CachePorts);

    /// <summary>A class's own ports come before those that it inherits.</summary>
    public static IReadOnlyList<PortDeclaration> PortsOf(Type nodeClass) => Declarations[nodeClass];

    public static PortDeclaration? Find(Type nodeClass, string name) => Declarations[nodeClass].Find(port => port.Name == name);

    /// <summary>The list of ports that a port named "list 3" belongs to.</summary>
    public static PortDeclaration? ListOf(NodePort port) =>
        port.fieldName.Split(' ') is [var list, _]
        && Find(port.node.GetType(), list) is { Field.IsPublic: true, Rules.dynamicPortList: true } found
            ? found
            : null;

    /// <summary>
    /// Rebuilds or removes ports that differ from their declarations. Connections survive where they still fit.
    /// </summary>
    internal static void UpdatePorts(Node node, OrderedDictionary<string, NodePort> ports)
    {
        var formerPartners = new Dictionary<string, List<NodePort>>();
        foreach (var port in ports.Values.ToArray())
        {
            var declared = Find(node.GetType(), port.fieldName);
            if (Reconcile(port, declared))
                continue;

            if (port.IsStatic && port.direction == declared?.Rules.direction)
                formerPartners[port.fieldName] = port.GetConnections();
            port.ClearConnections();
            ports.Remove(port.fieldName);
        }

        foreach (var declared in PortsOf(node.GetType()).Where(declared => !ports.ContainsKey(declared.Name)))
        {
            var port = ports[declared.Name] = declared.MakePort(node);
            formerPartners.GetValueOrDefault(declared.Name)?.FindAll(port.CanConnectTo).ForEach(port.Connect);
        }
    }

    /// <summary>Refreshes a port that may stay; false for one that has to go.</summary>
    private static bool Reconcile(NodePort port, PortDeclaration? declared)
    {
        if (declared is null)
        {
            if (port.IsDynamic)
                ListOf(port)?.Govern(port);
            return port.IsDynamic;
        }

        var rules = declared.Rules;
        port.ValueType = declared.Field.FieldType;
        return port.IsStatic && port.direction == rules.direction
            && port.connectionType == rules.connectionType && port.typeConstraint == rules.typeConstraint;
    }

    private static List<PortDeclaration> CachePorts(Type nodeClass)
    {
        var declared = new List<PortDeclaration>();
        foreach (var field in GetNodeFields(nodeClass).DistinctBy(field => field.Name))
        {
            var marks = field.GetCustomAttributes<PortAttribute>().ToArray();
            if (marks is [var rules])
                declared.Add(new PortDeclaration(field, rules));
            else if (marks.Length > 1)
                Log.Error($"Field {field.Name} of type {nodeClass.Name} cannot be both input and output.");
        }

        return declared;
    }

    private static IEnumerable<FieldInfo> GetNodeFields(Type nodeClass) => nodeClass == typeof(Node)
        ? []
        : nodeClass.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Concat(GetNodeFields(nodeClass.BaseType!));
}
