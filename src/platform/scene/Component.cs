namespace Farwild.Platform;

/// <summary>A part of a node, which is live while it is enabled and its node is shown.</summary>
public abstract class Component
{
    Node? node;
    bool enabled = true;
    bool awake;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node.");

    public Engine Engine => Node.Engine;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool Live { get; private set; }

    public bool Attached => node is not null;

    /// <summary>Rises with the order of adding, which is the order of waking and of every frame step.</summary>
    internal int Order { get; private set; }

    /// <summary>Once, when the node is first shown, whether or not the component is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, when the component or its node is destroyed, if it ever woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Takes the component off its node at the end of the frame.</summary>
    public void Destroy() => Engine.AtFrameEnd(() => node?.Remove(this));

    internal void Attach(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on {node.Path}.");

        node = owner;
        Order = owner.Engine.NextOrder();
    }

    /// <summary>Brings the component in line with its own switch and its node's.</summary>
    internal void Refresh()
    {
        if (node is null)
            return;

        if (node.Shown && !awake)
        {
            awake = true;
            Guard(static self => self.OnWake());
        }

        if (Live == (enabled && node.Shown))
            return;

        Live = !Live;
        Engine.Enrol(this);
        Guard(Live ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal virtual void Release()
    {
        Enabled = false;
        if (awake)
            Guard(static self => self.OnDestroy());
    }

    void Guard(Action<Component> callback) => Engine.Guard(this, callback);
}
