using Farwild.Content;
using Farwild.Playtest;

namespace Farwild.Tests.World;

public sealed class TrainingGroundTests
{
    static readonly Lazy<Ground> Savanna = new(() => Ground.Of(Edition.Veldtrek));

    [Theory]
    [InlineData(Edition.Tharn)]
    [InlineData(Edition.Rimefall)]
    [InlineData(Edition.Plaudex)]
    [InlineData(Edition.Stilettan)]
    [InlineData(Edition.Trailrig)]
    [InlineData(Edition.RotwalkerVeldtrek)]
    public void A_training_ground_is_dressed_in_its_own_land_and_is_solid_wherever_the_savannas_is(Edition edition)
    {
        Ground ground = Ground.Of(edition);

        Assert.Empty(ground.Looks.Intersect(Savanna.Value.Looks));
        Assert.Superset(Savanna.Value.Solids, ground.Solids);
    }

    /// <summary>
    /// From every side of the supply tent the stars run over open ground round its cloth to the door, where the
    /// supplies lie, and nothing solid stands across their way.
    /// </summary>
    [Theory]
    [InlineData(Edition.Veldtrek)]
    [InlineData(Edition.Rimefall)]
    public void The_stars_lead_round_the_supply_tent_to_its_door_and_never_through_its_walls(Edition edition)
    {
        const float Away = 9;
        const int Frames = 150;
        using Playthrough game = Games.AtTheTutorialSupplies(new GameBuild(edition));
        StarBurstController guide = game.Sole<StarBurstController>();
        Node door = guide.TentPickUpsTransform;
        Node tent = game.TrainingTent();
        Walker stars = guide.StarBurstWalker;
        Node marker = stars.Node;
        NavigationGrid ways = game.Engine.Navigation.Grid!;
        var faults = new List<string>();
        for (int bearing = 0; bearing < 360; bearing += 45)
        {
            Vector3 start = door.Position + Angles.Outward(tent.Euler.Y + bearing) * Away;
            game.Place(start with { Y = ways.Heights.HeightAt(start.X, start.Z) }, tent.Position);
            guide.DestinationPickUps();
            Vector3 last = marker.Position;
            bool sentAgain = false;
            for (int frame = 0; frame < Frames && !sentAgain && (stars.PathPending || stars.RemainingDistance > 1); frame++)
            {
                game.Step();
                sentAgain = marker.Position.DistanceTo(last) > 1;
                if (sentAgain)
                    continue;
                if (!ways.Allows(marker.Position, Footing.Land))
                    faults.Add($"from {bearing}°, off the ground at {marker.Position}");
                if (game.Engine.Physics.Cast(
                    new Ray(last, marker.Position - last), last.DistanceTo(marker.Position), LayerMask.Of(Layers.Default),
                    out Hit hit, triggers: false))
                    faults.Add($"from {bearing}°, through {hit.Collider!.Node.Name} at {hit.Point}");
                last = marker.Position;
            }

            // From behind the tent the way round is longer than the stars run before they are sent again.
            if (!sentAgain && last.Flat.DistanceTo(door.Position.Flat) > 1)
                faults.Add($"from {bearing}°, the stars end at {last}, not at the door");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Where the stars stop, on the way from the shooting spot, every supply lies in sight about the door, and none
    /// behind the ranger's own body or the tent's cloth.
    /// </summary>
    [Theory]
    [InlineData(Edition.Veldtrek)]
    [InlineData(Edition.Rimefall)]
    [InlineData(Edition.Palisaro)]
    public void From_where_the_stars_stop_every_tutorial_supply_is_in_sight(Edition edition)
    {
        const float StarsStop = 8.2f;
        using Playthrough game = Games.AtTheTutorialSupplies(new GameBuild(edition));
        game.Do("set MainLoop.AnimalsObj.Active false");
        StarBurstController guide = game.Sole<StarBurstController>();
        Vector3 door = guide.TentPickUpsTransform.Position;
        Vector3 from = (guide.TargetsShootTransform.Position - door).Flat;
        Vector3 stop = door + Vector3.Normalize(from) * StarsStop;
        NavigationGrid ways = game.Engine.Navigation.Grid!;
        game.Place(stop with { Y = ways.Heights.HeightAt(stop.X, stop.Z) }, door);
        game.Do("wait 30");

        string[] hidden = [.. guide.Supplies.Where(supply => !Sight.Clear(game.Engine, supply.Node.Position + Lift))
            .Select(supply => $"{supply.Node.Name} at {supply.Node.Position}")];
        Assert.True(hidden.Length == 0, string.Join('\n', hidden));
    }

    /// <summary>The middle of a supply, above the ground that it lies on.</summary>
    static readonly Vector3 Lift = Vector3.UnitY * 0.15f;

    /// <summary>What the fixtures of a training ground look like, and where they are solid about its middle.</summary>
    sealed record Ground(HashSet<Shape> Looks, HashSet<string> Solids)
    {
        public static Ground Of(Edition edition)
        {
            using Playthrough game = Games.InMenu(new GameBuild(edition));
            Node fixtures = game.Sole<MainLoop>().TutorialPartsObj ?? game.Engine.FindTagged(Tags.TutorialParts)!;
            return new(
                [.. fixtures.AllBelow<Model>().Select(model => model.Shape)],
                [.. fixtures.AllBelow<Collider>().Select(solid =>
                    $"{fixtures.ToLocal(solid.Position):0.00} {solid.Reach:0.00}")]);
        }
    }
}
