namespace Farwild.Platform;

/// <summary>An object of a scene: a name, a switch, a pose, children and components.</summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Scene? scene;
    bool active = true;
    bool held;
    string? tag;

    internal Node(Scene scene, string name, bool held)
    {
        Engine = scene.Engine;
        Name = name;
        this.scene = scene;
        this.held = held;
        Shown = !held;
        scene.RootList.Add(this);
    }

    Node(Node parent, string name, bool active)
    {
        Engine = parent.Engine;
        Name = name;
        Parent = parent;
        Layer = parent.Layer;
        this.active = active;
        Shown = active && parent.Shown;
        parent.children.Add(this);
    }

    public Engine Engine { get; }
    public string Name { get; set; }

    /// <summary>0 to 31; a new child starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";
    public bool Destroyed { get; private set; }

    /// <summary>Whether this node and all above it are active, in a scene that is running.</summary>
    public bool Shown { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshShown();
        }
    }

    public string? Tag
    {
        get => tag;
        set
        {
            Engine.Retag(this, tag, value);
            tag = value;
        }
    }

    /// <summary>Makes a child at a local position.</summary>
    public Node Child(string name, Vector3 position = default, bool active = true) =>
        new(this, name, active) { LocalPosition = position };

    /// <summary>Adds a component, which wakes at once if the node is shown.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this node or below it, hidden or not.</summary>
    public T? GetBelow<T>() where T : class => AllBelow<T>().FirstOrDefault();

    public IEnumerable<T> AllBelow<T>() => Subtree().SelectMany(node => node.components).OfType<T>();

    /// <summary>The first node of that name anywhere below this one, hidden or not.</summary>
    public Node? Find(string name)
    {
        foreach (Node child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out Node? node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>
    /// Moves the node under another, or to the top of its scene, keeping its world or its local pose.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot go under {parent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Scene? home = Root.scene;
        Unlink();
        Parent = parent;
        scene = parent is null ? home : null;
        (parent?.children ?? scene?.RootList)?.Add(this);
        Invalidate();

        if (keepWorldPose)
        {
            Place(position, rotation);
            Vector3 local = scale / (parent?.Scale ?? Vector3.One);
            LocalScale = local.Finite ? local : LocalScale;
        }

        RefreshShown();
    }

    /// <summary>Removes the node and all below it at the end of the frame.</summary>
    public void Destroy() => Engine.AtFrameEnd(DestroyNow);

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        if (components.Remove(component))
            component.Release();
    }

    /// <summary>Lets a root that was held back while it was built be shown.</summary>
    internal void Unhold(List<Component> affected)
    {
        held = false;
        SpreadShown(affected);
    }

    internal void DestroyNow()
    {
        if (Destroyed)
            return;

        Active = false;
        foreach (Node node in Subtree().ToArray())
        {
            node.Destroyed = true;
            node.Tag = null;
            node.components.ForEach(component => component.Release());
        }

        Unlink();
    }

    void Unlink() => (Parent?.children ?? scene?.RootList)?.Remove(this);

    bool ShouldShow => active && !Destroyed && (Parent?.Shown ?? !held);

    void RefreshShown()
    {
        if (Shown == ShouldShow)
            return;

        List<Component> affected = Engine.BorrowList();
        SpreadShown(affected);
        if (!Shown)
            Engine.Sequences.StopHidden();
        Engine.RefreshAndReturn(affected);
    }

    void SpreadShown(List<Component> affected)
    {
        if (Shown == ShouldShow)
            return;

        Shown = !Shown;
        affected.AddRange(components);
        foreach (Node child in children)
            child.SpreadShown(affected);
    }
}
