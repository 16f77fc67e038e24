/*
 * Lists which plants grow in each theme, on what ground, how densely and between what sizes. Of
 * puts together the list for one theme: its own table, thinned and joined by Blight where the land
 * is ruined, and then Everywhere. Mixed shares one density among a family of plants while the
 * tables are built, and AllPlants gathers the plants of all themes. The tables are shared, so
 * thinning works on copies.
 */
using static Farwild.Content.Worlds.Habitat;
using static Farwild.Content.Worlds.JunglePlants;
using static Farwild.Content.Worlds.Plants;
using static Farwild.Content.Worlds.Rocks;

namespace Farwild.Content.Worlds;

/// <summary>The kinds of ground that plants tell apart.</summary>
enum Habitat { Anywhere, Grove, Open, Meadow, Waterside, Shallows, Pools, Scree, Cliff, Heights, Wayside }

/// <summary>A plant in a theme: where it grows, and how many stand on a hectare of such ground.</summary>
sealed record Growth(Plant Plant, Habitat Habitat, float PerHectare, float Smallest = 0.8f, float Largest = 1.25f);

/// <summary>What grows in each theme.</summary>
static class Growths
{
    /// <summary>
    /// A plant may have several rows, each with its own density and sizes: acacias stand at 60 in
    /// groves, but at 12 and larger, from 1 to 1.5, in the open. Rows without sizes get 0.8 to
    /// 1.25.
    /// </summary>
    static readonly Growth[] Savanna =
    [
        new(Acacia, Grove, 60), new(FeverTree, Grove, 20), new(Acacia, Open, 12, 1, 1.5f), new(Baobab, Open, 3),
        new(FeverTree, Waterside, 55), new(Palms[0], Waterside, 30), new(Acacia, Heights, 30),
        new(TermiteHill, Open, 7),
        new(Boulder, Anywhere, 20, 0.4f, 1.7f), new(Boulder, Scree, 150, 0.6f, 2.2f),
        new(Thornbush, Grove, 200), new(Thornbush, Open, 70, 0.5f, 1.3f), new(Aloe, Anywhere, 60), new(Log, Grove, 8),
        new(Reeds, Shallows, 2400), new(Pebbles, Anywhere, 90),
        new(Grass, Anywhere, 9000), new(TallGrass, Meadow, 8000), new(Flowers, Waterside, 400),
        new(Thornbush, Cliff, 320, 0.5f, 1.1f), new(Aloe, Cliff, 300, 1, 1.6f),
    ];

    /// <summary>
    /// A density given to Mixed is for the whole family, while one beside a single member, such as
    /// Figs[0], is for that plant alone.
    /// </summary>
    static readonly Growth[] Jungle =
    [
        new(Kapok, Grove, 56), new(Kapok, Open, 9), .. Mixed(Figs, Grove, 50), new(Figs[0], Heights, 70),
        .. Mixed(Palms, Waterside, 110), .. Mixed(Palms, Anywhere, 30), new(TreeFern, Anywhere, 45),
        .. Mixed(Understorey, Grove, 60), new(MossyBoulder, Anywhere, 16, 0.5f, 1.7f),
        new(MossyBoulder, Scree, 120, 0.6f, 2.2f), .. Mixed(Bananas, Anywhere, 130), .. Mixed(Bushes, Grove, 140),
        .. Mixed(Herbs, Anywhere, 330), new(Fern, Anywhere, 420, 0.6f, 1.5f), new(Lilies, Pools, 1100),
        new(Log, Grove, 10), new(Reeds, Shallows, 2400), new(Pebbles, Anywhere, 30),
        new(Grass, Anywhere, 7000), new(TallGrass, Meadow, 2000), new(Flowers, Open, 400),
        new(Fern, Cliff, 1100, 0.9f, 1.8f), new(Bushes[0], Cliff, 400),
    ];

    /// <summary>
    /// Straw takes the place of the grass that the other themes have. Snag and Dogwood are also in
    /// Blight, and their rows are not merged: ruined snow has snags at 10 * 0.7 = 7 and again at
    /// 22.
    /// </summary>
    static readonly Growth[] Snow =
    [
        new(Fir, Grove, 160, 0.6f, 1.5f), new(Fir, Open, 20), new(Snag, Anywhere, 10),
        new(Fir, Heights, 70, 0.6f, 1.1f),
        new(SnowyBoulder, Anywhere, 30, 0.4f, 1.8f), new(SnowyBoulder, Scree, 130, 0.6f, 2.2f),
        new(YoungFir, Anywhere, 80, 0.5f, 1.3f), new(Dogwood, Anywhere, 50), new(Log, Grove, 10),
        new(Pebbles, Anywhere, 60), new(Straw, Meadow, 1800), new(Straw, Waterside, 1200),
        new(Larch, Anywhere, 20, 0.7f, 1.3f), new(Winterberry, Anywhere, 110), new(IceShards, Open, 90, 0.6f, 1.5f),
        new(Serac, Open, 14, 0.7f, 2), new(Serac, Waterside, 40, 0.6f, 1.4f), new(Serac, Cliff, 160, 1.2f, 2.6f),
    ];

    /// <summary>
    /// Also serves any theme that Of does not name.
    /// </summary>
    static readonly Growth[] Autumn =
    [
        new(Oak, Grove, 42), new(Maple, Grove, 42), new(Spruce, Grove, 44), new(Birch, Anywhere, 36),
        new(OldOak, Open, 6), new(Birch, Waterside, 50), new(Spruce, Heights, 80),
        new(MossyBoulder, Anywhere, 16, 0.5f, 1.7f), new(MossyBoulder, Scree, 120, 0.6f, 2.2f),
        new(Sumac, Anywhere, 100), new(Bracken, Grove, 600), new(Log, Grove, 16), new(Reeds, Shallows, 2400),
        new(Pebbles, Anywhere, 50), new(Grass, Anywhere, 8000), new(TallGrass, Meadow, 4000), new(Flowers, Meadow, 300),
        new(Sumac, Cliff, 300, 0.5f, 1.1f), new(Bracken, Cliff, 700),
    ];

    /// <summary>
    /// Joined on after the thinning, so crags and signposts are as dense on ruined land as
    /// elsewhere.
    /// </summary>
    static readonly Growth[] Everywhere = [new(Crag, Cliff, 420, 1.4f, 3.4f), new(Litter.Signpost, Wayside, 22, 1, 1)];

    /// <summary>Added to a theme where the undead have been.</summary>
    static readonly Growth[] Blight =
    [
        new(Snag, Anywhere, 22, 0.9f, 1.6f), new(Dogwood, Open, 40), new(Litter.Grave, Meadow, 30),
        new(Litter.Wreck, Wayside, 60, 1, 1), new(Litter.Barricade, Wayside, 70), new(Litter.Barricade, Open, 5),
    ];

    /// <summary>
    /// Asks for ruined land because that list holds the theme's own plants as well as Blight; even
    /// flowers, thinned to 0, keep their row. Distinct is needed as Acacia alone has three rows.
    /// The query runs anew each time it is gone through.
    /// </summary>
    public static IEnumerable<Plant> AllPlants =>
        Enum.GetValues<Theme>().SelectMany(theme => Of(theme, ruined: true)).Select(growth => growth.Plant).Distinct();

    /// <summary>
    /// In a family of five, a density of 130 gives 26 to each plant. An empty family adds no rows.
    /// </summary>
    static IEnumerable<Growth> Mixed(Plant[] family, Habitat habitat, float perHectare) =>
        family.Select(plant => new Growth(plant, habitat, perHectare / family.Length));

    public static Growth[] Of(Theme theme, bool ruined)
    {
        Growth[] living = theme switch
        {
            Theme.Savanna => Savanna,
            Theme.Jungle => Jungle,
            Theme.Snow => Snow,
            _ => Autumn,
        };
        // Only the theme's own rows are thinned; Blight comes in at full density. Each call makes
        // a new array.
        return ruined ? [.. living.Select(Thinned), .. Blight, .. Everywhere] : [.. living, .. Everywhere];

        // Oaks go from 42 to 29.4 a hectare, and flowers vanish. The with expression copies the
        // row, so the shared table keeps its density for land that is not ruined.
        static Growth Thinned(Growth growth) =>
            growth with { PerHectare = growth.Plant == Flowers ? 0 : growth.PerHectare * 0.7f };
    }
}
