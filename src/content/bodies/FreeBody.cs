namespace Farwild.Content.Bodies;

/// <summary>A sculpture with its clips, the first of which plays whenever it is shown.</summary>
sealed class Repertoire(Beast beast)
{
    readonly List<Clip> clips = [];

    public Beast Beast => beast;
    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>The least radius round its middle within which a shot hits it.</summary>
    public float Target { get; init; }

    /// <summary>The clip and the phase at which it is pictured.</summary>
    public (string Clip, float Phase)? Portrait { get; init; }

    public Repertoire Loop(string name, float seconds, Move pose) =>
        With(Poser.Clip(beast, name, seconds, pose, loops: true));

    public Repertoire Once(string name, float seconds, Move pose) =>
        With(Poser.Clip(beast, name, seconds, pose));

    public Repertoire With(params IEnumerable<Clip> more)
    {
        clips.AddRange(more);
        return this;
    }
}

/// <summary>The body of a creature that flies, swims or burrows, and so is moved by its clips alone.</summary>
sealed class FreeBody : ICreatureBody
{
    /// <param name="owner">The body that a shot should find, if it is not to be this one's own.</param>
    public FreeBody(Repertoire repertoire, Node parent, Body? owner = null)
    {
        Beast beast = repertoire.Beast;
        Node = parent.Child("Body");
        Body = owner ?? Node.Add(new Body { Kinematic = true });
        Colliders = Node.Child("Skeleton");
        Model = beast.Build(Node, Colliders);
        Surface = Model.Surface;
        FadeSurface = Surface with { Blended = true };
        Size = beast.Extent;
        Clips = Node.Add(
            new ClipPlayer(repertoire.Clips) { OnlyWhileVisible = Model, DefaultClip = repertoire.Clips[0].Name });

        beast.AddColliders(Model);
        if (repertoire.Target > 0)
            Centre.Add(new CapsuleCollider(repertoire.Target) { IsTrigger = true });
    }

    public Node Node { get; }
    public Model Model { get; }
    public Surface Surface { get; }
    public Surface FadeSurface { get; }
    public ClipPlayer Clips { get; }
    public Body Body { get; }
    public Node Colliders { get; }
    public Vector3 Size { get; }
    public Node Centre => Model.Bones[0].Node;

    public Node Bone(string name) => Colliders.Find(name) ?? throw new KeyNotFoundException($"No bone {name}.");
}
