namespace Farwild.Platform;

/// <summary>A named set of nodes that is built whole, then linked, and only then woken.</summary>
public sealed class Scene
{
    internal Scene(Engine engine, string name)
    {
        Engine = engine;
        Name = name;
    }

    public Engine Engine { get; }
    public string Name { get; }
    public bool Running { get; private set; }
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>Makes a node at the top of the scene.</summary>
    public Node Root(string name, Vector3 position = default) => new(this, name, !Running) { LocalPosition = position };

    /// <summary>
    /// The engine's one component of this type, made on first asking, so that builders may fill its fields in any
    /// order; one of them adds it to a node. Empty public references of that type are linked to it automatically.
    /// </summary>
    public T Sole<T>() where T : Component, new() => Engine.Scenes.Links.Sole<T>();

    internal void Activate()
    {
        Running = true;
        Engine.Scenes.Links.Link(this);
        List<Component> affected = Engine.BorrowList();
        foreach (Node root in RootList)
            root.Unhold(affected);
        Engine.RefreshAndReturn(affected);
    }
}
