/*
 * Plays the undead land with a chosen cast. The constructor switches off every walker slot, clears
 * the list of living survivors and sets the ranger's follow distances to zero, so a test begins
 * with nobody about and wakes the slots it needs through Stage. Each slot holds both a human and
 * an undead body, and its flags tell which is in play. Shoot, Within and Until then drive the game
 * frame by frame, and the tests read the slot, the census and the main loop. xUnit builds a new
 * instance for each case, so no case inherits another's game.
 */
using Farwild.Content;
using Farwild.Content.Worlds;
using Farwild.Playtest;

namespace Farwild.Tests.Creatures;

/// <summary>Stages survivors and undead near the ranger in the real undead land.</summary>
public sealed class UndeadTests : IDisposable
{
    /// <summary>
    /// These paths are appended to a body's name in the aim command, so they depend on the order of
    /// the colliders under it: reordering those children would aim the shots elsewhere.
    /// </summary>
    const string Chest = "Colliders.Children[0].Children[0]";
    const string Knee = "Colliders.Children[1].Children[0]";

    readonly Playthrough game = Games.InPlay(new GameBuild(Edition.Palisaro, Terms: Terms.Unlocked));
    readonly AIRotwalkerController[] slots;
    readonly SceneCharacters census;
    readonly MainLoop main;

    public UndeadTests()
    {
        // Stage picks slots by their index in this array, so the order found here stays fixed for
        // the whole test.
        slots = [.. game.Engine.All<AIRotwalkerController>()];
        census = game.Sole<SceneCharacters>();
        main = game.Sole<MainLoop>();
        game.Do("place CarMain.DunerunnerTransform 7");
        foreach (AIRotwalkerController slot in slots)
            slot.Enabled = false;
        // Tests in which someone should follow or hunt the ranger raise the follow distances again
        // themselves.
        Array.Clear(census.HumanAlive);
        (census.RangerFollowDistanceMin, census.RangerFollowDistanceMax) = (0, 0);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hunted_survivor_either_breaks_free_or_is_fed_on_and_rises()
    {
        // Holds true for a survivor who was fed on and false for one who got away. Being a set, it
        // reaches 2 only when both have been seen, which ends the loop early; tries without an
        // attack still use up the 20.
        var outcomes = new HashSet<bool>();
        for (int attempt = 0; attempt < 20 && outcomes.Count < 2; attempt++)
        {
            // Both are placed on the first clear bearing from the ranger, so where the same
            // bearing serves both they stand about 2 apart.
            AIRotwalkerController undead = Stage(0, undead: true, aside: 12);
            AIRotwalkerController survivor = Stage(1, undead: false, aside: 14);
            // Slowed almost to a stop, the survivor cannot simply outwalk the undead.
            census.HumanRunSpeed = census.HumanWalkSpeed = 0.1f;
            if (!Within(1500, () => survivor.HumanAttacked))
                continue; // the undead turned away, and this try tells nothing

            Until(() => survivor.HumanRunAway || survivor.HumanDying);
            outcomes.Add(survivor.HumanDying);
            if (survivor.HumanRunAway)
            {
                Assert.True(undead.RotwalkerKnockedGround);
                continue;
            }

            Assert.True(main.GlimmetAwayTweenGUIObj.Shown);
            Assert.False(survivor.Human.Mark.Live);
            // The victim must rise while the undead is still feeding, so this wait has to come
            // before the one for the end of the meal.
            Until(() => survivor.RotwalkerGetingUp);
            Assert.True(survivor.Rotwalker.Mark.Live);
            Assert.True(undead.RotwalkerFeeding);
            Until(() => !undead.RotwalkerFeeding);
        }

        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void A_body_shot_knocks_an_undead_down_and_a_head_shot_kills_it()
    {
        // With no speed the target is still 6 away after the pause that Shoot makes before aiming.
        census.RotwalkerRunSpeed = census.RotwalkerWalkSpeed = 0;
        AIRotwalkerController slot = Stage(0, undead: true, aside: 6);
        Shoot($"Rotwalker.{Knee}");
        Assert.True(slot.RotwalkerKnockedGround);
        Assert.True(slot.Rotwalker.Mark.Live);

        // Two waits are needed: while it still lies on the ground it is not getting up either, so
        // the second alone would pass at once and the head shot would come too early.
        Until(() => slot.RotwalkerGetingUp);
        Until(() => !slot.RotwalkerGetingUp);
        Shoot("Rotwalker.Head");
        // The shadow must be absent right after the shot and appear only once RotwalkerDead is
        // set.
        Assert.False(slot.Rotwalker.DeadShadow.Shown);
        Until(() => slot.RotwalkerDead);
        Assert.True(slot.Rotwalker.DeadShadow.Shown);
        Assert.False(slot.Rotwalker.Mark.Live);
        Until(() => main.XPBarNo == census.RotwalkerXpAddValue + 1);
    }

    [Theory]
    [InlineData(true, Chest)]
    [InlineData(false, Chest)]
    [InlineData(false, "Head")]
    public void A_shot_at_the_top_of_the_chest_is_as_good_as_one_at_the_head(bool undead, string part)
    {
        census.RotwalkerRunSpeed = census.RotwalkerWalkSpeed = census.HumanRunSpeed = census.HumanWalkSpeed = 0;
        AIRotwalkerController slot = Stage(0, undead, aside: 6);
        Shoot($"{(undead ? "Rotwalker" : "Human")}.{part}");

        Assert.True(undead ? slot.RotwalkerDying : slot.HumanKilled);
        // This is what a survivor who turns brings up, as the hunted survivor's test checks; a
        // clean kill must not.
        Assert.False(main.GlimmetAwayTweenGUIObj.Shown);
    }

    [Theory]
    [InlineData(3.9f, true, false)]
    [InlineData(4.1f, false, true)]
    [InlineData(7.1f, false, false)]
    public void A_near_blast_kills_a_survivor_and_a_farther_one_turns_him(float distance, bool killed, bool turned)
    {
        AIRotwalkerController slot = Stage(0, undead: false, aside: 20);
        // The blast is set straight above him, so its distance is exactly the given one whatever
        // the ground or bearing. The cases fence in the limits: one lies between 3.9 and 4.1, the
        // other between 4.1 and 7.1.
        main.AnimalsObj.Broadcast(Messages.Explosion, slot.Human.Node.Position + Vector3.UnitY * distance);

        // Comparing the pair also catches a blast that sets both flags.
        Assert.Equal((killed, turned), (slot.HumanKilled, slot.HumanDying));
    }

    [Fact]
    public void An_undead_comes_for_the_ranger_and_its_bite_kills()
    {
        (census.RangerFollowDistanceMin, census.RangerFollowDistanceMax) = (20, 20);
        game.Do("set pref.HealthBarNoAmount 100");
        AIRotwalkerController slot = Stage(0, undead: true, aside: 6);
        game.Do("until AIHumanCharacterController.RangerDead = true");
        Until(() => slot.Rotwalker.Plays(PeopleClips.Feed));

        // Knocked off its meal, it gets up and wanders away instead of feeding on thin air.
        slot.Explosion(slot.Rotwalker.Node.Position + Vector3.UnitY * 5);
        // Getting up shows that the blast reached it; the distance then shows that it left the
        // body.
        Until(() => slot.RotwalkerGetingUp);
        Until(() => slot.RangerDistance > 2);
    }

    [Fact]
    public void Four_followers_take_a_seat_each_and_leave_with_the_ranger_or_with_a_new_game()
    {
        (census.RangerFollowDistanceMin, census.RangerFollowDistanceMax) = (20, 20);
        // Five survivors at 3, 3.5, 4, 4.5 and 5 from the ranger, one more than there are seats.
        AIRotwalkerController[] followers =
            [.. Enumerable.Range(0, 5).Select(slot => Stage(slot, undead: false, aside: 3 + slot / 2f))];
        Board();
        // Counts the distinct parents of those aboard, so two followers sharing a seat would give
        // 3, and a fifth let aboard on a place of his own would give 5.
        Assert.Equal(4, followers.Where(slot => slot.HumanEnterDunerunner)
            .Select(slot => slot.Human.Node.Parent).Distinct().Count());

        game.Do("press A\nuntil AIHumanCharacterController.RangerInDunerunner = false\nwait 2");
        Assert.DoesNotContain(followers, slot => slot.HumanEnterDunerunner);

        // They board once more so that the new game starts with the car full and has something to
        // clear.
        Board();
        Assert.Equal(4, census.DunerunnerPassengersNo);
        game.Do("call MainLoop.GameToMenu\nwait 30\nclick Play");
        Assert.Equal(0, census.DunerunnerPassengersNo);
        // Each body must hang under its own slot again, or it would stay attached to a seat.
        Assert.All(followers, slot => Assert.Same(slot.Node, slot.Human.Node.Parent));

        void Board() =>
            game.Do("wait 110\nplace CarMain.DunerunnerHumanInsideTrans 0.3\nuntil CarMain.CanDunerunnerDrive = true");
    }

    [Fact]
    public void A_wall_keeps_an_undead_out_of_the_camp_and_its_mark_calm_and_a_follower_in()
    {
        (census.RangerFollowDistanceMin, census.RangerFollowDistanceMax) = (40, 40);
        Camp camp = Land.Of(new GameBuild(Edition.Palisaro)).Places.Camps[0];
        AIRotwalkerController undead = Stage(0, undead: true, aside: 6);
        AIRotwalkerController survivor = Stage(1, undead: false, aside: 6);
        // The ranger moves only after both are staged, since Stage places them around wherever he
        // stands; they are then put by hand, the undead 6 outside one gate and the survivor 5
        // inside another.
        game.Place(camp.Centre.Position);
        undead.Rotwalker.Node.Position = camp.Gates[0].Offset(0, 0, 6);
        survivor.Human.Node.Position = camp.Gates[1].Offset(0, 0, -5);

        bool cried = false;
        // Frames 0 to 30 are not judged, because everyone has only just been moved.
        for (int frame = 0; frame < 600; frame++, game.Step())
            cried |= frame > 30 && undead.Rotwalker.Mark.Charging;

        // The ranger stands at the centre, so his distance to the undead is measured against the
        // wall: under the radius less 1 it has got in, over the radius plus 8 it has wandered off.
        Assert.InRange(undead.RangerDistance, camp.Radius - 1, camp.Radius + 8);
        Assert.InRange(survivor.RangerDistance, 0, 5);
        Assert.False(cried, "Its radar mark beat while the wall stood between them.");

        // Once the ranger is outside with it, nothing stands in its way and the mark says so.
        game.Place(camp.Gates[0].Offset(0, 0, 14));
        // Waits for either event, so that a strike without warning ends the wait at once and is
        // named by the next check instead of timing out.
        Until(() => undead.Rotwalker.Mark.Charging || slots[0].RotwalkerKillingHuman);
        Assert.False(slots[0].RotwalkerKillingHuman, "It struck before its mark beat.");
    }

    [Fact]
    public void An_open_gate_lays_its_leaves_along_the_wall_where_no_walker_goes()
    {
        const float LeafLength = 3;
        AreaGate gate = census.Gates[0];
        game.Place(gate.GatePoTransform.Position + gate.GatePoTransform.Forward * -5);
        // The leaves must be at rest before they are sampled, or the points would be taken halfway
        // through the swing.
        Until(() => gate.GateOpen && !gate.Swinging);

        NavigationGrid ways = game.Engine.Navigation.Grid!;
        foreach (string side in new[] { "Left leaf", "Right leaf" })
        {
            Node leaf = gate.GatePoTransform.Find(side)!.Find("Leaf")!;
            // Samples each leaf at 0.5, 1.0 and so on to 3.0. Halves are exact in a float, so the
            // last point is not lost to rounding.
            for (float along = 0.5f; along <= LeafLength; along += 0.5f)
            {
                Vector3 board = leaf.ToWorld(Vector3.UnitX * along);
                Assert.False(ways.Allows(board, Footing.Land), $"{side} stands where walkers go, {along} m out");
            }
        }
    }

    /// <summary>Rolls a slot until it is of the wanted kind, and stands it on open ground near the ranger.</summary>
    AIRotwalkerController Stage(int number, bool undead, float aside)
    {
        AIRotwalkerController slot = slots[number];
        // Restarts at least once, even if the slot is already of the wanted kind, so that nothing
        // is left over from an earlier try.
        do
            slot.Restart();
        while (slot.RotwalkerAlive != undead);

        // Tries 24 bearings 15 degrees apart, a full circle starting 90 degrees from the ranger's
        // heading, and takes the first with a clear way over land. If none is clear, First throws
        // and the test fails here.
        NavigationGrid ways = game.Engine.Navigation.Grid!;
        Vector3 ranger = main.Ranger.Position;
        (undead ? slot.Rotwalker : slot.Human).Node.Position = Enumerable.Range(0, 24)
            .Select(bearing => ranger + Angles.Outward(main.Ranger.Euler.Y + 90 + bearing * 15) * aside)
            .First(point => ways.Clear(ranger, point, Footing.Land));
        // Enabled only once it is in place, then given one frame to run before the test looks at
        // it.
        slot.Enabled = true;
        game.Step();
        return slot;
    }

    void Shoot(string part) => game.Do($"wait 45\naim AIRotwalkerController.{part}\npress A");

    bool Within(int frames, Func<bool> holds)
    {
        // The condition is tested before each step, so one that already holds costs no frame; the
        // call after the loop catches one that comes true on the last step.
        for (int frame = 0; frame < frames && !holds(); frame++)
            game.Step();
        return holds();
    }

    void Until(Func<bool> holds) => Assert.True(Within(1500, holds), "It never happened.");
}
