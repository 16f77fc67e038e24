namespace Farwild.Game.Creatures;

/// <summary>The entries [<paramref name="Min"/>, <paramref name="Max"/>) of a list of points, to draw from.</summary>
public readonly record struct PointWindow(Node[] Points, int Min, int Max)
{
    public const int MostRedraws = 16;

    /// <summary>A destination lies at least this far from where the creature is.</summary>
    public const float ShortestTrip = 10;

    public int DrawIndex(Dice dice) => dice.Range(Min, Max);

    public Vector3 Draw(Dice dice) => Points[DrawIndex(dice)].Position;

    public Vector3 DrawAway(Dice dice, Vector3 from, float least = ShortestTrip, int redraws = MostRedraws) =>
        Points[DrawIndexAway(dice, from, least, redraws)].Position;

    /// <summary>
    /// Draws again while the point is too near or too far; when the redraws run out, the last stands.
    /// </summary>
    public int DrawIndexAway(Dice dice, Vector3 from, float least, int redraws, float most = float.MaxValue)
    {
        int index = DrawIndex(dice);
        for (; redraws > 0; redraws--)
        {
            float distance = Points[index].DistanceTo(from);
            if (distance >= least && distance <= most)
                break;
            index = DrawIndex(dice);
        }

        return index;
    }

    /// <summary>The window of one theme's area of the map.</summary>
    public static PointWindow Of(Homeland home, SceneController registry) => home switch
    {
        Homeland.Veldtrek => new(registry.HumanSpawnTransform, registry.VeldtrekSpawnMin, registry.VeldtrekSpawnMax),
        Homeland.Thundrak => new(registry.HumanSpawnTransform, registry.TharnSpawnMin, registry.TharnSpawnMax),
        Homeland.Rimefall => new(registry.HumanSpawnTransform, registry.RimefallSpawnMin, registry.RimefallSpawnMax),
        _ => new(registry.HumanSpawnTransform, 0, registry.HumanSpawnMax),
    };
}
