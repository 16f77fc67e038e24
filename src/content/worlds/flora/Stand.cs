using static Farwild.Platform.Scalar;

namespace Farwild.Content.Worlds;

/// <summary>
/// All the copies of one plant in a land. Any cell of them can be worked out on its own, always alike.
/// </summary>
sealed class Stand
{
    const float Hectare = 10_000;
    const float DeepestRoots = 0.4f;

    static readonly Color Withered = Color.Hex(0xbcb4a8);

    /// <summary>Cells are strewn many at a time as the ranger goes, on more than one thread.</summary>
    [ThreadStatic]
    static Dice? cellDice;

    readonly Land land;
    readonly (Theme Theme, Growth Growth)[] growths;
    readonly int seed;

    Stand(Land land, Plant plant, (Theme, Growth)[] growths, int seed)
    {
        this.land = land;
        this.growths = growths;
        this.seed = seed;
        Plant = plant;
    }

    public Plant Plant { get; }

    public int CellSize => Plant.Stature switch
    {
        Stature.Turf => 8,
        Stature.Undergrowth => 16,
        _ => 32,
    };

    /// <summary>The land that is made for driving has fewer things to run into.</summary>
    float Thinning => land.Places.Canyon is not null && Plant.Footprint > 0 ? 0.6f : 1;

    public static Stand[] AllOf(Land land) =>
    [
        .. land.Themes
            .SelectMany(theme => Growths.Of(theme, land.Ruined).Select(growth => (theme, growth)))
            .GroupBy(entry => entry.growth.Plant)
            .Select((group, index) => new Stand(land, group.Key, [.. group], index)),
    ];

    /// <summary>Every copy within the bounds of play.</summary>
    public IEnumerable<Placement> InPlay()
    {
        Vector2 first = land.Chart.Origin / CellSize;
        Vector2 last = first + land.Chart.Size / CellSize;
        var placements = new List<Placement>();
        foreach (int row in Enumerable.Range((int)first.Y, (int)(last.Y - first.Y)))
        {
            foreach (int column in Enumerable.Range((int)first.X, (int)(last.X - first.X)))
                Cell(column, row, placements);
        }

        return placements.Where(placement => land.Relief.ToBounds.At(placement.Position.Plan) > 0);
    }

    /// <summary>Adds the copies of a cell to a list.</summary>
    public void Cell(int column, int row, List<Placement> placements)
    {
        Dice dice = cellDice ??= new Dice(0);
        dice.Reseed((int)(Noise.Hash(column, row, seed) * int.MaxValue));
        foreach (var (theme, growth) in growths)
        {
            // One try in each square of a finer grid keeps the copies from crowding each other.
            float expected = growth.PerHectare * CellSize * CellSize / Hectare * Thinning;
            int side = (int)MathF.Ceiling(MathF.Sqrt(expected));
            for (int square = 0; square < side * side; square++)
            {
                Vector2 within = new(square % side + dice.Range(0.1f, 0.9f), square / side + dice.Range(0.1f, 0.9f));
                Vector3 ground = land.Heights.Under((new Vector2(column, row) + within / side) * CellSize);
                float scale = Lerp(growth.Smallest, growth.Largest, dice.Value * MathF.Sqrt(dice.Value));
                float luck = dice.Value * side * side / expected;
                if (luck < 1 && land.ThemeAt(ground) == theme && luck < Fitness(growth.Habitat, ground, scale))
                    placements.Add(new(Rooted(ground, scale), scale, Tint(ground, dice), dice.Range(0f, 360f)));
            }
        }
    }

    /// <summary>Afloat, or sunk far enough into a slope for no side to stand in the air.</summary>
    Vector3 Rooted(Vector3 ground, float scale)
    {
        if (land.DepthAt(ground) > DeepestRoots)
            return ground with { Y = land.WaterLevel + 0.02f };

        float slope = land.Heights.NormalAt(ground.X, ground.Z).Flat.Length();
        return ground - Vector3.UnitY * slope * Plant.Footprint * scale * 0.8f;
    }

    /// <returns>The share, from 0 to 1, of the full number of plants that this ground bears.</returns>
    float Fitness(Habitat habitat, Vector3 ground, float scale)
    {
        float depth = land.DepthAt(ground);
        float upright = land.Heights.NormalAt(ground.X, ground.Z).Y;
        bool drowned = depth > (habitat == Habitat.Pools ? 1 : DeepestRoots);
        if (drowned || !HasRoom(ground, scale) || Plant.NeedsLevelGround && upright < 0.994f)
            return 0;

        return habitat switch
        {
            Habitat.Shallows => Smooth(-0.45f, -0.1f, depth) * FreshwaterBeds(ground),
            Habitat.Pools => depth > DeepestRoots ? FreshwaterBeds(ground) : 0,
            Habitat.Scree => Smooth(0.96f, 0.92f, upright) * Smooth(0.72f, 0.82f, upright),
            Habitat.Cliff => Smooth(0.66f, 0.5f, upright),
            _ when Plant.Stature == Stature.Turf =>
                Liking(habitat, ground) * Smooth(0.4f, 0.85f, land.CoverAt(ground).X),
            _ => Liking(habitat, ground) * Smooth(-0.4f, -0.8f, depth) * Smooth(0.78f, 0.86f, upright),
        };
    }

    float FreshwaterBeds(Vector3 ground) =>
        Land.Patches(ground, 13) is > 0.5f and var patch && !land.IsSeaside(ground) ? Smooth(0.5f, 0.62f, patch) : 0;

    float Liking(Habitat habitat, Vector3 ground) => habitat switch
    {
        Habitat.Grove => Land.Wooded(ground),
        Habitat.Open => 1 - Land.Wooded(ground),
        Habitat.Meadow => Smooth(0.45f, 0.6f, Land.Patches(ground, 11)),
        Habitat.Waterside => Smooth(-2.4f, -1.6f, land.DepthAt(ground)),
        Habitat.Heights => Smooth(-13, -16, land.DepthAt(ground)),
        Habitat.Wayside => Smooth(5, 3, land.Relief.ToTrack.At(ground.Plan)),
        _ => 1,
    };

    bool HasRoom(Vector3 ground, float scale)
    {
        float wanted = Plant.Stature switch
        {
            Stature.Turf => -2,
            Stature.Undergrowth => 0.6f,
            _ => 1.2f + Plant.Footprint * scale,
        };
        return land.Relief.ToTrack.At(ground.Plan) > wanted && land.Relief.ToClearing.At(ground.Plan) > wanted;
    }

    Color Tint(Vector3 ground, Dice dice)
    {
        if (Plant.Dye is { } dye)
            return dye(land, ground) * dice.Range(0.9f, 1.08f);

        Color varied = new Color(dice.Range(0.92f, 1f), 1, dice.Range(0.92f, 1f)) * dice.Range(0.9f, 1.05f);
        return land.Ruined ? varied * Withered : varied;
    }
}
