/*
 * Holds a lazily made Repertoire, a sculpture with its clips, for each species that its own clips
 * move, and builds a FreeBody from it on request. Bodies of one species share the repertoire. The
 * flamingo has two: the wading one stands in the table, and the flying one has its own field and
 * build method.
 */
namespace Farwild.Content.Bodies;

/// <summary>The bodies of the creatures of the air, the water and the earth below.</summary>
static class FreeBodies
{
    static readonly Dictionary<Species, Lazy<Repertoire>> Recipes = new()
    {
        [Species.Eagle] = new(Birds.Eagle),
        [Species.GoldenEagle] = new(Birds.GoldenEagle),
        [Species.Teratorn] = new(Birds.Teratorn),
        [Species.Pterosaur] = new(Birds.Pterosaur),
        [Species.Mallard] = new(Birds.Mallard),
        [Species.Flamingo] = new(Flamingos.Wading),
        [Species.Bee] = new(Insects.Bee),
        [Species.GiantInsect] = new(Insects.Dragonfly),
        [Species.Scarab] = new(Insects.Scarab),
        [Species.ArmouredFish] = new(Swimmers.ArmouredFish),
        [Species.WaterSnake] = new(Swimmers.WaterSnake),
        [Species.Plesiosaur] = new(Swimmers.Plesiosaur),
        [Species.Octopus] = new(Kraken.Octopus),
        [Species.GiantWorm] = new(Worms.GiantWorm),
    };

    static readonly Lazy<Repertoire> FlamingoAloft = new(Flamingos.Flying);

    public static IEnumerable<Exhibit> Exhibits =>
    [
        .. Recipes.Keys.Select(species =>
            new Exhibit("air and water", $"{species}", node => Pose(Recipes[species].Value, node))),
        new Exhibit("air and water", "FlyingFlamingo", node => Pose(FlamingoAloft.Value, node)),
    ];

    /// <summary>
    /// Throws KeyNotFoundException for a species that is not in the table. Without an owner the new
    /// body adds a kinematic Body of its own.
    /// </summary>
    public static FreeBody Build(Species species, Node parent, Body? owner = null) =>
        new(Recipes[species].Value, parent, owner);

    public static FreeBody BuildFlyingFlamingo(Node parent, Body? owner = null) =>
        new(FlamingoAloft.Value, parent, owner);

    /// <summary>
    /// Unlike a land animal's exhibit, this builds the whole body, because its clip player is
    /// needed to set the pose.
    /// </summary>
    static void Pose(Repertoire repertoire, Node node)
    {
        var body = new FreeBody(repertoire, node);
        // A repertoire without a Portrait fails this pattern and is left as built. A Portrait that
        // names a clip the repertoire lacks makes First throw.
        if (repertoire.Portrait is var (name, phase))
            body.Clips.Sample(repertoire.Clips.First(clip => clip.Name == name), phase);
    }
}
