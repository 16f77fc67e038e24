/*
 * Works out where walkers can go by starting from the ground and water and then blocking discs
 * round all that is solid. The constructor calls FindWays after Places, Fixtures and Obstacles are
 * set, since it reads them, and then turns the ground points by the result.
 */
namespace Farwild.Content.Worlds;

// Where walkers may go.
public sealed partial class Land
{
    const float WalkersWadingDepth = 0.85f;
    const float WalkersSlopeLimit = 38;
    const float SiteFootprint = 3;

    /// <summary>Shared by every engine that plays on this land, and so never to be changed.</summary>
    public NavigationGrid Ways { get; }

    /// <summary>For every track, points along its middle, a few metres apart.</summary>
    public IEnumerable<Vector3[]> Tracks =>
        Chart.Tracks.Select(track => Array.ConvertAll(track.Curve(), Heights.Under));

    NavigationGrid FindWays()
    {
        var ways = new NavigationGrid(Heights, WaterLevel, WalkersWadingDepth, WalkersSlopeLimit);
        foreach (Wall wall in Walls.Round(Chart.Outline))
            Block(ways, wall, 1.5f);
        foreach (Spot site in Places.BuildSites.Append(Places.Shacks[0]).Append(Places.Tents[0]))
            ways.Block(site.Position, SiteFootprint);
        // The footprint grows with the plant's scale; the added 0.6 does not.
        foreach (var (plant, placement) in Obstacles)
            ways.Block(placement.Position, plant.Footprint * placement.Scale + 0.6f);
        foreach (var (prop, spot) in Fixtures.Concat(Places.Cages.Select(cage => (Fittings.Cage, cage))))
            Block(ways, prop, spot);
        Block(ways, Shelters.Tent, Places.TrainingTent);
        foreach (Spot gate in Places.Camps.SelectMany(camp => camp.Gates))
            BlockGate(ways, gate);

        // Follows the last block, because what is joined and how much room there is depend on
        // everything blocked before.
        ways.KeepJoinedTo(Places.Motorbike.Position, Places.Camps.Select(camp => camp.Centre.Position));
        ways.MeasureRoom();
        return ways;
    }

    static void Block(NavigationGrid ways, Prop prop, Spot spot)
    {
        // Fills each box with discs in the prop's own turned frame. Steps of 0.5 under a radius of
        // 0.9 overlap, so no gaps remain, even where the last step stops short of the edge.
        foreach (var (foot, size) in prop.Bulks)
        {
            for (float x = -size.X / 2; x <= size.X / 2; x += 0.5f)
            {
                for (float z = -size.Z / 2; z <= size.Z / 2; z += 0.5f)
                    ways.Block(spot.Offset(foot.X + x, 0, foot.Z + z), 0.9f);
            }
        }
    }

    /// <summary>The gateway, and where its leaves lie when open, along the wall outside it.</summary>
    static void BlockGate(NavigationGrid ways, Spot gate)
    {
        const float Half = Stockades.HalfGateway;
        const float Depth = Stockades.HingeDepth;
        // The gateway itself, then each open leaf, from its hinge at Half out to twice that.
        Block(ways, new(gate.Offset(-Half, 0, 0), gate.Offset(Half, 0, 0)), 1);
        Block(ways, new(gate.Offset(-Half, 0, Depth), gate.Offset(-2 * Half, 0, Depth)), 1);
        Block(ways, new(gate.Offset(Half, 0, Depth), gate.Offset(2 * Half, 0, Depth)), 1);
    }

    static void Block(NavigationGrid ways, Wall wall, float radius)
    {
        for (float along = 0; along <= wall.Length; along += 0.5f)
            ways.Block(wall.From.Mix(wall.To, along / wall.Length), radius);
    }
}
