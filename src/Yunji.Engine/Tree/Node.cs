namespace Yunji.Engine;

/// <summary>A named box in the tree of the screen. A plain node groups and lays out; widgets derive from it.</summary>
public partial class Node : StepOwner
{
    readonly List<Node> children = [];
    Component[] components = [];
    bool active = true, destroyed;

    public Node(string name = "", params IEnumerable<Node?> children)
    {
        Name = name;
        foreach (var child in children.OfType<Node>()) Add(child);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>An inactive node is not drawn or touched, takes no room, and disables the components under it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Parent?.InvalidateLayout();
            Sync();
        }
    }

    /// <summary>Whether this node is on the stage, with itself and all its ancestors active.</summary>
    public bool Visible { get; private set; }

    public override bool Destroyed => destroyed;

    /// <summary>Makes one more row for this container. Lists copy their rows from it.</summary>
    public Func<Node>? RowTemplate { get; set; }

    public string Path => Parent?.Parent is null ? Name : string.Join('/', new[] { Parent.Path, Name }.Where(part => part != ""));

    internal bool OnStage { get; private set; }

    internal override bool Showing => Visible;

    /// <summary>The descendant at a path such as "Opt/Price". Each name may lie at any depth below the last.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"There is no {path} under {Path}.");

    public T Add<T>(T child) where T : Node => Insert(children.Count, child);

    public T Insert<T>(int index, T child) where T : Node
    {
        child.Parent?.Release(child);
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        drawOrder = null;
        InvalidateLayout();
        if (destroyed) child.Destroy();
        else child.Sync();
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Join(this);
        components = [.. components, component];
        component.Sync();
        return component;
    }

    /// <summary>Ends this node and all under it, at once, with their components and timed steps.</summary>
    public void Destroy()
    {
        if (destroyed) return;
        var doomed = Descendants().Prepend(this).ToList();
        doomed.ForEach(node => node.destroyed = true);
        Sync();
        foreach (var component in doomed.SelectMany(node => node.components)) component.End();
        Parent?.Release(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray()) child.Destroy();
    }

    /// <summary>Like the indexer, but none when there is no such node. Hidden nodes are found too.</summary>
    public Node? Find(string path) => path.Split('/').Aggregate((Node?)this, (node, name) => node?.FindNamed(name));

    public Node? Child(string name) => children.Find(child => child.Name == name);

    /// <summary>The widget or component of a type on this node, else the first one under it.</summary>
    public T? First<T>() where T : class
    {
        if ((this as T ?? components.OfType<T>().FirstOrDefault()) is { } own) return own;
        foreach (var child in children)
        {
            if (child.First<T>() is { } found) return found;
        }
        return null;
    }

    public T Get<T>() where T : class => First<T>() ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} under {Path}.");

    public T Get<T>(string path) where T : class => this[path].Get<T>();

    /// <summary>Every node under this one, depth first.</summary>
    public IEnumerable<Node> Descendants()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            if (node != this) yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) waiting.Push(node.children[i]);
        }
    }

    /// <summary>This node, its parent, and so on up.</summary>
    public IEnumerable<Node> Lineage()
    {
        for (var node = this; node is not null; node = node.Parent) yield return node;
    }

    public override string ToString() => Path;

    internal void Enter() => OnStage = Visible = true;

    Node? FindNamed(string name)
    {
        if (Child(name) is { } direct) return direct;
        foreach (var child in children)
        {
            if (child.FindNamed(name) is { } found) return found;
        }
        return null;
    }

    void Release(Node child)
    {
        children.Remove(child);
        child.Parent = null;
        drawOrder = null;
        InvalidateLayout();
    }

    void Sync()
    {
        var onStage = !destroyed && Parent is { OnStage: true };
        var visible = onStage && active && Parent!.Visible;
        if (onStage == OnStage && visible == Visible) return;
        (OnStage, Visible) = (onStage, visible);
        foreach (var child in children.ToArray()) child.Sync();
        foreach (var component in components) component.Sync();
    }

    /// <summary>Sets a field that only changes the picture.</summary>
    protected void Repaint<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        if (Visible) Stage.NeedsDraw = true;
    }

    /// <summary>Sets a field that may change sizes or places.</summary>
    protected void Relayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        InvalidateLayout();
    }
}
