namespace Farwild.Game.Frontend;

/// <summary>Keeps the pause map's marker of each species of a creature set on the first creature of it.</summary>
/// <remarks>A set comes into the world when its scene joins it, so its root is looked for by tag until then.</remarks>
public sealed class SpeciesTrack(string rootTag, IReadOnlyList<(string Name, Node Picture)> species)
{
    Node? root;
    readonly Creature?[] firsts = new Creature?[species.Count];

    public IReadOnlyList<(string Name, Node Picture)> Species => species;

    /// <summary>
    /// Pins each marker whose creature is known, and looks again for the others, whose markers stay as they were.
    /// A creature that takes no part in this game has no marker.
    /// </summary>
    public void Follow(PauseMap map)
    {
        if (root is null || root.Destroyed)
        {
            Array.Clear(firsts);
            root = map.Engine.FindTagged(rootTag);
            return;
        }

        for (int i = 0; i < species.Count; i++)
        {
            if (firsts[i] is { } first)
                map.Pin(species[i].Picture, first.AnimalOn ? first.Node : null);
            else
                firsts[i] = FirstNamed(root, species[i].Name);
        }
    }

    static Creature? FirstNamed(Node root, string name)
    {
        foreach (Node child in root.Children)
        {
            if (child.Name == name)
                return child.Require<Creature>();
        }

        return null;
    }
}
