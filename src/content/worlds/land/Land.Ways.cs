namespace Farwild.Content.Worlds;

// Where walkers may go.
public sealed partial class Land
{
    const float WalkersWadingDepth = 0.85f;
    const float WalkersSlopeLimit = 38;
    const float SiteFootprint = 3;

    /// <summary>Shared by every engine that plays on this land, and so never to be changed.</summary>
    public NavigationGrid Ways { get; }

    NavigationGrid FindWays()
    {
        var ways = new NavigationGrid(Heights, WaterLevel, WalkersWadingDepth, WalkersSlopeLimit);
        foreach (Wall wall in Walls.Round(Chart.Outline))
            Block(ways, wall, 1.5f);
        foreach (Spot site in Places.BuildSites.Append(Places.Shacks[0]).Append(Places.Tents[0]))
            ways.Block(site.Position, SiteFootprint);
        foreach (var (plant, placement) in Obstacles)
            ways.Block(placement.Position, plant.Footprint * placement.Scale + 0.6f);

        ways.KeepJoinedTo(Places.Motorbike.Position);
        return ways;
    }

    static void Block(NavigationGrid ways, Wall wall, float radius)
    {
        for (float along = 0; along <= wall.Length; along += 0.5f)
            ways.Block(wall.From.Mix(wall.To, along / wall.Length), radius);
    }
}
