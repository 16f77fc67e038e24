using static Farwild.Platform.Scalar;

namespace Farwild.Content.Worlds;

/// <summary>All the copies of one plant in a land. Any cell of them can be worked out on its own, always alike.</summary>
sealed class Stand
{
    const float Hectare = 10_000;

    static readonly Color Withered = Color.Hex(0xb8a890);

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
        return
            from row in Enumerable.Range((int)first.Y, (int)(last.Y - first.Y))
            from column in Enumerable.Range((int)first.X, (int)(last.X - first.X))
            from placement in Cell(column, row)
            where land.Relief.ToBounds.At(placement.Position.Plan) > 0
            select placement;
    }

    public Placement[] Cell(int column, int row)
    {
        var dice = new Dice((int)(Noise.Hash(column, row, seed) * int.MaxValue));
        List<Placement> placements = [];
        foreach (var (theme, growth) in growths)
        {
            // One try in each square of a finer grid keeps the copies from crowding each other.
            float expected = growth.PerHectare * CellSize * CellSize / Hectare;
            int side = (int)MathF.Ceiling(MathF.Sqrt(expected));
            for (int square = 0; square < side * side; square++)
            {
                Vector2 within = new(square % side + dice.Range(0.1f, 0.9f), square / side + dice.Range(0.1f, 0.9f));
                Vector3 ground = land.Heights.Under((new Vector2(column, row) + within / side) * CellSize);
                float scale = Lerp(growth.Smallest, growth.Largest, dice.Value * MathF.Sqrt(dice.Value));
                float chance = expected / (side * side) * Fitness(growth.Habitat, ground, scale);
                if (dice.Value < chance && land.ThemeAt(ground) == theme)
                    placements.Add(new(ground, scale, Tint(ground, dice), dice.Range(0f, 360f)));
            }
        }

        return [.. placements];
    }

    float Fitness(Habitat habitat, Vector3 ground, float scale)
    {
        float depth = land.DepthAt(ground);
        if (depth > 0.4f || !HasRoom(ground, scale))
            return 0;

        if (habitat == Habitat.Shallows)
            return Smooth(-0.45f, -0.1f, depth) * Smooth(0.5f, 0.62f, Land.Patches(ground, 13)) * (land.IsSeaside(ground) ? 0 : 1);

        float upright = land.Heights.NormalAt(ground.X, ground.Z).Y;
        if (habitat == Habitat.Scree)
            return Smooth(0.95f, 0.9f, upright) * Smooth(0.55f, 0.7f, upright);

        if (Plant == Plants.Log && upright < 0.995f)
            return 0;

        float wooded = Land.Wooded(ground);
        float share = habitat switch
        {
            Habitat.Grove => wooded,
            Habitat.Open => 1 - wooded,
            Habitat.Meadow => Smooth(0.45f, 0.6f, Land.Patches(ground, 11)),
            Habitat.Waterside => Smooth(-2.4f, -1.6f, depth),
            Habitat.Heights => Smooth(13, 16, -depth),
            _ => 1,
        };
        float footing = Plant.Stature == Stature.Turf
            ? Smooth(0.4f, 0.85f, land.CoverAt(ground).X)
            : Smooth(-0.4f, -0.8f, depth) * Smooth(0.78f, 0.86f, upright);
        return share * footing;
    }

    bool HasRoom(Vector3 ground, float scale)
    {
        float wanted = Plant.Stature switch
        {
            Stature.Turf => -2.5f,
            Stature.Undergrowth => 0.6f,
            _ => 1.2f + Plant.Footprint * scale,
        };
        return land.Relief.ToTrack.At(ground.Plan) > wanted && land.Relief.ToClearing.At(ground.Plan) > wanted;
    }

    Color Tint(Vector3 ground, Dice dice)
    {
        if (Plant == Plants.Grass || Plant == Plants.TallGrass)
            return land.GrassColorAt(ground) * dice.Range(1.15f, 1.4f);

        Color varied = new Color(dice.Range(0.92f, 1f), 1, dice.Range(0.92f, 1f)) * dice.Range(0.9f, 1.05f);
        return land.Ruined ? varied * Withered : varied;
    }
}
