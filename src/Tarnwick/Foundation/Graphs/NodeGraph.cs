namespace Tarnwick.Foundation.Graphs;

/// <summary>Nodes joined port to port: what behaviour trees and conversations are made of.</summary>
public abstract class NodeGraph : Asset
{
    /// <summary>In authored order. An entry may be empty.</summary>
    [NotAuthored]
    public List<Node?> nodes = [];

    public T AddNode<T>()
        where T : Node => (T)AddNode(typeof(T));

    public virtual Node AddNode(Type type)
    {
        var node = (Node)Activator.CreateInstance(type)!;
        node.Enable(this);
        nodes.Add(node);
        return node;
    }

    /// <summary>Adds an unconnected copy of a node.</summary>
    public virtual Node CopyNode(Node source)
    {
        var copy = source.CopyFor(this);
        copy.ClearConnections();
        nodes.Add(copy);
        return copy;
    }

    public virtual void RemoveNode(Node node)
    {
        node.ClearConnections();
        nodes.Remove(node);
        node.IsDestroyed = true;
    }

    public virtual void Clear()
    {
        nodes.ForEach(node => node?.IsDestroyed = true);
        nodes.Clear();
    }

    /// <summary>A graph of copied nodes, connected to one another as the originals are.</summary>
    public virtual NodeGraph Copy()
    {
        var copy = Duplicate<NodeGraph>();
        copy.nodes = nodes.ConvertAll(node => node?.CopyFor(copy));
        foreach (var port in copy.nodes.SelectMany(node => node?.Ports ?? []))
            port.Redirect(nodes, copy.nodes);
        return copy;
    }

    /// <summary>
    /// Runs once content has filled and connected every node. A graph that breaks its own rules throws a fault here.
    /// </summary>
    protected internal virtual void OnLoaded(ContentNode written) { }
}
