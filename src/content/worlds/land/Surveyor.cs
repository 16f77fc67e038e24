namespace Farwild.Content.Worlds;

/// <summary>Finds spots on a relief that suit a purpose, can be reached, and are evenly spread.</summary>
sealed class Surveyor
{
    public const float WadingDepth = 1.3f;

    const float SteepestRise = 0.55f;
    const float SwimmingDepth = 0.5f;
    const float BoundsMargin = 10;
    const int CandidatesPerSpot = 10;

    readonly Chart chart;
    readonly Relief relief;
    readonly Dice dice;

    public Surveyor(Chart chart, Relief relief)
    {
        this.chart = chart;
        this.relief = relief;
        dice = new Dice(chart.Seed);

        Vector2[] walkable =
            Flood(chart.Motorbike.Centre, point => Depth(point) < WadingDepth && Rise(point) < SteepestRise);
        Dry = Array.FindAll(walkable, point => Depth(point) < -0.35f && IsLevel(point, 4, 0.4f));
        Shallows = Array.FindAll(walkable, point => Depth(point) is > 0.08f and < 0.35f);
        Waterways = Flood(chart.Lake.Points[0], point => Depth(point) > SwimmingDepth);
    }

    /// <summary>Gentle, dry ground that can be walked to.</summary>
    public Vector2[] Dry { get; }

    public Vector2[] Shallows { get; }

    /// <summary>The lake, and all the water that a swimmer can reach from it.</summary>
    public Vector2[] Waterways { get; }

    public float Depth(Vector2 point) => chart.WaterLevel - relief.Heights.At(point);

    /// <summary>Whether the ground rises and falls by less than a slope on all sides, out to a radius.</summary>
    public bool IsLevel(Vector2 point, float radius, float slope)
    {
        float height = relief.Heights.At(point);
        foreach (Vector2 side in (ReadOnlySpan<Vector2>)[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
        {
            if (MathF.Abs(relief.Heights.At(point + side * radius) - height) > radius * slope)
                return false;
        }

        return true;
    }

    /// <summary>The heading in which a field falls.</summary>
    public static float Downhill(HeightGrid field, Vector2 point) => Angles.Heading(field.NormalAt(point.X, point.Y));

    /// <summary>Picks points one by one, each the farthest of a few candidates from those before it.</summary>
    /// <param name="claim">Called for each pick before the next is made.</param>
    public Vector2[] Spread(int count, Vector2[] among, Predicate<Vector2> suits, Action<Vector2>? claim = null)
    {
        var picked = new Vector2[count];
        for (int i = 0; i < count; i++)
        {
            float widestGap = -1;
            for (int attempt = 0; attempt < CandidatesPerSpot; attempt++)
            {
                Vector2 candidate = Draw(among, suits);
                float gap = Gap(candidate, picked.AsSpan(0, i));
                if (gap > widestGap)
                    (picked[i], widestGap) = (candidate, gap);
            }

            claim?.Invoke(picked[i]);
        }

        return picked;
    }

    static float Gap(Vector2 point, ReadOnlySpan<Vector2> others)
    {
        float least = float.MaxValue;
        foreach (Vector2 other in others)
            least = MathF.Min(least, Vector2.DistanceSquared(point, other));
        return least;
    }

    Vector2 Draw(Vector2[] among, Predicate<Vector2> suits)
    {
        for (int attempt = 0; attempt < among.Length * 20; attempt++)
        {
            Vector2 point = dice.Pick(among);
            if (relief.ToBounds.At(point) > BoundsMargin && suits(point))
                return point;
        }

        throw new InvalidOperationException("The chart has no room for one of its places.");
    }

    float Rise(Vector2 point)
    {
        Vector3 normal = relief.Heights.NormalAt(point.X, point.Y);
        return normal.Flat.Length() / normal.Y;
    }

    /// <summary>The grid's points within the bounds that are joined to a start by passable ones.</summary>
    Vector2[] Flood(Vector2 start, Predicate<Vector2> passable)
    {
        HeightGrid grid = relief.Heights;
        Vector2 first = (start - grid.Origin) / grid.Spacing;
        var seen = new bool[grid.Columns * grid.Rows];
        var frontier = new Stack<int>([(int)first.Y * grid.Columns + (int)first.X]);
        List<Vector2> reached = [];
        while (frontier.TryPop(out int sample))
        {
            if (seen[sample])
                continue;

            seen[sample] = true;
            Vector2 point = grid.PointAt(sample % grid.Columns, sample / grid.Columns).Plan;
            if (relief.ToBounds.At(point) < 0 || !passable(point))
                continue;

            reached.Add(point);
            foreach (int step in (ReadOnlySpan<int>)[-1, 1, -grid.Columns, grid.Columns])
                frontier.Push(sample + step);
        }

        return [.. reached];
    }
}
