/*
 * Checks that Warmer makes what a scene's nodes will need ahead of its use, and how it waits and
 * tidies up afterwards. Sounds from Kept note their name when their samples are asked for, so the
 * bag shows what has been made. Warm works in the background, hence the concurrent bag and the
 * waits, each with a time limit so that a failure ends the test.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Farwild.Desktop;

namespace Farwild.Tests.Platform;

public sealed class WarmerTests
{
    readonly ConcurrentBag<string> made = [];

    [Fact]
    public void The_warmer_makes_the_sounds_kept_by_behaviours_buttons_templates_and_speakers()
    {
        var engine = new Engine();
        Node ranger = engine.Root("Ranger");
        ranger.Add(new Gun
        {
            Shot = Kept("shot"),
            Steps = [Kept("step"), null],
            Hit = new("Hit", _ => { }) { Sounds = [Kept("hit")] },
        });
        ranger.Child("Menu").Add(new Button { ClickSound = Kept("click") });
        ranger.Child("Radio").Add(new Speaker { Sound = Kept("song") });

        Warmer.MakeAll(engine);

        // Sorted, because a bag keeps no order; a sound made twice would show up twice.
        Assert.Equal("click hit shot song step", string.Join(" ", made.Order()));
    }

    [Fact]
    public void The_warmer_gives_back_the_collectors_spare_heap_once_all_is_made_and_the_player_is_in_a_menu()
    {
        var engine = new Engine();
        engine.Root("Radio").Add(new Speaker { Sound = Kept("song") });
        var warmer = new Warmer(engine.Screen);
        engine.Screen.LoadingPriority = LoadingPriority.Low;
        warmer.Warm(engine.Scenes.Loose);
        Assert.True(SpinWait.SpinUntil(() => !made.IsEmpty, TimeSpan.FromSeconds(10)));

        engine.Screen.LoadingPriority = LoadingPriority.Normal;
        // Counted only now, so that collections during the making do not pass for the one awaited.
        int fullCollections = GC.CollectionCount(GC.MaxGeneration);
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // Called over and over, since the name goes into the bag before the samples are
                // done and the making may still be under way.
                warmer.Tidy();
                return GC.CollectionCount(GC.MaxGeneration) > fullCollections;
            },
            TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void A_wait_for_the_scenery_lasts_until_it_is_made_and_no_longer_than_its_time()
    {
        var engine = new Engine();
        using var painted = new ManualResetEventSlim();
        // The painter blocks until the event is set, which keeps the scenery unfinished for as
        // long as the test likes.
        var sign = new PixelTexture(1, 1, (_, _) =>
        {
            painted.Wait();
            return Color.White;
        });
        engine.Root("Sign").Add(new Picture { Texture = sign });
        var warmer = new Warmer(engine.Screen);
        warmer.Warm(engine.Scenes.Loose);

        var waited = Stopwatch.StartNew();
        Assert.True(warmer.SceneryMadeWithin(TimeSpan.FromMilliseconds(100)) < 1);
        Assert.InRange(waited.Elapsed.TotalSeconds, 0.09, 5);

        waited.Restart();
        // Released after 200 ms, the wait must end soon after and not use up its 60 seconds.
        _ = Task.Delay(200).ContinueWith(_ => painted.Set());
        Assert.Equal(1, warmer.SceneryMadeWithin(TimeSpan.FromSeconds(60)));
        Assert.InRange(waited.Elapsed.TotalSeconds, 0.19, 30);
    }

    Sound Kept(string name) => new(name, 0.1f, () =>
    {
        made.Add(name);
        return new float[Sound.SampleRate / 10];
    });

    sealed class Gun : Behaviour
    {
        public required Sound Shot;
        public required Sound?[] Steps;
        public required Template Hit;
    }
}
