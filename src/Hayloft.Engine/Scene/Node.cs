namespace Hayloft.Engine;

/// <summary>An object of the scene tree. Later children are drawn, and touched, in front of earlier ones.</summary>
public partial class Node : Behaviour
{
    private bool _isRoot;

    public Node()
    {
        Children = new(child => child.SetParent(this));
        Components = new(Attach);
    }

    public string Name
    {
        get => field ?? GetType().Name;
        set;
    }

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public Members<Node> Children { get; }

    public Members<Component> Components { get; }

    /// <summary>The node's own flag. An inactive node and all below it is not drawn, touched or updated.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.OnChildrenChanged();
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>In the running scene, and active like all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal override Node Owner => this;

    /// <summary>Moves the node to the end of another's children. Its local position stays as it is.</summary>
    public void SetParent(Node? parent)
    {
        var old = Parent;
        old?.Children.Items.Remove(this);
        Parent = parent;
        parent?.Children.Items.Add(this);
        old?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        RefreshActivity();
    }

    public void BringToFront() => SetParent(Parent);

    /// <summary>Takes the node and all below it out of the scene for good; their routines and tweens end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetParent(null);
        foreach (var behaviour in FindAll<Behaviour>().ToList())
        {
            behaviour.Owner.IsDestroyed = true;
            behaviour.NotifyDestroyed();
        }
    }

    /// <summary>This node if it is a <typeparamref name="T"/>, else the first of its components that is.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
        {
            return self;
        }

        foreach (var component in Components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Every node and component of a type from here down, inactive ones included, in tree order.</summary>
    public IEnumerable<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        Collect(this);
        return found;

        void Collect(Node node)
        {
            if (node is T match)
            {
                found.Add(match);
            }

            foreach (var component in node.Components.Items)
            {
                if (component is T part)
                {
                    found.Add(part);
                }
            }

            foreach (var child in node.Children.Items)
            {
                Collect(child);
            }
        }
    }

    /// <summary>The nearest node, from this one upwards, that is or has a <typeparamref name="T"/>.</summary>
    public Node? Nearest<T>() where T : class => Get<T>() is not null ? this : Parent?.Nearest<T>();

    /// <summary>Whether this is that node or lies below it.</summary>
    public bool IsWithin(Node? ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Parent is { _isRoot: false } ? $"{Parent}/{Name}" : Name;

    /// <summary>A child was added, removed, resized, activated or deactivated.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    internal void BecomeRoot() => _isRoot = IsActiveInScene = true;

    private void Attach(Component component)
    {
        component.AttachTo(this);
        Components.Items.Add(component);
        component.FollowNode();
    }

    private bool ShouldBeActive => Active && (_isRoot || Parent is { IsActiveInScene: true });

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
        {
            return;
        }

        // Flags first, hooks after: a hook sees a consistent tree and is free to change it.
        var affected = new List<Behaviour>();
        SpreadActivity(affected);
        affected.ForEach(static behaviour => behaviour.Wake());
        affected.ForEach(static behaviour => behaviour.FollowNode());
    }

    private void SpreadActivity(List<Behaviour> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        affected.Add(this);
        affected.AddRange(Components.Items);
        foreach (var child in Children)
        {
            child.SpreadActivity(affected);
        }
    }
}
