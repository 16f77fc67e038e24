/*
 * Stages encounters with a giant worm, a beetle swarm, a meerkat and a monkey, and checks when
 * they show themselves, hide, die and return. Each test opens its own Hunt, and Only or OnlyNear
 * deactivates the other creatures, so that what happens to the ranger or the score comes from the
 * one under test. The tests then alternate between moving the ranger and stepping frames until a
 * flag on the creature changes. The number given to Until is the most frames that the change may
 * take.
 */
using Farwild.Content;

namespace Farwild.Tests.Creatures;

public sealed class BurrowerTests
{
    [Fact]
    public void The_worm_bursts_out_dies_to_four_shots_and_returns_once_the_ranger_is_far()
    {
        using var hunt = new Hunt(Edition.Tharn);
        var worm = hunt.Only<MegaWormCharacterController>(Species.GiantWorm);
        Node top = worm.Node.Child("Top of the leap", new(0, 4.5f, 4.5f));
        float before = hunt.Experience;
        hunt.Play.Place(worm.Node, 15);
        // Going underground also ends the shooting, so a leap that the worm survives is no
        // failure: the loop waits for the next one, up to six in all.
        for (int leap = 0; leap < 6 && !worm.WormDead; leap++)
        {
            hunt.Until(() => worm.WormAppearing, "it leaps", 4000);
            hunt.Play.Place(top, 12);
            hunt.Shoot(top, () => worm.WormDead || worm.WormUnderground);
        }

        Assert.Equal(2, worm.WormWeakPointObj.Count(marker => marker.Active));
        Assert.True(hunt.Experience >= before + worm.XpAddValue);
        // Time alone must not revive the worm: it is still dead after 200 frames with the ranger
        // near, yet returns within three once he has left.
        hunt.Play.Step(200);
        Assert.True(worm.WormDead);
        hunt.Leave(worm.Node, 150);
        hunt.Until(() => worm.WormUnderground && !worm.WormDead, "it is back", 3);
    }

    [Fact]
    public void The_worm_comes_down_on_a_ranger_who_stays_put()
    {
        using var hunt = new Hunt(Edition.Tharn);
        var worm = hunt.Only<MegaWormCharacterController>(Species.GiantWorm);
        hunt.Leave(worm.Node, 25);
        hunt.Until(() => hunt.Ranger.RangerDead, "it kills", 5000);
    }

    [Fact]
    public void Beetles_swarm_from_a_mound_beat_on_the_radar_bite_die_singly_and_go_back_when_the_rest_are_far()
    {
        using var hunt = new Hunt();
        var swarm = hunt.Only<AIScarabCharacterController>(Species.Scarab);
        hunt.Play.Place(swarm.ScarabMoundsTransform[0], 5);
        hunt.Until(() => swarm.ScarabsComingOut, "they come out", 2500);
        hunt.UntilStruck("one bites", 2500);
        Radar radar = hunt.Engine.All<Radar>().Single();
        Assert.Contains(radar.ThreatBlips, blip => blip.Enabled && blip.Texture == radar.ChargingSymbol);

        Beetle beetle = swarm.Scarabs[0];
        hunt.Play.Place(beetle.ScarabTransform, 8);
        // Death is judged on this one beetle, but the pay is checked against the XpAddValue of the
        // whole swarm's controller.
        hunt.Kill(swarm, beetle.ScarabTransform, () => !beetle.Alive, range: 8);
        hunt.Leave(beetle.ScarabTransform, 100);
        hunt.Until(() => !swarm.ScarabsComingOut, "they go back", 90);
        Assert.DoesNotContain(false, hunt.Game.ScarbIsTooFar);
    }

    [Fact]
    public void A_meerkat_ducks_from_the_ranger_and_pops_up_on_another_mound()
    {
        using var hunt = new Hunt();
        var meerkat = hunt.OnlyNear<AIMeerkatCharacterController>(Species.Meerkat, 25);
        Vector3 mound = meerkat.Node.Position;
        hunt.Play.Place(meerkat.Node, 2);
        hunt.Until(() => meerkat.AnimalDown, "it ducks", 60);
        hunt.Until(() => meerkat.AnimalUp, "it pops up");
        Assert.NotEqual(mound, meerkat.Node.Position);

        hunt.Play.Do("press A \n wait 15");
        hunt.Approach(meerkat, 19);
        hunt.Kill(meerkat, range: 19);
        hunt.Until(() => meerkat.Life.Alive, "it is back");
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(30, false)]
    public void A_gun_shot_landing_within_25_sends_a_meerkat_down(float miss, bool ducks)
    {
        using var hunt = new Hunt();
        var meerkat = hunt.OnlyNear<AIMeerkatCharacterController>(Species.Meerkat, 40);
        // It has to be up before the shot, or the case that expects no ducking could meet an
        // animal already down.
        hunt.Until(() => meerkat.AnimalUp, "it is up");
        // No collider is passed, so this is a miss. No frame is stepped afterwards either: the
        // OnFire message itself has to send the animal down.
        hunt.Land(meerkat.Node.Position + new Vector3(miss, 0, 0));
        Assert.Equal(ducks, meerkat.AnimalDown);
    }

    [Fact]
    public void A_meerkat_stays_in_sight_as_far_as_the_camera_sees()
    {
        using var hunt = new Hunt();
        var meerkat = hunt.OnlyNear<AIMeerkatCharacterController>(Species.Meerkat, 25);
        Camera camera = hunt.Game.OurCamera;
        float usual = camera.Far;
        camera.Far = usual + 40;
        // Twenty beyond the usual far distance is still within the widened one, so the same spot
        // is first in range and then, once Far is restored, out of it.
        hunt.Play.Place(meerkat.Node, usual + 20);
        hunt.Play.Step(2);
        Assert.True(meerkat.Body.AnimalObj.Shown);

        camera.Far = usual;
        hunt.Play.Step(2);
        Assert.False(meerkat.Body.AnimalObj.Shown);
    }

    [Fact]
    public void A_monkey_ignores_a_miss_dies_to_a_hit_and_comes_back_on_another_branch()
    {
        using var hunt = new Hunt();
        var monkey = hunt.OnlyNear<AIMonkeyCharacterController>(Species.Monkey, 12);
        Vector3 branch = monkey.Node.Position;
        // A miss one unit away leaves the monkey on its branch for 30 frames, where a meerkat
        // would duck.
        hunt.Land(branch + Vector3.UnitX);
        hunt.Play.Step(30);
        Assert.Equal(branch, monkey.Node.Position);

        hunt.Kill(monkey, range: 12);
        hunt.Until(() => monkey.Life.Alive, "it is back");
        Assert.NotEqual(branch, monkey.Node.Position);
    }
}
