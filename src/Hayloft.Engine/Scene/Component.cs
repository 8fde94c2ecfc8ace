namespace Hayloft.Engine;

/// <summary>A behaviour attached to a node. It shares the node's lifecycle and hears its pointer events.</summary>
public abstract class Component : Behaviour
{
    private Node? _node;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    internal override Node Owner => Node;

    internal void AttachTo(Node node) => _node = node;
}
