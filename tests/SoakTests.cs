/*
 * Plays long stretches of random wandering and checks at intervals that the game is still sound.
 * The nested classes split the editions so that they can run side by side, and each row hands a
 * build to Soak, which starts a game through Games.InPlay and then alternates wandering with
 * checks. Repeatability stands apart: it plays a fixed stretch and compares the states of whole
 * runs.
 */
using Farwild.Content;
using Farwild.Desktop;
using Farwild.Playtest;

namespace Farwild.Tests;

/// <summary>
/// Lets a restless player loose in every edition. FARWILD_SOAK sets the number of frames; 108000 is an hour.
/// </summary>
public abstract class SoakTests
{
    const int FramesBetweenChecks = 300;

    /// <summary>
    /// An unset or unreadable variable gives 4500 frames, which is 15 checks. The loop plays whole
    /// stretches, so 400 would play 600 frames.
    /// </summary>
    static readonly int Frames = int.TryParse(Environment.GetEnvironmentVariable("FARWILD_SOAK"), out int frames)
        ? frames
        : 4500;

    static void Soak(GameBuild build)
    {
        using Playthrough game = Games.InPlay(build);
        MainLoop main = game.Sole<MainLoop>();
        int checksOutOfPlay = 0;
        for (int frame = 0; frame < Frames; frame += FramesBetweenChecks)
        {
            game.Do($"wander {FramesBetweenChecks}");
            // Comes before the map check, so that a broken number is reported as such for any node
            // and not only for the ranger.
            Assert.DoesNotContain(game.Engine.Nodes, node => !node.Position.Finite || !float.IsFinite(node.Rotation.W));
            AssertOnTheMap(main);

            bool playing = !main.InMenu && !main.OurSceneController.GamePaused && !main.OurSceneController.RangerDead;
            checksOutOfPlay = playing ? 0 : checksOutOfPlay + 1;
            // Menus, pauses and deaths are part of wandering, so only an unbroken run of them
            // counts. The fourteenth check in a row fails, after about 4200 frames, which the
            // default length can still reach.
            Assert.True(checksOutOfPlay < 14, $"Stuck outside a game at frame {game.Engine.Clock.Frame}.");
        }
    }

    /// <summary>
    /// The grid's origin is a flat point, so its Y is held against the ranger's Z. The bounds are
    /// checked first, so that the height is read only at a place on the grid; the ranger may be up
    /// to one unit below it.
    /// </summary>
    static void AssertOnTheMap(MainLoop main)
    {
        HeightGrid ground = main.Engine.Physics.Terrain!.Heights;
        Vector3 ranger = main.Ranger.Position;
        Assert.InRange(ranger.X - ground.Origin.X, 0, ground.Size.X);
        Assert.InRange(ranger.Z - ground.Origin.Y, 0, ground.Size.Y);
        Assert.True(ranger.Y > ground.HeightAt(ranger.X, ranger.Z) - 1, $"Under the ground at {ranger}.");
    }

    public sealed class MainLand : SoakTests
    {
        [Theory]
        [InlineData(Edition.Veldtrek, StorePlatform.Desktop, Terms.Paid)]
        [InlineData(Edition.Tharn, StorePlatform.Android, Terms.Free)]
        [InlineData(Edition.Rimefall, StorePlatform.AmazonTv, Terms.AmazonUnlocked)]
        [InlineData(Edition.Plaudex, StorePlatform.WindowsTablet, Terms.Free)]
        public void Wandering_does_no_harm(Edition edition, StorePlatform platform, Terms terms) =>
            Soak(new(edition, platform, terms));
    }

    public sealed class OffRoadAndMixed : SoakTests
    {
        [Theory]
        [InlineData(Edition.Stilettan, StorePlatform.Desktop, Terms.Unlocked)]
        [InlineData(Edition.Thundrak, StorePlatform.Ipad, Terms.Unlocked)]
        [InlineData(Edition.Trailrig, StorePlatform.Windows, Terms.Paid)]
        public void Wandering_does_no_harm(Edition edition, StorePlatform platform, Terms terms) =>
            Soak(new(edition, platform, terms));
    }

    public sealed class UndeadLand : SoakTests
    {
        [Theory]
        [InlineData(Edition.Palisaro, StorePlatform.Social, Terms.Unlocked)]
        [InlineData(Edition.RotwalkerTharn, StorePlatform.AppleTv, Terms.Unlocked)]
        [InlineData(Edition.RotwalkerRimefall, StorePlatform.Iphone, Terms.Paid)]
        [InlineData(Edition.RotwalkerVeldtrek, StorePlatform.Browser, Terms.Free)]
        [InlineData(Edition.RotwalkerPlaudex, StorePlatform.AndroidTv, Terms.Free)]
        public void Wandering_does_no_harm(Edition edition, StorePlatform platform, Terms terms) =>
            Soak(new(edition, platform, terms));
    }

    public sealed class Repeatability
    {
        [Fact]
        public void The_same_seed_and_script_give_the_same_game_and_another_seed_does_not()
        {
            // The runs share one process, so state that one game leaves behind for the next can
            // break the match as well.
            string first = StateAfterWandering(seed: 5);

            Assert.Equal(first, StateAfterWandering(seed: 5));
            Assert.NotEqual(first, StateAfterWandering(seed: 6));
        }

        static string StateAfterWandering(int seed)
        {
            var output = new StringWriter();
            var options = new GameOptions(new GameBuild(Edition.Stilettan, Terms: Terms.Unlocked)) { Seed = seed };
            using var game = new Playthrough(options, output: output);
            game.Do("set pref.HavePlayedBefore 5\nset pref.ControlsSlider 0.5\nwander 3000\nstats");
            // Keeps only what follows the state key; whatever the report gives before it plays no
            // part in the comparison.
            return output.ToString().Split("\"state\"")[1];
        }
    }
}
