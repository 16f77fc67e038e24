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

        Assert.Equal(
            [343, 7, 13, 46, 35, 40, 61, 22, 70, 46],
            new[]
            {
                places.Ground, places.Shacks, places.Tents, places.BuildSites, places.Chests, places.MeerkatMounds,
                places.BeetleMounds, places.Feeding, places.Swimming, places.Shore,
            }.Select(list => list.Length));

        Spot[] onLand =
        [
            .. places.Ground.Where((_, index) => places.Camps.Length == 0 || index is < 134 or > 151),
            .. places.Chests, .. places.Feeding, .. places.VehicleStarts, .. places.Canyon?.Floor ?? [],
            places.Tutorial, places.Dunerunner, places.Horse, places.Portal, places.ZipLineStart, places.ZipLineEnd,
            places.Jetty, places.Bottle,
        ];
        Assert.All(onLand, spot => Assert.True(land.Ways.Allows(spot.Position, Footing.Land)));
        Assert.All(onLand.Concat(places.BuildSites), spot => Assert.InRange(spot.Position.DistanceTo(land.GroundAt(spot.Position)), 0, 0.05));
        Assert.All(places.Swimming, spot => Assert.True(land.Ways.Allows(spot.Position, Footing.Water)));
    }
}
