/*
 * Puts ground animals through flight, attack, hiding, death and return in the running game, across
 * several editions. Hunt.Kill aims and fires the gun, whereas Hunt.Wound and Hunt.Land hand the
 * creatures a ready-made hit through the OnFire message, so its effect can be read without
 * stepping a frame. Mines, gas and pauses are likewise started by messages broadcast from
 * AnimalsObj. Where several animals are kept, a test waits for their SpawnDelay to end before it
 * moves them into place.
 */
using Farwild.Content;
using Farwild.Content.Effects;

namespace Farwild.Tests.Creatures;

public sealed class GroundAnimalTests
{
    [Fact]
    public void A_grazer_flees_is_shot_fades_and_comes_back_far_away()
    {
        using var hunt = new Hunt();
        var zebra = hunt.OnlyNear<AICharacterController>(Species.Zebra, 30);
        hunt.Play.Place(zebra.Node, 6);
        hunt.Until(() => zebra.AnimalRunAwayRanger, "it flees", 3);

        hunt.Kill(zebra);
        // Kill stops firing as soon as the animal is no longer alive, so the count must stand
        // exactly at the fatal number, with no hit to spare.
        Assert.Equal(zebra.Life.AnimalHitCountDie, zebra.Life.AnimalHitCount);
        hunt.Until(() => zebra.Life.AnimalDead, "its death clip ends");
        hunt.Play.Step(95);
        Assert.True(zebra.Life.AnimalDead);
        // Being alive is not enough: the distance is measured only once SpawnGameDelay has ended
        // too.
        hunt.Until(() => zebra.Life.Alive && !zebra.SpawnGameDelay, "it is back");
        Assert.InRange(zebra.Node.DistanceTo(hunt.RangerNode), 70, 300);
    }

    [Fact]
    public void A_fourth_arrow_kills()
    {
        using var hunt = new Hunt();
        var zebra = hunt.OnlyNear<AICharacterController>(Species.Zebra, 30);
        hunt.Ranger.UseCompoundBow();
        // Life is checked before each arrow, so three must leave the zebra alive and the fourth
        // must kill it. Wound picks a collider that is not tagged as the head, which makes these
        // body hits.
        for (int arrow = 0; arrow < 4; arrow++)
        {
            Assert.True(zebra.Life.Alive);
            hunt.Wound(zebra);
        }

        Assert.False(zebra.Life.Alive);
    }

    [Fact]
    public void Gas_kills_in_forty_frames_and_a_mine_kills_only_the_first_to_reach_it()
    {
        using var hunt = new Hunt();
        AICharacterController[] zebras = hunt.Keep<AICharacterController>(Species.Zebra, 3);
        SceneController registry = hunt.Game.OurSceneController;
        hunt.Until(() => !zebras.Any(zebra => zebra.SpawnDelay), "all have spawned");
        zebras[1].Node.Position = zebras[2].Node.Position = zebras[0].Node.Position;
        hunt.Approach(zebras[0], 30);
        hunt.Until(() => zebras.All(zebra => zebra.Life.Acting), "all are in view");
        // Approach and the wait above play frames in which the zebras can drift apart, so they are
        // stacked on one spot again just before the mine is laid there.
        zebras[1].Node.Position = zebras[2].Node.Position = zebras[0].Node.Position;

        registry.ProxMineTrans[2]!.Position = zebras[0].Node.Position;
        // The number in the message is the index of the mine in ProxMineTrans, so it must match
        // the one that was just moved.
        hunt.Game.AnimalsObj.Broadcast(Messages.TurnMineOn, 2);
        hunt.Play.Step(2);
        // One of the first two must be dead and the third alive, which makes one victim among
        // three animals on the same spot. Which of the two it is does not matter, and the other
        // goes on to the gas.
        AICharacterController survivor = Assert.Single(zebras[..2], zebra => zebra.Life.Alive);
        Assert.True(zebras[2].Life.Alive);

        hunt.Game.AnimalsObj.Broadcast(Messages.TurnGasOn);
        // The check comes before each step, so the zebra must outlive 39 frames of gas and be dead
        // after the 40th. The canister is put back on it each frame, so that its own movement
        // cannot take it out of the gas and upset the count.
        for (int frame = 0; frame < 40; frame++)
        {
            Assert.True(survivor.Life.Alive);
            registry.GasCanisterTrans.Position = survivor.Node.Position;
            hunt.Play.Step();
        }

        Assert.False(survivor.Life.Alive);
    }

    [Fact]
    public void A_pause_freezes_all_but_the_creature_that_it_names()
    {
        using var hunt = new Hunt();
        AICharacterController[] zebras = hunt.Keep<AICharacterController>(Species.Zebra, 2);
        hunt.Until(() => !zebras.Any(zebra => zebra.SpawnDelay), "both have spawned");
        zebras[1].Node.Position = zebras[0].Node.Position;
        hunt.Approach(zebras[0], 30);
        Array.ForEach(zebras, zebra => zebra.MakeRun());
        // Both must be moving first, or an unchanged position after the pause would prove nothing.
        hunt.Until(() => zebras.All(zebra => zebra.AnimalOverallSpeed > 3), "both run");

        // The number sent is that of the creature left free to move, not of the one to be frozen.
        hunt.Game.AnimalsObj.Broadcast(Messages.MakePause, zebras[0].AnimalUniqueNo);
        Vector3[] before = [.. zebras.Select(zebra => zebra.Node.Position)];
        hunt.Play.Step(10);
        Assert.NotEqual(before[0], zebras[0].Node.Position);
        Assert.Equal(before[1], zebras[1].Node.Position);

        hunt.Game.AnimalsObj.Broadcast(Messages.UnPause);
        hunt.Play.Step();
        Assert.NotEqual(before[1], zebras[1].Node.Position);
    }

    [Fact]
    public void An_armoured_animal_hides_from_body_shots_until_the_ranger_keeps_away()
    {
        using var hunt = new Hunt(Edition.Rimefall);
        var animal = hunt.OnlyNear<AICharacterController>(Species.Doedicurus, 30);
        hunt.Play.Place(animal.Node, 6);
        hunt.Wound(animal);
        Assert.Single(animal.Body.AnimalObj.Subtree(), node => node.Name == Bursts.Glance.Name);
        hunt.Play.Step(200);
        hunt.Wound(animal, head: true);
        // The hiding set off by the body shot has outlasted 200 frames with the ranger six metres
        // off, and while it lasts even a head shot adds nothing to the hit count. The same head
        // shot counts as one further down, when the animal has come out.
        Assert.True(animal.AnimalHiding);
        Assert.Equal(0, animal.Life.AnimalHitCount);
        Assert.Single(animal.Body.AnimalObj.Subtree(), node => node.Name == Bursts.Glance.Name);

        hunt.Play.Place(animal.Node, 60);
        Vector3 hideout = animal.Node.Position;
        hunt.Until(() => animal.AnimalIdle, "it comes out", 150);
        hunt.Play.Step(10);
        Assert.True(animal.Node.DistanceTo(hideout) < 0.05f, "It stays where it hid for a while.");
        hunt.Wound(animal, head: true);
        Assert.Equal(1, animal.Life.AnimalHitCount);
    }

    /// <summary>
    /// A shot from the height of the camera at an armoured animal's head strikes the head, not the neck or the rim of
    /// the shell, from before it and from either side: at its middle, and where the head meets the shell's rim.
    /// </summary>
    [Theory]
    [InlineData(Edition.Rimefall, Species.Doedicurus)]
    [InlineData(Edition.Tharn, Species.Edmontonia)]
    public void A_shot_at_an_armoured_animals_head_strikes_the_head(Edition edition, Species species)
    {
        const float EyeHeight = 2.4f;
        const float Distance = 12;
        const float RimStep = 0.1f;
        using var hunt = new Hunt(edition);
        var animal = hunt.OnlyNear<AICharacterController>(species, 30);
        // The animal is held still because the head is measured once and then aimed at from all
        // the bearings.
        animal.AnimalNavMeshAgent.Frozen = true;
        hunt.Play.Step(5);
        Node head = animal.Body.AnimalColObj.AllBelow<Collider>().First(part => part.Node.Tag == Tags.Head).Node;
        Vector3 middle = head.ToWorld(head.Get<CapsuleCollider>()!.Centre);
        // The second aim point lies 0.1 up and 0.1 back from the middle of the head. For an animal
        // that faces +Z, that is an offset of (0, 0.1, -0.1).
        Vector3 rim = middle + (Vector3.UnitY - animal.Node.Forward) * RimStep;
        HeightGrid ground = hunt.Engine.Navigation.Grid!.Heights;
        var misses = new List<string>();
        // Seven bearings from one flank round the front to the other, with two aim points each,
        // give 14 rays. Misses are gathered rather than asserted one by one, so a failure lists
        // all the bad angles together.
        for (float bearing = -90; bearing <= 90; bearing += 30)
        {
            foreach (var (aim, at) in (ReadOnlySpan<(Vector3, string)>)[(middle, "middle"), (rim, "rim")])
            {
                Vector3 eye = aim + Angles.Yaw(animal.Node.Euler.Y + bearing).Turn(Vector3.UnitZ) * Distance;
                // The height is replaced after the eye has been set 12 away, so 12 is the distance
                // over the ground, and the ray slopes with the land under the eye.
                eye.Y = ground.HeightAt(eye.X, eye.Z) + EyeHeight;
                // The first creature collider on the ray decides: striking another part before the
                // head is as much a miss as striking nothing.
                if (!hunt.Engine.Physics.Cast(new Ray(eye, aim - eye), 65, LayerMask.Of(Layers.Creature), out Hit hit)
                    || hit.Collider!.Node.Tag != Tags.Head)
                    misses.Add($"{bearing}° round, at its {at}: {hit.Collider?.Node.Name ?? "nothing"}");
            }
        }

        Assert.True(misses.Count == 0, string.Join('\n', misses));
    }

    [Fact]
    public void A_tyrannosaur_overlooks_a_still_ranger_and_kills_one_who_moves()
    {
        using var hunt = new Hunt(Edition.Tharn);
        var rex = hunt.OnlyNear<AICharacterController>(Species.TRex, 20);
        hunt.Play.Step(60);
        Assert.True(rex.AnimalIdle);

        hunt.Play.Place(rex.Node, 14);
        // The key stays down while Until steps the frames, so the ranger keeps moving until he is
        // killed.
        hunt.Play.Do("hold key:W");
        hunt.Until(() => hunt.Ranger.RangerDead, "it kills", 200);
    }

    [Fact]
    public void A_near_miss_rouses_the_whole_pack()
    {
        using var hunt = new Hunt(Edition.Tharn);
        AICharacterController[] pack = hunt.Keep<AICharacterController>(Species.Velociraptor, 2);
        hunt.Until(() => !pack.Any(member => member.SpawnDelay), "both have spawned");
        hunt.Approach(pack[0], 45);
        // Mirrors the first animal through the ranger: with him at x = 100 and the first at 145,
        // the second stands at 55. Each is 45 from him but they are 90 apart, so a shot 3 from the
        // first is nowhere near the second.
        pack[1].Node.Position = hunt.RangerNode.Position * 2 - pack[0].Node.Position;
        hunt.Until(() => pack[1].Life.Acting, "the second is in view");
        Assert.DoesNotContain(true, hunt.Game.VelIsTooFar[..2]);
        Assert.True(pack[1].AnimalIdle);

        hunt.Land(pack[0].Node.Position + Vector3.UnitX * 3);
        // No frame has passed since the shot, so the second animal must have been roused by the
        // message and not by seeing the ranger.
        Assert.All(pack, member => Assert.True(member.AnimalChaseRanger));
    }

    [Theory]
    [InlineData(Edition.Veldtrek, Species.Elephant)]
    [InlineData(Edition.Veldtrek, Species.Lion)]
    [InlineData(Edition.Veldtrek, Species.Crocodile)]
    [InlineData(Edition.Tharn, Species.Spinosaurus)]
    [InlineData(Edition.Plaudex, Species.WildBoar)]
    public void An_attacker_reaches_a_ranger_who_stands_his_ground(Edition edition, Species species)
    {
        using var hunt = new Hunt(edition);
        var animal = hunt.Only<AICharacterController>(species);
        hunt.SetOn(animal, 9);
        // Keep set the health to 100, so a lower value means that a blow has landed.
        hunt.Until(() => hunt.Game.HealthBarNo < 100 || hunt.Ranger.RangerDead, "it does harm", 1200);
    }

    [Theory]
    [InlineData(Edition.Veldtrek, Species.Elephant)]
    [InlineData(Edition.Rimefall, Species.Mammoth)]
    [InlineData(Edition.Tharn, Species.Triceratops)]
    public void A_charge_halts_with_tusks_and_horns_short_of_the_ranger_and_still_strikes(
        Edition edition, Species species)
    {
        using var hunt = new Hunt(edition);
        var animal = hunt.Only<AICharacterController>(species);
        hunt.SetOn(animal, 14);

        int deepest = 0;
        // The condition also takes a measurement on each frame and keeps the worst. It holds only
        // when the ranger is hurt and the attack has ended, so the rest of the strike is watched
        // as well as the blow.
        hunt.Until(
            () =>
            {
                deepest = Math.Max(deepest, SkinInside(animal.Body.AnimalRenderer, hunt.Ranger.OurCharacterController));
                return hunt.Game.HealthBarNo < 100 && !animal.AnimalAttack;
            },
            "it strikes",
            1200);
        Assert.Equal(0, deepest);
    }

    /// <summary>How many points of a posed skin lie within the ranger's upright capsule.</summary>
    static int SkinInside(Model body, WalkingBody ranger)
    {
        Vector3 feet = ranger.Node.Position;
        return body.Shape.Details[0].Mesh.Geometry.Vertices.Count(vertex =>
        {
            // Only the low byte of the packed bone numbers is used, so the vertex follows a single
            // bone. The result approximates a skin that blends several.
            Bone bone = body.Bones[vertex.Bones & byte.MaxValue];
            // Taking away the bone's rest position makes the vertex relative to the bone, and
            // ToWorld then carries it along with the current pose.
            Vector3 point = bone.Node.ToWorld(vertex.Position - bone.Rest);
            // The test is for an upright cylinder from the feet to full height. Near the ends it
            // also counts points that the rounded caps of a capsule would leave out, so it errs on
            // the strict side.
            return (point - feet).Flat.Length() < ranger.Radius && point.Y > feet.Y && point.Y < feet.Y + ranger.Height;
        });
    }

    [Fact]
    public void A_tail_club_kills_without_a_bite()
    {
        using var hunt = new Hunt(Edition.Tharn);
        var animal = hunt.Only<AICharacterController>(Species.Euoplocephalus);
        // With this off, a death within the time allowed has to come from the tail.
        animal.AnimalCanKill = false;
        hunt.StandNear(animal, 7);
        hunt.Until(() => hunt.Ranger.RangerDead, "its tail strikes", 1200);
    }

    [Fact]
    public void A_free_edition_shows_herds_whose_shop_item_is_locked()
    {
        using var hunt = new Hunt(Edition.Tharn, Terms.Free);
        Assert.False(hunt.Game.AnimalsUnlocked[Catalogue.ShopNo(Species.Stegosaurus)]);
        // This covers the whole herd, so it runs before OnlyNear deactivates the other members.
        Assert.All(hunt.Engine.All<AIBrontosaurusController>(), member => Assert.True(member.AnimalOn));

        var stegosaur = hunt.OnlyNear<AIBrontosaurusController>(Species.Stegosaurus, 30);
        Assert.True(stegosaur.Body.AnimalObj.Shown);
    }

    [Fact]
    public void The_canyon_herd_gathers_pace_as_it_stampedes_and_shows_no_shadow()
    {
        using var hunt = new Hunt(Edition.Thundrak);
        AICanyonCharacterController runner = hunt.Engine.All<AICanyonCharacterController>().First();
        runner.CanyonOn();
        hunt.Play.Step(15);
        // The speed is sampled after 15 frames and again after 75. The upper bound here matters as
        // much as the lower, since a runner that started at full speed would fail it.
        Assert.InRange(runner.AnimalOverallSpeed, 0.3f, 1.2f);

        hunt.Play.Step(60);
        Assert.True(runner.AnimaCanyonRun && runner.AnimalOverallSpeed > 2.5f);
        Assert.False(runner.Body.AnimalShadowObj!.Shown || runner.Body.AnimalShadowRealObj!.Shown);
    }

    [Fact]
    public void A_herd_member_overlooks_a_still_ranger_and_dies_without_counting_for_the_quest()
    {
        using var hunt = new Hunt(Edition.Tharn);
        var member = hunt.OnlyNear<AIBrontosaurusController>(Species.Brontosaurus, 30);
        hunt.Play.Place(member.Node, 7);
        hunt.Play.Step(20);
        Assert.True(member.AnimalIdle);
        hunt.Play.Do("hold key:S");
        hunt.Until(() => member.AnimalRunAwayRanger, "it notices him", 600);
        // The key is released so that the ranger does not go on walking during the shooting.
        hunt.Play.Do("release key:S");

        // A marker value: if the kill were reported to the quest, something else would take the
        // place of -1.
        hunt.Quest.AnimalKilledNo = -1;
        hunt.Kill(member, range: 20);
        Assert.Equal(-1, hunt.Quest.AnimalKilledNo);
        hunt.Until(() => member.Life.Alive, "it is back");
        Assert.True(member.Node.DistanceTo(hunt.RangerNode) > member.AnimalInRangeDistance);
    }
}
