/*
 * Hunts the creatures that fly or swim and follows each through its round: it appears, attacks or
 * flees, dies and comes back. A Hunt sets up the edition and the creature, and Until steps the
 * game until a condition holds, with a text that says what was awaited and sometimes a limit of
 * its own. Groups of insects share their return, so those tests watch the whole flock and not one
 * animal.
 */
using Farwild.Content;

namespace Farwild.Tests.Creatures;

public sealed class AirAndWaterTests
{
    [Theory]
    [InlineData(Edition.Veldtrek, Species.Eagle)]
    [InlineData(Edition.Tharn, Species.Pterosaur)]
    [InlineData(Edition.Plaudex, Species.GoldenEagle)]
    public void A_flyer_swoops_strikes_falls_to_one_bullet_and_comes_back(Edition edition, Species species)
    {
        using var hunt = new Hunt(edition);
        Flyer flyer = hunt.Swooping(species);
        Assert.False(hunt.Game.PteroEagleTooFar);
        // Exact equality proves that one strike takes the flyer's damage once from a full 100.
        hunt.Until(() => hunt.Game.HealthBarNo == 100 - flyer.AnimalAttackDamage, "it strikes", 1800);

        hunt.Play.Place(flyer.Node, 10);
        hunt.Kill(flyer, Hunt.Middle(flyer.PterdactylRenderer), () => !flyer.Alive);
        // Kept in a variable now, because the last check needs this same body after the flyer has
        // returned.
        Node ragdoll = flyer.OurRagdollInstantiator.dead!;
        hunt.Play.Step(60);
        // The ray starts 1 above the body and is 2 long, so ground is found only if the body lies
        // within 1 of it. A body left hanging in the air fails.
        Assert.True(
            hunt.Engine.Physics.CastDown(ragdoll.Position + Vector3.UnitY, 2, LayerMask.Of(Layers.Ground), out _));

        hunt.Until(() => flyer.Alive, "it is back");
        hunt.Play.Step();
        Assert.True(ragdoll.Destroyed && flyer.PterdactylObj.Shown);
    }

    [Fact]
    public void Flamingos_take_off_at_a_near_miss_and_each_lands_at_its_own_spot()
    {
        using var hunt = new Hunt();
        AIFlamingoCharacterController[] birds = hunt.Keep<AIFlamingoCharacterController>(Species.Flamingo, 2);
        hunt.Approach(birds[0], 15);
        // Noted before the shots, so that the landing can be measured against the place where the
        // bird stood.
        Vector3 start = birds[0].Node.Position;
        // One shot lands 1 beside each bird: close enough to scare it, without hitting it.
        foreach (AIFlamingoCharacterController bird in birds)
            hunt.Land(bird.Node.Position + Vector3.UnitX);

        hunt.Until(() => birds[0].Stage == FlamingoStage.Flying, "it flies");
        Assert.True(birds[0].AnimalFlyObj.Shown && !birds[0].AnimalWalkObj.Shown);
        hunt.Until(() => birds[0].FlamingOnFoot, "it lands", 4000);
        Assert.True(birds[0].Node.DistanceTo(start) > 45);

        hunt.Play.Place(birds[0].Node, 8);
        hunt.Kill(birds[0], range: 8);
        hunt.Until(() => birds[0].Life.Acting, "it is back");
    }

    [Theory]
    [InlineData(Edition.Veldtrek, Species.Bee)]
    [InlineData(Edition.Tharn, Species.GiantInsect)]
    public void Insects_rise_together_and_sting(Edition edition, Species species)
    {
        using var hunt = new Hunt(edition);
        AIInsectCharacterController[] flock = hunt.Keep<AIInsectCharacterController>(species, 3);
        hunt.Approach(flock[0], 8);
        hunt.Until(() => flock.All(insect => !insect.AnimalIdle), "they rise");
        hunt.UntilStruck("one stings", 1800);

        hunt.Play.Place(flock[0].Node, 10);
        hunt.Kill(flock[0], range: 10);
        // Compares the dead insect with a live one: only the looping hum of the dead one may be
        // muted.
        Assert.Equal(
            [true, false], flock[..2].Select(insect => insect.Node.AllBelow<Speaker>().Single(hum => hum.Loop).Muted));
    }

    [Fact]
    public void A_dead_bee_waits_for_the_giant_insects_and_comes_back_with_them()
    {
        using var hunt = new Hunt(Edition.Stilettan);
        AIInsectCharacterController[] flock = hunt.Keep<AIInsectCharacterController>(Species.GiantInsect, 3);
        AIInsectCharacterController bee = hunt.Engine.All<AIInsectCharacterController>().First(one => one.AnimalBee);
        // Keep was asked for the giant insects, so the bee is switched on by hand to join them.
        bee.Node.Active = true;
        hunt.Approach(bee, 10);
        hunt.Kill(bee, range: 10);
        hunt.Play.Step(200);
        // The bee has been dead for 200 steps and must stay away, since the giant insects still
        // live.
        Assert.True(bee.Life.AnimalDead && !bee.Body.AnimalObj.Shown);

        // The filter is checked as the loop reaches each insect, so one that has died in the
        // meantime is skipped.
        foreach (AIInsectCharacterController insect in flock.Where(insect => insect.Life.Alive))
        {
            // The others go on stinging during the hunt. Full health before each kill keeps the
            // ranger alive to the end.
            hunt.Game.SetHealth(100);
            hunt.Approach(insect, 10);
            hunt.Kill(insect, range: 10);
        }

        hunt.Until(() => bee.Life.Alive && flock.All(insect => insect.Life.Alive), "all are back");
    }

    [Fact]
    public void A_swarm_of_bees_waits_for_its_last_to_die_and_then_comes_back()
    {
        using var hunt = new Hunt(Edition.Veldtrek);
        AIInsectCharacterController[] swarm = hunt.Keep<AIInsectCharacterController>(Species.Bee, 5);
        hunt.Approach(swarm[0], 10);
        hunt.Kill(swarm[0], range: 10);
        // The first bee fell to a shot, and these three die by a direct call. The fifth is left
        // alive to hold back the return of the others.
        foreach (AIInsectCharacterController bee in swarm[1..4])
            bee.Die();
        hunt.Play.Step(250);
        Assert.True(swarm[..4].All(bee => bee.Life.AnimalDead && !bee.Body.AnimalObj.Shown));

        // With the last death the whole swarm is due, the first bee as well as this one.
        swarm[4].Die();
        hunt.Until(() => swarm.All(bee => bee.Life.Alive), "all are back");
    }

    [Fact]
    public void Mallards_never_attack_and_the_flock_comes_back_after_its_third_death()
    {
        using var hunt = new Hunt(Edition.Plaudex);
        AIInsectCharacterController[] flock = hunt.Keep<AIInsectCharacterController>(Species.Mallard, 3);
        hunt.Approach(flock[0], 10);
        hunt.Kill(flock[0]);
        hunt.Play.Step(250);
        Assert.True(flock[0].Life.AnimalDead);
        // The two other mallards were alive through all these steps, so full health shows that
        // they do not strike.
        Assert.Equal(100, hunt.Game.HealthBarNo);

        foreach (AIInsectCharacterController mallard in flock.Where(mallard => mallard.Life.Alive))
            mallard.Die();
        hunt.Until(() => flock.All(mallard => mallard.Life.Alive), "all are back");
    }

    [Theory]
    [InlineData(Edition.Tharn, Species.ArmouredFish)]
    [InlineData(Edition.Tharn, Species.Plesiosaur)]
    [InlineData(Edition.Veldtrek, Species.WaterSnake)]
    public void A_swimmer_leaps_at_a_ranger_in_the_water_and_bites_once_a_leap(Edition edition, Species species)
    {
        using var hunt = new Hunt(edition);
        var swimmer = hunt.Only<ADunkleFishCharacterController>(species);
        hunt.WadeNear(swimmer);

        hunt.Until(() => swimmer.AnimalJump, "it leaps", 1800);
        hunt.UntilStruck("it bites");
        hunt.Until(() => !swimmer.AnimalJump, "the leap ends");
        // Checked only after the leap is over, so that a second bite within the same leap would
        // show as a lower number.
        Assert.Equal(100 - swimmer.AnimalAttackDamage, hunt.Game.HealthBarNo);

        hunt.Kill(swimmer, range: 8);
        hunt.Until(() => swimmer.Life.Alive, "it is back");
        // The new swimmer is alive but its body stays hidden, as it lurks until its next leap.
        Assert.False(swimmer.Body.AnimalObj.Shown);
    }

    [Fact]
    public void The_octopus_rises_and_splashes_at_the_shore_of_the_open_sea_shrugs_off_a_blast_and_kills_when_near()
    {
        using var hunt = new Hunt(Edition.Rimefall);
        var octopus = hunt.Only<AOctopusCharacterController>(Species.Octopus);
        // Retags the water as open sea, so the octopus has to find its way with the other tag as
        // well.
        hunt.Game.Engine.FindTagged(Tags.Water)!.Tag = Tags.Ocean;
        hunt.Leave(octopus.OctopusSpawnTransfom[0], 0);
        hunt.Play.Place(octopus.OctopusSpawnTransfom[0], 20);
        hunt.Until(() => octopus.OctopusOut, "it rises");
        Assert.False(octopus.Menacing, "Its mark beats while its arms are far out of reach.");
        hunt.Until(() => octopus.OctopusWaterSplashMove.Active, "it splashes");
        hunt.Until(() => octopus.OctopusWooshSound.Playing, "it strikes");
        // The blast goes off at the octopus itself and in the middle of its blow. It must neither
        // sink nor break off the attack.
        hunt.Game.AnimalsObj.Broadcast(Messages.Explosion, octopus.Node.Position);
        hunt.Play.Step();
        Assert.True(octopus.OctopusOut && octopus.OctopusAnimation.IsPlaying(CreatureClips.OctopusAttack));

        // A point in the octopus's own space, 5 along its z axis and 1 aside, so that the ranger
        // stands within reach whichever way it has turned.
        hunt.Play.Place(octopus.Node.ToWorld(new(1, 0, 5)));
        hunt.Play.Step();
        Assert.True(octopus.Menacing, "Its mark is calm as its arms come down on the ranger.");
        hunt.Until(() => hunt.Ranger.RangerDead, "it kills", 300);
    }

    [Fact]
    public void No_hunt_begins_within_the_octopuss_reach_and_it_strikes_a_ranger_on_the_shore_only_with_its_blow()
    {
        const float ArmsReach = 10;
        const float OnTheShore = 7;
        const float BlowBegins = 0.25f;
        using var hunt = new Hunt(Edition.Tharn);
        var octopus = hunt.Only<AOctopusCharacterController>(Species.Octopus);
        Node[] starts = hunt.Game.OurSceneController.HumanSpawnTransform[1..];
        // Takes the nearest start for each spawn point. The start at index 0 is left out of the
        // list above.
        Assert.All(
            octopus.OctopusSpawnTransfom,
            point => Assert.True(starts.Min(point.DistanceTo) > ArmsReach));

        Node shore = octopus.OctopusSpawnTransfom[5];
        // The reach is set to 8 and the ranger stands at 7, so the octopus attacks from just
        // inside its limit.
        octopus.OctopusAttackDistance = OnTheShore + 1;
        // Goes 7 outwards from the spawn point along its heading; the height comes from the ground
        // there, so that the ranger neither floats nor sinks.
        Vector3 stand = shore.Position + Angles.Outward(shore.Euler.Y) * OnTheShore;
        float ground = hunt.Engine.Navigation.Grid!.Heights.HeightAt(stand.X, stand.Z);
        hunt.Play.Place(stand with { Y = ground }, shore.Position);
        hunt.Until(() => octopus.OctopusOut, "it rises");
        Assert.Equal(shore.Position, octopus.Node.Position);
        hunt.Until(() => hunt.Ranger.RangerDead, "it kills", 300);
        // The remainder drops the finished rounds of the clip: 2.4 becomes 0.4. Death must fall
        // between 0.25 and 0.7 of a round, so the ranger does not die while the arms are still
        // being raised.
        Assert.InRange(octopus.OctopusAnimation[CreatureClips.OctopusAttack].NormalizedTime % 1, BlowBegins, 0.7f);
    }
}
