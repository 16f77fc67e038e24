/*
 * Stages attackers through Hunt and checks where they stand relative to the camera once they
 * strike, then whether a mouse shot aimed at the model's middle lands. Biters and flyers are
 * brought from outside the view, struck by, and looked for again after the view turns. Other tests
 * freeze an animal and put it at an exact spot, which takes its behaviour out of the question and
 * leaves only the aim or the camera to be judged.
 */
using Farwild.Content;

namespace Farwild.Tests.Creatures;

/// <summary>
/// What strikes the ranger, though it comes at him from behind the view, comes to stand where he sees it and a shot with
/// the cross on it hits.
/// </summary>
public sealed class StrikingTests
{
    [Theory]
    [InlineData(Species.Lion)]
    [InlineData(Species.Hyena)]
    [InlineData(Species.Leopard)]
    public void A_biter_from_behind_strikes_in_view_comes_back_there_as_the_view_turns_and_is_shot_by_mouse(
        Species species)
    {
        using var hunt = new Hunt();
        var animal = hunt.Only<AICharacterController>(species);
        animal.AnimalAttackDamage = 1;
        hunt.SetOn(animal, 9, fromBehind: true);
        hunt.UntilStruck("it bites");

        Node middle = Hunt.Middle(animal.Body.AnimalRenderer);
        // The turn of 0 tries the view just as the strike left it; the later ones make the animal
        // come back into view, for which it has 150 frames each time.
        foreach (int turn in (int[])[0, -300, 600])
        {
            hunt.TurnLevel(turn);
            hunt.Until(() => hunt.InView(middle.Position), $"it is in view after a turn of {turn} pixels", 150);
            float hits = animal.Life.AnimalHitCount;
            hunt.ShootByMouse(middle, animal.Body.AnimalRigidbody);
            // A kill passes as well as a higher count, so the test does not depend on how many
            // shots the species takes.
            Assert.True(animal.Life.AnimalHitCount > hits || !animal.Life.Alive, $"The shot after {turn} missed.");
        }
    }

    /// <summary>
    /// A biter that comes from behind stands clear of the ranger's body as the camera sees it for the seconds after its
    /// first strike, whichever shoulder the camera looks past.
    /// </summary>
    [Theory]
    [InlineData(Edition.Veldtrek, Species.Lion)]
    [InlineData(Edition.Veldtrek, Species.Hyena)]
    [InlineData(Edition.Veldtrek, Species.Leopard)]
    [InlineData(Edition.Rimefall, Species.Wolf)]
    [InlineData(Edition.Tharn, Species.Raptor)]
    [InlineData(Edition.Tharn, Species.Velociraptor)]
    [InlineData(Edition.Tharn, Species.Dilophosaurus)]
    public void A_biter_strikes_on_screen_with_no_more_than_a_tenth_of_it_behind_the_ranger(
        Edition edition, Species species)
    {
        const int Frames = 90;
        using var hunt = new Hunt(edition);
        var animal = hunt.Only<AICharacterController>(species);
        animal.AnimalAttackDamage = 1;
        hunt.SetOn(animal, 9, fromBehind: true);
        hunt.UntilStruck("it bites", 1800);

        float hidden = 0, off = 0;
        Model body = animal.Body.AnimalRenderer;
        for (int frame = 0; frame < Frames; frame++)
        {
            hunt.Play.Step();
            View view = hunt.Game.OurCamera.View;
            // Eye and joints are read afresh in every frame, since both the camera and the animal
            // go on moving after the strike.
            Vector3[] joints = [.. body.Bones.Select(bone => bone.Node.Position)];
            // Adds the share of joints hidden in this frame. With 2 of 40 hidden throughout, each
            // frame adds 0.05, the sum reaches 4.5 and the mean over 90 frames is 5%. Without the
            // cast to float the division would give 0 unless every joint was hidden.
            hidden += joints.Count(joint => Sight.ThroughRanger(hunt.Engine, view.Eye, joint)) / (float)joints.Length;
            off += joints.Count(joint => !Sight.OnScreen(view, joint)) / (float)joints.Length;
        }

        // The limit is on the mean, not on each frame: 8 frames wholly hidden out of 90 make 0.089
        // and pass, while 9 make 0.1 and fail.
        Assert.True(hidden / Frames < 0.1f, $"{hidden / Frames:P0} of it was behind the ranger.");
        Assert.True(off / Frames < 0.1f, $"{off / Frames:P0} of it was off the screen.");
    }

    /// <summary>
    /// A biter close at his side, level with his shoulder or nearer the lens, is struck by a shot with the cross on it.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 0)]
    [InlineData(1.1f, -1.4f)]
    [InlineData(-0.8f, -0.6f)]
    public void A_biter_at_his_side_is_struck_by_a_shot_with_the_cross_on_it(float aside, float behind)
    {
        using var hunt = new Hunt();
        var hyena = hunt.OnlyNear<AICharacterController>(Species.Hyena, 20);
        // Frozen and paused before it is placed, so that the shot is tried at the given offset and
        // not wherever the hyena would have walked.
        hyena.AnimalNavMeshAgent.Frozen = true;
        hyena.MakePause(-1);
        hunt.Play.Do("press key:1\nwait 30");
        Node ranger = hunt.RangerNode;
        // The offset is in the ranger's own axes, so it holds whichever way he faces: 1.1 and -1.4
        // put the hyena 1.1 to one side and 1.4 back towards the lens.
        hyena.Node.Position = ranger.ToWorld(new Vector3(aside, 0, behind));
        hyena.Node.Rotation = ranger.Rotation;
        hunt.Play.Step(5);

        hunt.ShootByMouse(Hunt.Middle(hyena.Body.AnimalRenderer), hyena.Body.AnimalRigidbody);
        hunt.Play.Step(2);
        // Exactly one: a miss leaves 0, and a shot counted twice would give 2.
        Assert.Equal(1, hyena.Life.AnimalHitCount);
    }

    [Theory]
    [InlineData(Edition.Veldtrek, Species.Eagle)]
    [InlineData(Edition.Rimefall, Species.Teratorn)]
    public void A_flyer_strikes_hovering_in_view_comes_back_there_as_the_view_turns_and_falls_to_a_mouse_shot(
        Edition edition, Species species)
    {
        using var hunt = new Hunt(edition);
        Flyer flyer = hunt.Swooping(species);
        // The ranger faces away before the strike, so the flyer has to come round into view by
        // itself.
        hunt.TurnAwayFrom(flyer.Node.Position);
        hunt.UntilStruck("it strikes", 1800);

        Node middle = Hunt.Middle(flyer.PterdactylRenderer);
        Assert.True(hunt.InView(middle.Position), "It strikes out of sight.");
        hunt.TurnLevel(-300);
        hunt.Until(() => hunt.InView(middle.Position), "it is back in view", 150);
        hunt.ShootByMouse(middle, flyer.PterdactylRigidbody);
        hunt.Play.Step();
        Assert.False(flyer.Alive, "The shot missed.");
    }

    [Fact]
    public void An_attacker_that_comes_up_behind_draws_the_camera_in_before_it_rather_than_taking_it_inside()
    {
        using var hunt = new Hunt();
        var elephant = hunt.OnlyNear<AICharacterController>(Species.Elephant, 30);
        elephant.AnimalNavMeshAgent.Frozen = true;
        elephant.MakePause(-1);
        ShooterGameCamera camera = hunt.Engine.All<ShooterGameCamera>().Single();
        Model body = elephant.Body.AnimalRenderer;
        // Moves the node by the gap between camera and body centre, because the node's origin need
        // not be that centre. With the camera at 5, the centre at 3 and the node at 2, the node
        // goes to 4 and the centre lands on 5, right where the eye is.
        elephant.Node.Position += camera.Node.Position - body.Centre;

        hunt.Play.Step(30);
        // The closest joint decides, so one leg or tusk near the eye is enough to fail.
        float nearest = body.Bones.Min(joint => joint.Node.Position.DistanceTo(camera.Node.Position));
        Assert.True(nearest > 0.6f, $"The eye is {nearest:0.00} m from a joint of the elephant, inside its skin.");
        Assert.Equal(1, body.ShownInWindow);
    }
}
