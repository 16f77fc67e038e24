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

        Assert.Equal([child], parent.Children);
    }

    [Fact]
    public void A_timed_prop_hides_again_each_time_that_it_is_shown()
    {
        Node prop = Root("Prop");
        prop.Add(new DisableObJectAfterTime { TimeToWait = 1 });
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
        for (; frames < 100 && !counter.HasFPS(); frames++, clock.Ticks += clock.TimestampFrequency / 8)
            engine.Step();

        Assert.Equal((25, 8f), (frames, counter.GetFPS()));
    }

    sealed class HandClock : TimeProvider
    {
        public long Ticks { get; set; }

        public override long GetTimestamp() => Ticks;
    }
}
