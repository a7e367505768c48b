namespace Pellan.Engine;

/// <summary>An ordered list of nodes whose named ports are joined by connections.</summary>
public class NodeGraph : Asset
{
    readonly List<GraphNode> _nodes = [];

    /// <summary>In the order in which they were added.</summary>
    public IReadOnlyList<GraphNode> Nodes => _nodes;

    public T Add<T>(T node) where T : GraphNode
    {
        _nodes.Add(node);
        return node;
    }

    /// <summary>Adds a node with the original's authored values and no connections.</summary>
    public virtual GraphNode CopyNode(GraphNode original) => Add(original.Duplicate());
}
