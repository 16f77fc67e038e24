/*
 * Runs one staged attack on a ranger who is driving, for three species, with the scope raised
 * either before the strike or only after it. The test waits until the car can be driven, sets the
 * attacker behind it, waits for the strike, checks that the model's middle is in view, then shoots
 * with the cross and compares a hit reading from before and after. Walker and Flyer do the staging
 * and return the same trio of model, body and hit reading, so the rest of the test needs no cases
 * for the species.
 */
using Farwild.Content;

namespace Farwild.Tests.Creatures;

/// <summary>What strikes the ranger in the Dunerunner comes round to stand before his view, where the scope's cross
/// reaches it.</summary>
public sealed class RidingStrikeTests
{
    [Theory]
    [InlineData(Species.Triceratops, true)]
    [InlineData(Species.Triceratops, false)]
    [InlineData(Species.Dilophosaurus, true)]
    [InlineData(Species.Dilophosaurus, false)]
    [InlineData(Species.Pterosaur, true)]
    [InlineData(Species.Pterosaur, false)]
    public void An_attacker_from_behind_the_dunerunner_strikes_in_view_and_falls_to_the_scope_s_cross(
        Species species, bool inScope)
    {
        using var hunt = new Hunt(Edition.Thundrak);
        CarMain car = hunt.Engine.All<CarMain>().Single();
        hunt.Until(() => car.CanDunerunnerDrive, "he drives", 600);
        if (inScope)
            hunt.Play.Do("press Y\nuntil CarMain.DisplayScope = true");

        Node behind = car.DunerunnerTransform;
        (Model model, Body body, Func<float> hits) = species == Species.Pterosaur ? Flyer() : Walker();
        hunt.UntilStruck("it strikes", 1800);

        Node middle = Hunt.Middle(model);
        Assert.True(hunt.InView(middle.Position), "It strikes out of sight.");
        if (!inScope)
            hunt.Play.Do("press Y\nuntil CarMain.DisplayScope = true");
        // Read only now, after the strike and with the scope up, so that a rise can come from
        // nothing but the shot below.
        float before = hits();
        hunt.ShootByMouse(middle, body);
        hunt.Play.Step(2);
        Assert.True(hits() > before, "The shot with the cross on it missed.");

        (Model, Body, Func<float>) Walker()
        {
            var animal = hunt.Only<AICharacterController>(species);
            animal.AnimalAttackDamage = 1;
            hunt.Until(() => !animal.SpawnDelay, "it has spawned");
            animal.Node.Position = behind.Position - behind.Forward * 20;
            hunt.Play.Step(30);
            animal.MakeRun();
            // A dead animal reads as float.MaxValue, so a shot that kills counts as a rise
            // whatever the hit count says.
            return (animal.Body.AnimalRenderer, animal.Body.AnimalRigidbody,
                () => animal.Life.Alive ? animal.Life.AnimalHitCount : float.MaxValue);
        }

        (Model, Body, Func<float>) Flyer()
        {
            var flyer = hunt.Only<Flyer>(species);
            flyer.Node.Position = behind.Position - behind.Forward * 30 + Vector3.UnitY * 8;
            // A flyer has no hit count here: the reading goes from 0 to 1 only when it dies, so a
            // shot that merely wounds it fails the test.
            return (flyer.PterdactylRenderer, flyer.PterdactylRigidbody, () => flyer.Alive ? 0 : 1);
        }
    }
}
