/*
 * Checks the land of several editions for points that are misplaced, out of reach or facing the
 * wrong way. No game is run: each test builds a Land from a GameBuild and questions its places,
 * tracks, heights and themes directly. Reachability is asked of land.Ways in two forms, Allows for
 * a single point and Clear for a straight stretch, and the footing chooses between land and water.
 */
using Farwild.Content;
using Farwild.Content.Worlds;

namespace Farwild.Tests.World;

public sealed class LandTests
{
    [Theory]
    [InlineData(Edition.Veldtrek)]
    [InlineData(Edition.Stilettan)]
    [InlineData(Edition.Trailrig)]
    [InlineData(Edition.Palisaro)]
    public void Every_list_is_full_and_can_be_reached(Edition edition)
    {
        Land land = Land.Of(new GameBuild(edition));
        Places places = land.Places;

        // The expected counts stand in the same order as the lists below them, so a list added to
        // one must be added at the same place in the other.
        Assert.Equal(
            [343, 7, 13, 46, 35, 40, 61, 22, 70, 46],
            new[]
            {
                places.Ground, places.Shacks, places.Tents, places.BuildSites, places.Chests, places.MeerkatMounds,
                places.BeetleMounds, places.Feeding, places.Swimming, places.Shore,
            }.Select(list => list.Length));

        // Gathers the points that must be walkable. In an edition with camps, ground points 134 to
        // 151 are left out, and an edition without a canyon adds nothing for it.
        Spot[] onLand =
        [
            .. places.Ground.Where((_, index) => places.Camps.Length == 0 || index is < 134 or > 151),
            .. places.Chests, .. places.Feeding, .. places.VehicleStarts, .. places.Canyon?.Floor ?? [],
            places.Tutorial, places.Dunerunner, places.Horse, places.Portal, places.ZipLineStart, places.ZipLineEnd,
            places.Jetty, places.Bottle,
        ];
        Assert.All(onLand, spot => Assert.True(land.Ways.Allows(spot.Position, Footing.Land)));
        // Build sites are held only to the height of the ground, within 0.05, and not to being
        // walkable.
        Assert.All(
            onLand.Concat(places.BuildSites),
            spot => Assert.InRange(spot.Position.DistanceTo(land.GroundAt(spot.Position)), 0, 0.05));
        Assert.All(places.Swimming, spot => Assert.True(land.Ways.Allows(spot.Position, Footing.Water)));
    }

    [Fact]
    public void Each_region_of_the_covert_killer_edition_has_its_own_points()
    {
        Land land = Land.Of(new GameBuild(Edition.Stilettan));
        Places places = land.Places;

        // Each window is a range within the one Ground list, so a point inserted there shifts the
        // later regions and shows up here as a wrong theme or a distance beyond the radius.
        foreach (var (window, theme, centre, radius) in new[]
        {
            (GroundWindows.Savanna, Theme.Savanna, places.Savanna, 142),
            (GroundWindows.Jungle, Theme.Jungle, places.Jungle, 253),
            (GroundWindows.Glacier, Theme.Snow, places.Glacier, 145),
        })
        {
            Assert.All(places.Ground[window], spot => Assert.Equal(theme, land.ThemeAt(spot.Position)));
            Assert.All(places.Ground[window], spot => Assert.True(spot.Position.DistanceTo(centre.Position) < radius));
        }
    }

    [Theory]
    [InlineData(Edition.Veldtrek, 30, 500, 0, 450, 0.85)]
    [InlineData(Edition.Trailrig, -140, 110, -25, 45, 0.95)]
    public void Supplies_nearly_always_drop_where_they_can_be_walked_to(
        Edition edition, int west, int east, int south, int north, double share)
    {
        Land land = Land.Of(new GameBuild(edition));
        // A fixed seed gives the same drops on each run, so the share does not vary by luck.
        var dice = new Dice(1);

        // Averaging ones and zeros gives the reachable share: with 0.85, at least 1700 of the 2000
        // drops must land on walkable ground.
        double reachable = Enumerable.Range(0, 2000)
            .Select(_ => new Vector3(dice.Range(west, east), 0, dice.Range(south, north)))
            .Average(drop => land.Ways.Allows(drop, Footing.Land) ? 1 : 0);

        Assert.InRange(reachable, share, 1);
    }

    [Theory]
    [InlineData(Edition.Veldtrek)]
    [InlineData(Edition.Thundrak)]
    public void Every_track_can_be_driven_from_end_to_end(Edition edition)
    {
        Land land = Land.Of(new GameBuild(edition));

        // The points themselves are checked, not the stretches between them. The angle between the
        // ground's normal and straight up is the steepness there, at most 24 degrees.
        Assert.All(land.Tracks.SelectMany(track => track), point =>
        {
            Assert.True(land.Ways.Allows(point, Footing.Land));
            Assert.InRange(Angles.Between(land.Heights.NormalAt(point.X, point.Z), Vector3.UnitY), 0, 24);
        });
    }

    /// <summary>
    /// Where a hunt may begin, the ranger first faces a way that runs clear of trunks, so that he sees game through
    /// the trees rather than a wall of them.
    /// </summary>
    [Theory]
    [InlineData(Edition.Tharn)]
    [InlineData(Edition.Veldtrek)]
    [InlineData(Edition.Rimefall)]
    public void A_hunt_begins_facing_between_the_trunks(Edition edition)
    {
        const float Sight = 50;
        Land land = Land.Of(new GameBuild(edition));
        // The first ground point is left out, and the others are judged as starts.
        Spot[] starts = land.Places.Ground[1..];
        // From each start a line of 50 units is tried in the direction that the spot faces. Four
        // in five must be clear, so a few blocked starts are accepted.
        Assert.InRange(
            starts.Average(start => land.Ways.Clear(start.Position, start.Offset(0, 0, Sight), Footing.Land) ? 1 : 0),
            0.8,
            1);
    }

    [Fact]
    public void In_the_ruined_land_the_ranger_starts_behind_walls_facing_a_gate_with_the_undead_close_by_but_not_at_it()
    {
        const float Aside = 2;
        Land land = Land.Of(new GameBuild(Edition.Palisaro));
        Places places = land.Places;
        Spot[] outside = places.Ground[GroundWindows.RoundCamps];
        // The way out of each gate must be open from 2 to 25 units in front of it.
        Assert.All(
            places.Camps.SelectMany(camp => camp.Gates),
            gate => Assert.True(land.Ways.Clear(gate.Offset(0, 0, 2), gate.Offset(0, 0, 25), Footing.Land)));

        Assert.DoesNotContain(outside, InCamp);
        // No point outside may lie within 20 units of a gate, measured against the gates of all
        // the camps.
        Assert.DoesNotContain(outside, spot => places.Camps.SelectMany(camp => camp.Gates)
            .Any(gate => gate.Position.DistanceTo(spot.Position) < 20));
        foreach (Spot start in places.Ground[GroundWindows.InCamps])
        {
            Assert.True(InCamp(start));
            // Counts the outside points that are near enough to matter but not upon the ranger,
            // between 25 and 100 units from his start.
            Assert.InRange(outside.Count(spot => spot.Position.DistanceTo(start.Position) is > 25 and < 100), 30, 118);
            // Takes the gate nearest to the start and turns its offset into the start's own axes,
            // where Z is ahead and X is to the side. A gate at X 1.5 and Z 10 passes, while X 2.5
            // or a negative Z fails.
            Vector3 seen = start.Rotation.Inverted.Turn(
                places.Camps.SelectMany(camp => camp.Gates).MinBy(gate => gate.Position.DistanceTo(start.Position))!
                    .Position - start.Position);
            Assert.True(seen.Z > 0 && MathF.Abs(seen.X) < Aside, $"the gate lies at {seen} from a start");
        }

        // A spot counts as inside when it is nearer to any camp's centre than that camp's radius;
        // one exactly on the edge is outside.
        bool InCamp(Spot spot) =>
            places.Camps.Any(camp => camp.Centre.Position.DistanceTo(spot.Position) < camp.Radius);
    }
}
