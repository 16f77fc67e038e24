namespace Farwild.Platform;

/// <summary>A component with rules of its own, which the engine calls at fixed moments of each frame.</summary>
public abstract class Behaviour : Component
{
    internal bool Started { get; private set; }

    /// <summary>Once, before the first of the other steps.</summary>
    protected virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    /// <summary>The node's body has begun to touch a collider.</summary>
    protected internal virtual void OnContact(Contact contact) { }

    /// <summary>A body has entered a trigger; both nodes are told, each of the other.</summary>
    protected internal virtual void OnTrigger(Node other) { }

    /// <summary>
    /// Runs a sequence up to its first wait now, and the rest as its waits end. Hiding the node ends it.
    /// </summary>
    public void Start(IEnumerable<Wait> sequence) => Engine.Sequences.Start(this, sequence);

    public void StopSequences() => Engine.Sequences.Stop(this);

    internal void Begin()
    {
        Started = true;
        OnFirstFrame();
    }

    internal override void Release()
    {
        StopSequences();
        base.Release();
    }
}
