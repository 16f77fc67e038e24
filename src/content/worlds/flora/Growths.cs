using static Farwild.Content.Worlds.Habitat;
using static Farwild.Content.Worlds.Plants;

namespace Farwild.Content.Worlds;

/// <summary>The kinds of ground that plants tell apart.</summary>
enum Habitat { Anywhere, Grove, Open, Meadow, Waterside, Shallows, Scree, Heights }

/// <summary>A plant in a theme: where it grows, and how many stand on a hectare of such ground.</summary>
sealed record Growth(Plant Plant, Habitat Habitat, float PerHectare, float Smallest = 0.8f, float Largest = 1.25f);

/// <summary>What grows in each theme.</summary>
static class Growths
{
    static readonly Growth[] Savanna =
    [
        new(Acacia, Grove, 46), new(Acacia, Open, 7, 1, 1.5f), new(FeverTree, Waterside, 42), new(Baobab, Open, 1.6f),
        new(Palm, Waterside, 18), new(Acacia, Heights, 30), new(TermiteHill, Open, 5),
        new(Boulder, Anywhere, 11, 0.5f, 1.7f), new(Boulder, Scree, 110, 0.7f, 2.6f),
        new(Thornbush, Grove, 130), new(Thornbush, Open, 36, 0.6f, 1.3f), new(Aloe, Anywhere, 36), new(Log, Grove, 8),
        new(Reeds, Shallows, 900), new(Pebbles, Anywhere, 50),
        new(Grass, Anywhere, 5200), new(TallGrass, Meadow, 5200), new(Flowers, Waterside, 240),
    ];

    static readonly Growth[] Jungle =
    [
        new(Kapok, Grove, 34), new(Fig, Grove, 42), new(TreeFern, Anywhere, 34), new(Palm, Waterside, 70),
        new(Palm, Open, 14), new(Fig, Heights, 70),
        new(MossyBoulder, Anywhere, 12, 0.5f, 1.7f), new(MossyBoulder, Scree, 100, 0.7f, 2.6f),
        new(Banana, Anywhere, 62), new(Laurel, Grove, 130, 0.8f, 1.6f), new(Fern, Anywhere, 330, 0.7f, 1.5f),
        new(Log, Grove, 10), new(Reeds, Shallows, 1000), new(Pebbles, Anywhere, 30),
        new(Grass, Anywhere, 5200), new(TallGrass, Meadow, 2000), new(Flowers, Open, 300),
    ];

    static readonly Growth[] Snow =
    [
        new(Fir, Grove, 115, 0.65f, 1.4f), new(Fir, Open, 9), new(Snag, Anywhere, 6), new(Fir, Heights, 70, 0.6f, 1.1f),
        new(SnowyBoulder, Anywhere, 17, 0.5f, 1.8f), new(SnowyBoulder, Scree, 110, 0.7f, 2.6f),
        new(YoungFir, Anywhere, 42, 0.5f, 1.3f), new(Dogwood, Anywhere, 60), new(Log, Grove, 10), new(Pebbles, Anywhere, 40),
        new(Straw, Meadow, 700), new(Straw, Waterside, 900),
    ];

    static readonly Growth[] Autumn =
    [
        new(Oak, Grove, 28), new(Maple, Grove, 26), new(Spruce, Grove, 26), new(Birch, Anywhere, 17), new(Oak, Open, 3, 1.2f, 1.6f),
        new(Birch, Waterside, 40), new(Spruce, Heights, 80),
        new(MossyBoulder, Anywhere, 12, 0.5f, 1.7f), new(MossyBoulder, Scree, 100, 0.7f, 2.6f),
        new(Sumac, Anywhere, 62), new(Bracken, Grove, 360), new(Log, Grove, 16), new(Reeds, Shallows, 900),
        new(Pebbles, Anywhere, 40), new(Grass, Anywhere, 5200), new(TallGrass, Meadow, 3000), new(Flowers, Meadow, 200),
    ];

    /// <summary>Added to a theme where the undead have been.</summary>
    static readonly Growth[] Blight = [new(Snag, Anywhere, 15, 0.9f, 1.6f), new(Dogwood, Open, 40)];

    public static IEnumerable<Plant> AllPlants =>
        Enum.GetValues<Theme>().SelectMany(theme => Of(theme, ruined: true)).Select(growth => growth.Plant).Distinct();

    public static Growth[] Of(Theme theme, bool ruined)
    {
        Growth[] living = theme switch
        {
            Theme.Savanna => Savanna,
            Theme.Jungle => Jungle,
            Theme.Snow => Snow,
            _ => Autumn,
        };
        return ruined ? [.. living.Select(Thinned), .. Blight] : living;

        static Growth Thinned(Growth growth) => growth with { PerHectare = growth.Plant == Flowers ? 0 : growth.PerHectare * 0.7f };
    }
}
