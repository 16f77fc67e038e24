/*
 * Each test starts a playthrough of its own, works the ranger's gadgets, pickups or saved values
 * by scripted input or direct calls, and then reads the fields that result. Waits and steps stand
 * between an action and its check, because the game changes these fields as its frames run. The
 * two static builds are all that the tests share.
 */
using Farwild.Content;
using Farwild.Playtest;

namespace Farwild.Tests.Player;

public sealed class GadgetTests
{
    static readonly GameBuild Unlocked = new(Terms: Terms.Unlocked);
    static readonly GameBuild Phone = new(Platform: StorePlatform.Iphone);

    [Fact]
    public void A_camp_fire_leans_with_the_slope_under_it_and_keeps_its_heading()
    {
        using Playthrough game = Games.Alone(Unlocked);
        AIHumanCharacterController ranger = game.Sole<AIHumanCharacterController>();
        Node fire = ranger.CampFireObj;
        // The upward part of a unit normal is the cosine of the tilt, so this takes the first
        // spawn spot on a slope of roughly 10 to 26 degrees. On level ground an upright fire would
        // pass without leaning.
        Vector3 slope = game.Sole<SceneController>().HumanSpawnTransform
            .Select(spot => spot.Position)
            .First(spot => Normal(spot).Y is > 0.9f and < 0.985f);
        game.Place(slope);
        game.Step(2);
        fire.Euler = new(0, 40, 0);

        ranger.BuildCampFire();
        Assert.InRange(Angles.Heading(fire.Forward), 35, 45);
        // Two unit vectors have a dot product of 1 when they agree; 0.999 allows about 2.6
        // degrees, and the top leaves room for rounding.
        Assert.InRange(Vector3.Dot(fire.Up, Normal(fire.Position)), 0.999f, 1.0001f);

        Vector3 Normal(Vector3 point)
        {
            // The ray starts 5 above the point and is 20 long, so it finds ground down to 15 below
            // it.
            var down = new Ray(point + Vector3.UnitY * 5, -Vector3.UnitY);
            game.Engine.Physics.Cast(down, 20, ranger.GroundLayerMask, out Hit ground);
            return ground.Normal;
        }
    }

    [Fact]
    public void A_mine_that_was_still_in_the_hand_at_death_is_not_lost()
    {
        using Playthrough game = Games.Alone(Unlocked);
        AIHumanCharacterController ranger = game.Sole<AIHumanCharacterController>();

        game.Do("press X\npress key:7");
        ranger.OnDie();
        ranger.Activate();

        Assert.Equal((3, false), (ranger.ProxMineCount, ranger.ProxMineActive[1]));
    }

    [Fact]
    public void A_second_canister_starts_the_count_again_and_the_gas_ends_with_it()
    {
        using Playthrough game = Games.Alone(Unlocked);
        AIHumanCharacterController ranger = game.Sole<AIHumanCharacterController>();

        game.Do("press X\npress key:9\nwait 400");
        Assert.Equal(4, ranger.EnterCounterNo);
        Assert.Equal(1, ranger.GasCounter.Node.Up.Y, 0.001f);

        // Had the first count run on, the gas would end during this wait. It must last through the
        // wait and be gone five steps later.
        game.Do("press X\npress key:9\nuntil AIHumanCharacterController.GasCanisterObj.Shown = true\nwait 1500");
        Assert.True(ranger.GasCanisterObj.Shown);
        game.Engine.Step(5);
        Assert.False(ranger.GasCanisterObj.Shown);
    }

    [Fact]
    public void Half_of_all_kills_leave_two_or_three_bones_and_each_is_worth_a_point()
    {
        using Playthrough game = Games.Alone();
        AIHumanCharacterController ranger = game.Sole<AIHumanCharacterController>();
        ranger.BoneStartTransform.Position = ranger.HumanTransform.ToWorld(Vector3.UnitZ * 4);
        int[] counts = [.. Enumerable.Range(0, 200).Select(_ => Reward())];
        Assert.Equal([0, 2, 3], counts.Distinct().Order());
        // With even odds 100 of 200 are expected and the standard deviation is about 7, so chance
        // alone seldom leaves this range.
        Assert.InRange(counts.Count(count => count == 0), 75, 125);

        // The query is lazy, so no reward follows the first one that leaves bones, and those bones
        // still lie there for the loop below.
        int bones = Enumerable.Range(0, 50).Select(_ => Reward()).First(count => count > 0);
        game.Engine.Step(90);
        foreach (Node bone in ranger.BoneObj.Take(bones))
        {
            ranger.HumanTransform.Position = bone.Position;
            game.Engine.Step();
        }

        Assert.Equal(bones, game.Sole<MainLoop>().AwardCalc);

        int Reward()
        {
            ranger.BoneReward();
            return ranger.BoneObj.Count(bone => bone.Shown);
        }
    }

    [Theory]
    [InlineData("20300614", 99, 5, 99)]
    [InlineData("20300615", 4, 0, 4)]
    [InlineData("20300616", 4, 0, 0)]
    [InlineData("nonsense", 4, 0, 0)]
    public void The_bottles_level_follows_from_the_day_last_played(
        string lastDay, int stored, int level, int storedAfter)
    {
        using Playthrough game = Games.InPlay(Phone, $"""
            set pref.StoredDate 5
            set pref.Bottle_Date "{lastDay}"
            set pref.DayRwardLevelNo {stored}
            """);

        // The live level and the saved number are separate: 99 saved gives level 5 and stays 99,
        // while an unreadable date clears the saved 4.
        Assert.Equal(level, game.Sole<DailyBottle>().DayRwardLevelNo);
        Assert.Equal(storedAfter, game.Engine.Preferences.GetInt(PrefKeys.DayRwardLevelNo));
    }

    [Fact]
    public void A_new_game_ends_the_zip_line_ride_that_he_died_on()
    {
        using Playthrough game = Games.Alone();
        AIZipLineController zip = game.Sole<AIZipLineController>();
        zip.ZipLineStrapOnSetUp();
        game.Do("wait 60\ncall AIHumanCharacterController.OnDie\ncall MainLoop.VarInit\nwait 5");

        Assert.False(zip.ZipLineInMotion);
        Assert.True(game.Sole<AIHumanCharacterController>().GunFireGUIObj.Shown);
    }
}
