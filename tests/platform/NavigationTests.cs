/*
 * Checks how walkers find and follow paths over a grid made from Flatland's heights. The
 * constructor gives the engine and the tests the same grid, so what a test blocks counts for its
 * walkers. A test places walkers with Start, sends them off with GoTo and steps the engine, which
 * finds the path and moves them. The shore is at 15 from the origin; beyond 17 the ground is level
 * at 1, which is why walkers start at that height.
 */
namespace Farwild.Tests.Platform;

public sealed class NavigationTests
{
    /// <summary>A meadow with a round lake, 15 in radius, in its middle.</summary>
    readonly Flatland land = new((x, z) => Math.Clamp((new Vector2(x, z).Length() - 15) / 2, -4, 1));
    readonly NavigationGrid grid;

    /// <summary>
    /// The lake bed falls by 1 in 2, about 27 degrees, so depth and not slope bars the way: the
    /// wading depth of 0.5 is reached at 14 from the origin.
    /// </summary>
    public NavigationTests() =>
        land.Engine.Navigation.Grid = grid =
            new NavigationGrid(land.Heights, waterLevel: 0, wadingDepth: 0.5f, slopeLimit: 40);

    [Fact]
    public void A_walker_goes_round_water_and_obstacles_and_halts_at_its_stopping_distance()
    {
        // This covers z from 12 to 28 and so closes the shore on that side of the lake.
        grid.Block(new(0, 0, 20), 8);
        Walker walker = Start(new(-40, 1, 3), new Walker { Speed = 8, StoppingDistance = 3, BaseOffset = 0.5f });
        var goal = new Vector3(40, 1.5f, 3);

        walker.GoTo(goal);
        Assert.True(walker.PathPending);
        for (int frame = 0; frame < 600; frame++)
        {
            land.Engine.Step();
            Assert.True(grid.Allows(walker.Node.Position, Footing.Land));
        }

        Assert.Equal(3, walker.Node.DistanceTo(goal), 0.9f);
        // The ground's 1 plus the base offset of 0.5.
        Assert.Equal(1.5f, walker.Node.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(0, 0, 1.5f)]
    [InlineData(4, 3, 8)]
    public void A_broad_walker_goes_round_a_gap_that_a_slim_one_takes(float girth, float leastRoom, float mostRoom)
    {
        // Circles of radius 3 at x = -4 and x = 4 leave a gap from -1 to 1, with a room of about 1
        // in its middle. They are blocked before the room is measured so that it takes them into
        // account.
        grid.Block(new(-4, 0, 40), 3);
        grid.Block(new(4, 0, 40), 3);
        grid.MeasureRoom();
        Walker walker = Start(new(0, 1, 25), new Walker { Speed = 6, Girth = girth });
        var goal = new Vector3(0, 1, 52);

        walker.GoTo(goal);
        float tightest = float.MaxValue;
        for (int frame = 0; frame < 400; frame++)
        {
            land.Engine.Step();
            tightest = MathF.Min(tightest, grid.RoomAt(walker.Node.Position));
        }

        Assert.InRange(tightest, leastRoom, mostRoom);
        Assert.InRange(walker.Node.DistanceTo(goal), 0, 1.5f);
    }

    /// <summary>
    /// A goal at x = 1 lies inside the obstacle of radius 2, so the walker can only come near it,
    /// and must then give up its path.
    /// </summary>
    [Theory]
    [InlineData(15, 0)]
    [InlineData(1, 2)]
    public void A_walker_slides_round_a_moving_obstacle_or_stops_at_it_if_it_covers_the_goal(float goalX, float shortBy)
    {
        Node parked = land.Engine.Root("Parked", new(0, 1, 40)).Add(new Obstacle(radius: 2)).Node;
        // The start is 0.3 off the line through the obstacle's centre, so the walker does not meet
        // it head on.
        Walker walker = Start(new(-10, 1, 40.3f), new Walker());
        var goal = new Vector3(goalX, 1, 40);

        walker.GoTo(goal);
        for (int frame = 0; frame < 400; frame++)
        {
            land.Engine.Step();
            Assert.True(walker.Node.DistanceTo(parked) > 1.99f);
        }

        Assert.False(walker.HasPath);
        Assert.Equal(shortBy, walker.Node.DistanceTo(goal), 1.1f);
    }

    [Fact]
    public void Animals_set_down_in_one_place_step_apart_and_then_stand_still()
    {
        Walker first = Start(new(-30, 1, 30), new Walker { Berth = 1 });
        Walker second = Start(new(-30.2f, 1, 30), new Walker { Berth = 1 });
        Walker person = Start(new(-30, 1, 30.1f), new Walker());

        for (int frame = 0; frame < 90; frame++)
            land.Engine.Step();
        Vector3 settled = first.Node.Position;
        for (int frame = 0; frame < 30; frame++)
            land.Engine.Step();

        Assert.InRange(first.Node.DistanceTo(second.Node), 1.59f, 1.7f);
        // Exact equality: even a slight trembling between the two animals would fail here.
        Assert.Equal(settled, first.Node.Position);
        Assert.Equal(new Vector3(-30, 1, 30.1f), person.Node.Position);
    }

    [Fact]
    public void A_swimmer_sent_ashore_stays_in_the_water()
    {
        Walker swimmer = Start(Vector3.Zero, new Walker { Footing = Footing.Water });

        swimmer.GoTo(new(30, 1, 0));
        land.Engine.Step(300);

        // Water deep enough to swim in ends short of the shore at 15, so the swimmer halts there
        // and not at its goal.
        Assert.InRange(swimmer.Node.Position.X, 11, 15);
    }

    [Fact]
    public void A_stopped_walker_keeps_its_path_and_one_that_was_moved_finds_another()
    {
        Walker walker = Start(new(-40, 1, 40), new Walker { Speed = 8 });
        var goal = new Vector3(40, 1, 40);
        walker.GoTo(goal);
        land.Engine.Step(30);

        walker.Stopped = true;
        land.Engine.Step(60);
        Assert.Equal((Vector3.Zero, true), (walker.Velocity, walker.HasPath));

        walker.Stopped = false;
        walker.Node.Position = new(-40, 1, -40);
        // The walker now stands far from the path it had, and one step is enough to notice it.
        land.Engine.Step();
        Assert.True(walker.PathStale);
        land.Engine.Step(700);
        Assert.InRange(walker.Node.DistanceTo(goal), 0, 1.5f);
    }

    [Fact]
    public void A_walker_that_changes_a_far_goal_for_a_near_one_goes_to_the_near_one()
    {
        Walker walker = Start(new(-40, 1, 0), new Walker());
        var near = new Vector3(-40, 1, 8);

        walker.GoTo(new(40, 1, 0));
        // No step lies between the two calls, so the second must replace a search that has not
        // finished.
        walker.GoTo(near);
        land.Engine.Step(150);

        Assert.InRange(walker.Node.DistanceTo(near), 0, 0.5f);
    }

    [Fact]
    public void A_walker_that_asks_in_every_frame_still_gets_a_path_that_takes_several_to_find()
    {
        // The circles overlap into a wall from the edge of the ground to z = 52. The goal is only
        // 12 away, but the path has to go round the far end, which makes the search long. Asking
        // again for the same goal must not start it over.
        for (int z = -60; z <= 50; z += 2)
            grid.Block(new(30, 0, z), 2);
        Walker walker = Start(new(24, 1, -50), new Walker());

        for (int frame = 0; frame < 15; frame++)
        {
            walker.GoTo(new(36, 1, -50));
            land.Engine.Step();
        }

        Assert.True(walker.HasPath);
    }

    Walker Start(Vector3 position, Walker walker) => land.Engine.Root("Walker", position).Add(walker);
}
