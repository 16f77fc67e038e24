/*
 * Plays the game with the ranger alone and measures his body from outside: the speed of one foot
 * while keys are held, and the height of the ragdoll's parts after death.
 */
using Farwild.Content.People;
using Farwild.Playtest;

namespace Farwild.Tests.Player;

public sealed class BodyMotionTests
{
    [Theory]
    [InlineData("hold key:W")]
    [InlineData("hold key:W\nhold key:LeftShift")]
    [InlineData("hold key:S\nhold key:LeftShift")]
    [InlineData("hold key:D\nhold key:LeftShift")]
    [InlineData("hold key:W\nhold key:A\nhold key:LeftShift")]
    public void A_planted_foot_does_not_slide(string keys)
    {
        using Playthrough game = Games.Alone();
        AIHumanCharacterController ranger = game.Sole<AIHumanCharacterController>();
        Node foot = ranger.HumanObj.Find(Skeleton.On(1, Skeleton.Foot))!;
        // The 25 frames let him get up to speed before measuring starts.
        game.Do($"{keys}\nwait 25");

        var strides = new List<float>();
        for (int frame = 0; frame < 30; frame++)
        {
            Vector3 before = foot.Position;
            game.Engine.Step();
            strides.Add((foot.Position - before).Flat.Length() / Clock.FrameSeconds);
        }

        // Even at a run, a foot is on the ground for a fifth of the time.
        float speed = ranger.OurCharacterController.Velocity.Length();
        // Without this, a ranger who hardly moves would leave nothing worth measuring.
        Assert.True(speed > 0.9f);
        // Of 30 sorted speeds this takes the seventh lowest, so at least seven frames must be
        // nearly still: at 5 m/s, no faster than 0.6 m/s.
        Assert.InRange(strides.Order().ElementAt(strides.Count / 5), 0, speed * 0.12f);
    }

    [Fact]
    public void Two_deaths_at_once_leave_one_body_which_comes_to_lie_on_the_ground()
    {
        using Playthrough game = Games.Alone();
        AIHumanCharacterController ranger = game.Sole<AIHumanCharacterController>();
        // Read before he dies, while he still stands on the ground.
        float ground = ranger.HumanTransform.Position.Y;

        ranger.OnDie();
        Node body = ranger.OurRagdollInstantiator.dead!;
        ranger.OnDie();
        game.Engine.Step(75);

        // The second death must neither replace the body nor add to it.
        Assert.Same(body, ranger.OurRagdollInstantiator.dead);
        Assert.All(body.AllBelow<Body>(), part => Assert.InRange(part.Node.Position.Y - ground, -0.05f, 0.5f));
    }
}
