namespace Farwild.Content.Bodies;

/// <summary>The bodies of the animals that live on land.</summary>
public static class CreatureBodies
{
    static readonly Dictionary<Species, Recipe> Recipes = new()
    {
        [Species.Zebra] = new(Horses.Zebra),
    };

    public static IEnumerable<Exhibit> Exhibits => Recipes.Keys.Select(species =>
        new Exhibit(SheetOf(species), species.ToString(), node => Build(species, node)));

    public static bool Has(Species species) => Recipes.ContainsKey(species);

    /// <param name="mover">The node whose movement the gaits follow, and which is told of footfalls.</param>
    public static CreatureBody Build(Species species, Node mover) => Recipes[species].Build(mover);

    static string SheetOf(Species species) => species switch
    {
        <= Species.Leopard or Species.Crocodile or Species.Meerkat or Species.Monkey => "savanna",
        <= Species.Yeti => "glacial",
        >= Species.Badger and <= Species.Bigfoot => "forest",
        _ => "reptiles",
    };

    sealed class Recipe(Func<Beast> sculpt)
    {
        readonly Lazy<(Beast Beast, BeastClips Clips)> made = new(() =>
        {
            Beast beast = sculpt();
            return (beast, new BeastClips(beast));
        });

        public CreatureBody Build(Node mover) => new(made.Value.Beast, made.Value.Clips, mover);
    }
}
