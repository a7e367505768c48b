namespace Pellan.Engine;

/// <summary>A node of a <see cref="NodeGraph"/>. Each kind declares its ports when it is made.</summary>
[Shared]
public abstract class GraphNode
{
    readonly List<NodePort> _inputs = [];
    readonly List<NodePort> _outputs = [];

    public NodePort? Input(string name) => _inputs.Find(port => port.Name == name);

    public NodePort? Output(string name) => _outputs.Find(port => port.Name == name);

    /// <summary>Joins an output of this node to an input of another.</summary>
    public void Connect(string output, GraphNode target, string input)
    {
        var from = Output(output) ?? throw new ArgumentException($"{GetType().Name} has no output \"{output}\".", nameof(output));
        var to = target.Input(input) ?? throw new ArgumentException($"{target.GetType().Name} has no input \"{input}\".", nameof(input));
        from.Join(to);
    }

    /// <summary>The value that a port carries.</summary>
    public virtual object? GetValue(NodePort port) => null;

    /// <summary>A node of the same kind with the same authored values, unconnected.</summary>
    public abstract GraphNode Duplicate();

    protected void DeclareInput(string name) => _inputs.Add(new NodePort(this, name));

    protected void DeclareOutput(string name) => _outputs.Add(new NodePort(this, name));
}

public sealed class NodePort
{
    readonly List<NodePort> _connections = [];

    internal NodePort(GraphNode node, string name) => (Node, Name) = (node, name);

    public GraphNode Node { get; }

    public string Name { get; }

    public bool IsConnected => _connections.Count > 0;

    /// <summary>The node at the other end of the first connection.</summary>
    public GraphNode? FirstNeighbour => IsConnected ? _connections[0].Node : null;

    internal void Join(NodePort other)
    {
        _connections.Add(other);
        other._connections.Add(this);
    }
}
