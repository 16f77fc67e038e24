/*
 * Checks small scene props by adding each to a bare node, stepping the engine and reading what it
 * did. The shared engine is new for each test, since the framework builds a fresh instance every
 * time, so nodes do not pass from one test to another. The checkpoint walk uses a flat land with
 * its own engine, because its walker needs a navigation grid.
 */
namespace Farwild.Tests.World;

public sealed class PropTests
{
    readonly Engine engine = new(1);

    Node Root(string name) => engine.Scenes.Loose.Root(name);

    [Fact]
    public void A_prop_joins_a_parent_that_comes_after_it_has_woken()
    {
        Node prop = Root("Prop");
        Node pose = engine.Scenes.Loose.Root("Pose", new Vector3(1, 2, 3));
        // The tag named here belongs to no node yet. The parent must be created after this line,
        // or the late arrival would not be tested.
        prop.Add(new ParentObj { ParentString = "Late", ResetTransform = pose });
        Node parent = Root("Parent");
        parent.Tag = "Late";

        engine.Step();

        Assert.Equal((parent, pose.Position), (prop.Parent, prop.Position));
    }

    [Fact]
    public void A_dissolved_group_leaves_its_children_to_its_parent()
    {
        Node parent = Root("Parent");
        Node group = parent.Child("Group");
        Node child = group.Child("Child");
        group.Add(new DetachChildrenAndDestroy());

        engine.Step(2);

        // One comparison proves both halves: the group is gone from the parent, and its child has
        // moved up in its place.
        Assert.Equal([child], parent.Children);
    }

    [Fact]
    public void A_timed_prop_hides_again_each_time_that_it_is_shown()
    {
        Node prop = Root("Prop");
        prop.Add(new DisableObJectAfterTime { TimeToWait = 1 });
        // The second showing proves that the timer starts afresh. At thirty frames a second, 28
        // frames fall just short of the one second and 32 are just past it.
        for (int showing = 0; showing < 2; showing++)
        {
            prop.Active = true;
            engine.Step(28);
            Assert.True(prop.Active);
            engine.Step(4);
            Assert.False(prop.Active);
        }
    }

    [Fact]
    public void The_frame_rate_is_measured_on_the_real_clock_and_trusted_after_three_intervals()
    {
        var clock = new HandClock();
        ThundrakFPSCounter counter = Root("Counter").Add(new ThundrakFPSCounter { RealTime = clock });
        int frames = 0;
        // The clock moves an eighth of a second after each step, whatever the engine's own time
        // says, hence a rate of 8. The 25th step is the first to read 24 eighths, which is three
        // full seconds.
        for (; frames < 100 && !counter.HasFPS(); frames++, clock.Ticks += clock.TimestampFrequency / 8)
            engine.Step();

        Assert.Equal((25, 8f), (frames, counter.GetFPS()));
    }

    [Fact]
    public void A_checkpoint_walk_goes_on_at_each_release_of_up_and_never_past_the_last_point()
    {
        var land = new Platform.Flatland();
        land.Engine.Navigation.Grid = new NavigationGrid(land.Heights, waterLevel: -1, wadingDepth: 0, slopeLimit: 40);
        Node[] points = [.. new[] { 0, 10, 20 }.Select(x => land.Engine.Root("Checkpoint", new Vector3(x, 0, 0)))];
        Walker player = land.Engine.Root("Player").Add(new Walker { Speed = 8 });
        var stepper = land.Engine.Root("Stepper").Add(new PaleovaSkyplungeFollow
        {
            CheckPoints = points,
            CheckPointsMax = 2,
            PlayerNavMeshAgent = player,
        });

        // Two releases reach the last point, index 2, and the third must change nothing.
        for (int release = 0; release < 3; release++)
        {
            land.Engine.Input.Report(Key.Up, down: true);
            // A step between press and release lets the key be seen as held, so that letting it go
            // counts as a release.
            land.Engine.Step();
            land.Engine.Input.Report(Key.Up, down: false);
            // Ten units at speed 8 take about 38 frames, so the walker arrives well before the
            // next release.
            land.Engine.Step(120);
        }

        Assert.Equal(2, stepper.CheckPointsNo);
        Assert.True(player.Node.DistanceTo(points[2]) < 1);
    }

    [Fact]
    public void A_logging_prop_tells_of_its_waking_its_enabling_and_its_first_frame_in_that_order()
    {
        var log = new StringWriter();
        Root("Watched").Add(new TestAwake { Log = log });

        engine.Step();

        Assert.Equal(
            ["Watched woke", "Watched was enabled", "Watched began its first frame"],
            log.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// A clock that stands still until a test moves Ticks, which keeps measured rates independent
    /// of the speed of the machine.
    /// </summary>
    sealed class HandClock : TimeProvider
    {
        public long Ticks { get; set; }

        public override long GetTimestamp() => Ticks;
    }
}
