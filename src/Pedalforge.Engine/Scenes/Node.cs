namespace Pedalforge.Engine.Scenes;

/// <summary>
/// A thing in the scene tree. It is placed by its centre within its parent, with y up,
/// and is drawn under its children, which are drawn in order.
/// </summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;

    public Node() { }

    public Node(params IEnumerable<Node> children) => AddRange(children);

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public string? Tag { get; set; }

    /// <summary>An inactive node is not drawn or touched, and its components and theirs below it rest.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
            if (IsActiveInTree)
                Parent?.OnPartShown();
        }
    } = true;

    /// <summary>Active, as are all above it, in the running tree.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    public T Add<T>(T child)
        where T : Node
    {
        child.Parent?.Detach(child);
        child.Parent = this;
        children.Add(child);
        OnChildrenChanged();
        child.RefreshActivity();
        return child;
    }

    public void AddRange(params IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    /// <summary>Moves the node in front of its siblings.</summary>
    public void BringToFront()
    {
        if (Parent?.children.Remove(this) == true)
            Parent.children.Add(this);
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Wake();
        component.Refresh();
        return component;
    }

    /// <summary>Runs an action in every frame in which this node is active.</summary>
    public void EachFrame(Action tick) => Attach(new Ticker(tick));

    /// <summary>This node and all below it, parents first.</summary>
    public List<Node> Tree(bool includeInactive = false)
    {
        var found = new List<Node>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The components of a kind on this node and on the active nodes below it, in tree order.</summary>
    public List<T> ComponentsInTree<T>() => [.. Tree().SelectMany(node => node.components.OfType<T>())];

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Removes the node and all below it for good, with their components and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var doomed = Tree(includeInactive: true);
        foreach (var node in doomed)
            node.IsDestroyed = true;

        // Everything is disabled before anything is destroyed, so that a component may still reach the others as it lets go.
        RefreshActivity();
        Parent?.Detach(this);
        foreach (var node in doomed)
        {
            foreach (var component in node.components.ToArray())
                component.Destroy();
        }
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    internal static Node CreateRoot() => new() { isRoot = true, IsActiveInTree = true };

    internal void Forget(Component component) => components.Remove(component);

    /// <summary>A child came, went, changed its size or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>The node has become active in the running tree.</summary>
    protected virtual void OnShown() { }

    /// <summary>Something below this node, which was showing already, has been shown.</summary>
    private protected virtual void OnPartShown() => Parent?.OnPartShown();

    private void Detach(Node child)
    {
        children.Remove(child);
        child.Parent = null;
        OnChildrenChanged();
    }

    private void Collect(List<Node> found, bool includeInactive)
    {
        if (!Active && !includeInactive)
            return;

        found.Add(this);
        foreach (var child in children)
            child.Collect(found, includeInactive);
    }

    private void RefreshActivity()
    {
        List<Component>? affected = null;
        Propagate(ref affected);
        if (affected is null)
            return;

        foreach (var component in affected)
        {
            if (component.Node.IsActiveInTree)
                component.Wake();
            else
                component.StopAllSteps();
        }

        foreach (var component in affected)
            component.Refresh();
    }

    private void Propagate(ref List<Component>? affected)
    {
        bool active = Active && !IsDestroyed && (isRoot || Parent is { IsActiveInTree: true });
        if (active == IsActiveInTree)
            return;

        IsActiveInTree = active;
        if (active)
            OnShown();

        if (components.Count > 0)
            (affected ??= []).AddRange(components);

        foreach (var child in children)
            child.Propagate(ref affected);
    }
}
