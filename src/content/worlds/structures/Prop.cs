namespace Farwild.Content.Worlds;

/// <summary>A box in which a prop is solid, standing on a point of it.</summary>
readonly record struct Bulk(Vector3 Foot, Vector3 Size)
{
    public Bulk(float x, float z, float width, float height, float depth)
        : this(new(x, 0, z), new(width, height, depth)) { }
}

/// <summary>A built or heaped thing that stands in the world: its look, and where it is solid.</summary>
sealed class Prop(string name, float reach, Action<MeshBuilder> shape, params Bulk[] bulks)
{
    public Shape Look { get; } = Shape.Of(reach, shape);
    public string Name => name;
    public IReadOnlyList<Bulk> Bulks => bulks;
    public Surface Surface { get; init; } = Carpentry.Timber;

    public Node Build(Node node)
    {
        node.Add(new Model(Look, Surface) { CastsShadow = true });
        foreach (Bulk bulk in bulks)
            node.Add(new BoxCollider(bulk.Size) { Centre = bulk.Foot + Vector3.UnitY * bulk.Size.Y / 2 });
        return node;
    }

    public Node Stand(Spot spot, Node parent, bool active = true) => Build(spot.Mark(parent, name, active));
}
