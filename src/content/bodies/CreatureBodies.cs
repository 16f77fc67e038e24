/*
 * Pairs each land species with the method that sculpts it, and turns the pair into bodies for play
 * or models for show. A Recipe runs its sculpting method on first need and keeps the Beast and its
 * BeastClips, which later bodies of that species share. Build and Horse hand these to a new
 * CreatureBody under the caller's node, while Exhibits offers the bare model through Pose as well.
 * The horse has a recipe of its own outside the table, so it is reached by Horse and not by
 * species.
 */
namespace Farwild.Content.Bodies;

/// <summary>The bodies of the animals that live on land.</summary>
public static class CreatureBodies
{
    /// <summary>
    /// Filling this table sculpts nothing, since each entry only holds a method to call later. A
    /// species without an entry makes Has return false and Build throw KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<Species, Recipe> Recipes = new()
    {
        [Species.Elephant] = new(Giants.Elephant),
        [Species.Giraffe] = new(Antelopes.Giraffe),
        [Species.Reedbuck] = new(Antelopes.Reedbuck),
        [Species.Wildebeast] = new(Antelopes.Wildebeast),
        [Species.Zebra] = new(Horses.Zebra),
        [Species.Rhino] = new(Giants.Rhino),
        [Species.Lion] = new(Cats.Lion),
        [Species.Lioness] = new(Cats.Lioness),
        [Species.Lemur] = new(Critters.Lemur),
        [Species.Ostrich] = new(Runners.Ostrich),
        [Species.Warthog] = new(Cattle.Warthog),
        [Species.Buffalo] = new(Cattle.Buffalo),
        [Species.Gorilla] = new(Apes.Gorilla),
        [Species.Hippopotamus] = new(Giants.Hippopotamus),
        [Species.Impala] = new(Antelopes.Impala),
        [Species.Hyena] = new(Hunters.Hyena),
        [Species.Leopard] = new(Cats.Leopard),
        [Species.Bear] = new(Hunters.Bear),
        [Species.Wolf] = new(Hunters.Wolf),
        [Species.Mammoth] = new(Giants.Mammoth),
        [Species.Megaloceros] = new(Deer.Megaloceros),
        [Species.Sabertooth] = new(Cats.Sabertooth),
        [Species.WoolyRhino] = new(Giants.WoolyRhino),
        [Species.Doedicurus] = new(Giants.Doedicurus),
        [Species.Diatryma] = new(Runners.Diatryma),
        [Species.Yeti] = new(Apes.Yeti),
        [Species.Dilophosaurus] = new(Theropods.Dilophosaurus),
        [Species.TRex] = new(Theropods.TRex),
        [Species.Triceratops] = new(Ceratopsians.Triceratops),
        [Species.Parasaurolophus] = new(Browsers.Parasaurolophus),
        [Species.Euoplocephalus] = new(Armoured.Euoplocephalus),
        [Species.Spinosaurus] = new(Theropods.Spinosaurus),
        [Species.Dimetrodon] = new(Crocodiles.Dimetrodon),
        [Species.Gigantozaur] = new(Theropods.Gigantozaur),
        [Species.Achelozaur] = new(Ceratopsians.Achelozaur),
        [Species.Deinonychus] = new(Raptors.Deinonychus),
        [Species.Edmontonia] = new(Armoured.Edmontonia),
        [Species.Medusaceratops] = new(Ceratopsians.Medusaceratops),
        [Species.Nodosaur] = new(Armoured.Nodosaur),
        [Species.Pentaceratops] = new(Ceratopsians.Pentaceratops),
        [Species.Torozaur] = new(Ceratopsians.Torozaur),
        [Species.Allosaurus] = new(Theropods.Allosaurus),
        [Species.Compsognathus] = new(Raptors.Compsognathus),
        [Species.Badger] = new(Hunters.Badger),
        [Species.Bison] = new(Cattle.Bison),
        [Species.Fox] = new(Hunters.Fox),
        [Species.Moose] = new(Deer.Moose),
        [Species.Squirrel] = new(Critters.Squirrel),
        [Species.Stag] = new(Deer.Stag),
        [Species.WildBoar] = new(Cattle.WildBoar),
        [Species.Bigfoot] = new(Apes.Bigfoot),
        [Species.Crocodile] = new(Crocodiles.Crocodile),
        [Species.Sarcosuchus] = new(Crocodiles.Sarcosuchus),
        [Species.Raptor] = new(Raptors.Raptor),
        [Species.Velociraptor] = new(Raptors.Velociraptor),
        [Species.Brontosaurus] = new(Browsers.Brontosaurus),
        [Species.Stegosaurus] = new(Armoured.Stegosaurus),
        [Species.Meerkat] = new(Critters.Meerkat),
        [Species.Monkey] = new(Critters.Monkey),
    };

    static readonly Recipe HorseRecipe = new(Horses.Horse);

    /// <summary>
    /// Each read makes a fresh list, but the entries hold only delegates, so listing the exhibits
    /// sculpts no animal until one of them is run.
    /// </summary>
    public static IEnumerable<Exhibit> Exhibits =>
    [
        .. Recipes.Keys.Select(species =>
            new Exhibit(SheetOf(species), $"{species}", node => Build(species, node), Recipes[species].Pose)),
        new("savanna", nameof(Horse), node => Horse(node)),
    ];

    /// <summary>
    /// Ask this before Build when the species may be one that flies, swims or burrows, as those are
    /// kept in FreeBodies.
    /// </summary>
    public static bool Has(Species species) => Recipes.ContainsKey(species);

    /// <param name="mover">The node whose movement the gaits follow, and which is told of footfalls.</param>
    public static CreatureBody Build(Species species, Node mover) => Recipes[species].Build(mover);

    /// <summary>The ranger's horse, with a bone named "Saddle" where he sits.</summary>
    public static CreatureBody Horse(Node mover) => HorseRecipe.Build(mover);

    /// <summary>
    /// The arms are tried from the top and compare the numeric values of the enum, so moving or
    /// inserting a member of Species can put an animal on another sheet. The second arm takes only
    /// what lies above Leopard and up to Yeti, because the first has already taken the lower
    /// values. Crocodile, Meerkat and Monkey are named singly so that they join the savanna
    /// wherever they stand in the enum.
    /// </summary>
    static string SheetOf(Species species) => species switch
    {
        <= Species.Leopard or Species.Crocodile or Species.Meerkat or Species.Monkey => "savanna",
        <= Species.Yeti => "glacial",
        >= Species.Badger and <= Species.Bigfoot => "forest",
        _ => "reptiles",
    };

    /// <summary>
    /// One animal's sculpting method and what it yields, made at most once however many bodies are
    /// built.
    /// </summary>
    sealed class Recipe(Func<Beast> sculpt)
    {
        /// <summary>
        /// Lazy runs this on the first read of Value and makes other threads wait for the result.
        /// If sculpting throws, the same exception is thrown again at each later read, with no
        /// second try.
        /// </summary>
        readonly Lazy<(Beast Beast, BeastClips Clips)> made = new(() =>
        {
            Beast beast = sculpt();
            // The name comes from the method itself, so Cats.Lion gives "creature Cats.Lion". Two
            // recipes over one method would share a name, and renaming a method changes it.
            beast.KeptAs = $"creature {sculpt.Method.DeclaringType?.Name}.{sculpt.Method.Name}";
            return (beast, new BeastClips(beast));
        });

        /// <summary>
        /// Only the body and its nodes are new here. The beast and the clips are the same objects
        /// for each body of the species, so a change made to them for one animal would reach the
        /// others.
        /// </summary>
        public CreatureBody Build(Node mover) => new(made.Value.Beast, made.Value.Clips, mover);

        /// <summary>
        /// The model at rest, on the nodes that a body puts it on, without the colliders, clips and gaits of play:
        /// most of what a body makes.
        /// </summary>
        public void Pose(Node mover)
        {
            // These two nodes repeat the names and nesting that the CreatureBody constructor uses,
            // so keep both places alike.
            Node body = mover.Child("Body");
            made.Value.Beast.Build(body, body.Child("Skeleton"));
        }
    }
}
