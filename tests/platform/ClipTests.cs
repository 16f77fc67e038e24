/*
 * Checks how a ClipPlayer turns clips into bone positions, read from the X of two child nodes. The
 * constructor builds a fresh engine, body and player for each test case, with clips whose values
 * are far enough apart to show which of them made a pose. Each test sets the player up, steps the
 * engine and reads the nodes. A clip of length 1 takes 30 frames at normal speed, so 15 frames
 * reach its middle.
 */
namespace Farwild.Tests.Platform;

public sealed class ClipTests
{
    readonly Engine engine = new();
    readonly Node leg;
    readonly Node arm;
    readonly ClipPlayer player;

    public ClipTests()
    {
        Node body = engine.Root("Body");
        (leg, arm) = (body.Child("Leg"), body.Child("Arm"));
        player = body.Add(new ClipPlayer(
            Moving("Low", 1, 1, loops: true), Moving("High", 3, 3, loops: true), Moving("Rise", 10, 20)));
    }

    [Theory]
    [InlineData(1, 20)]
    [InlineData(-1, 10)]
    public void A_clip_played_once_stops_at_the_end_that_it_runs_to(float speed, float end)
    {
        // At speed -1 the clip runs from 20 down to 10, so both cases read 15 halfway and differ
        // only at the end.
        player["Rise"].Speed = speed;
        player.Play("Rise");
        engine.Step(15);
        Assert.Equal(15, leg.LocalPosition.X, 0.01);

        engine.Step(17);
        Assert.False(player.IsPlaying("Rise"));
        Assert.Equal(end, leg.LocalPosition.X, 0.01);
    }

    [Fact]
    public void A_cross_fade_passes_through_the_blend_and_stops_the_old_clip()
    {
        player.Play("Low");
        player.CrossFade("High", 1);
        engine.Step(15);
        Assert.Equal(2, leg.LocalPosition.X, 0.01);

        engine.Step(16);
        Assert.False(player.IsPlaying("Low"));
        Assert.Equal(3, leg.LocalPosition.X, 0.01);
    }

    /// <summary>
    /// After 15 frames Rise stands at 15. Replacing, it gives the arm 15; adding, it gives only its
    /// change since its start, 15 - 10 = 5, on top of Low's 1.
    /// </summary>
    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 6)]
    public void A_higher_layer_replaces_or_adds_to_only_its_own_branch(bool additive, float armAt)
    {
        (player["Rise"].Layer, player["Rise"].Additive) = (1, additive);
        player["Rise"].LimitTo(arm);
        player.Play("Low");
        player.Play("Rise");
        engine.Step(15);

        Assert.Equal(1, leg.LocalPosition.X, 0.01);
        Assert.Equal(armAt, arm.LocalPosition.X, 0.01);
    }

    [Fact]
    public void Time_runs_for_a_body_that_no_camera_sees_and_showing_it_starts_its_default_clip()
    {
        player.OnlyWhileVisible = player.Node.Add(new Model(Shape.Of(1, _ => { })));
        player.DefaultClip = "Rise";
        player.Node.Active = false;
        player.Node.Active = true;
        // The clip's time advances but no pose is written, so the leg is still at exactly 0. The
        // one seen frame below is the fifteenth.
        engine.Step(14);
        Assert.Equal(0, leg.LocalPosition.X);

        engine.Root("Camera", new(0, 0, -5)).Add(new Camera());
        engine.Step();
        Assert.Equal(15, leg.LocalPosition.X, 0.01);
    }

    [Fact]
    public void A_cross_fade_starts_from_the_last_pose_of_a_finished_clip_even_if_nobody_saw_it()
    {
        player.OnlyWhileVisible = player.Node.Add(new Model(Shape.Of(1, _ => { })));
        player.Play("Rise");
        engine.Step(40);
        Assert.Equal(20, leg.LocalPosition.X, 0.01);

        player.OnlyWhileVisible = null;
        player.CrossFade("High", 1);
        // Halfway from the finished pose to High: (20 + 3) / 2 = 11.5.
        engine.Step(15);
        Assert.Equal(11.5, leg.LocalPosition.X, 0.01);
    }

    [Fact]
    public void A_finished_clip_of_a_higher_layer_hands_its_bones_back_gently()
    {
        player["Rise"].Layer = 1;
        player.Play("Low");
        player.Play("Rise");
        // Rise ended at frame 30, and two frames later the arm is still on its way from 20 to
        // Low's 1.
        engine.Step(32);
        Assert.InRange(arm.LocalPosition.X, 5, 15);

        engine.Step(4);
        Assert.Equal(1, arm.LocalPosition.X);
    }

    static Clip Moving(string name, float from, float to, bool loops = false) =>
        new(name, 1, () => [.. new[]
        {
            "Leg",
            "Arm",
        }.Select(bone => Track.Position(bone, phase => Vector3.UnitX * float.Lerp(from, to, phase)))])
        {
            Loops = loops,
        };
}
