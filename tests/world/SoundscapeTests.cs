/*
 * Plays the game and checks what it sounds like: which savanna speakers are heard at a day and a
 * night hour, and how small a share of the rain's patter lies high up. The last test needs no game
 * and measures the samples of a noise loop directly.
 */
using Farwild.Content.Sounds;
using Farwild.Playtest;

namespace Farwild.Tests.World;

public sealed class SoundscapeTests
{
    [Theory]
    [InlineData(9, "Cicadas Warbler Wind", "Crickets Owl Gale Frog")]
    [InlineData(22, "Crickets Owl Wind", "Cicadas Warbler Gale Frog")]
    public void The_savanna_has_its_own_sounds_for_the_day_and_the_night(float hour, string wanted, string unwanted)
    {
        using Playthrough game = Games.Alone();
        game.Sole<DayDuskmoor>().timeInHours = hour;
        game.Do("wait 360");
        Speaker[] speakers = [.. game.Sole<ScenearyItems>().SFXObj.AllBelow<Speaker>()];

        HashSet<string> heard = [];
        for (int second = 0; second < 40; second++)
        {
            // Set again before each of the 40 stretches, so that the hour under test holds however
            // far the game's clock runs.
            game.Sole<DayDuskmoor>().timeInHours = hour;
            game.Step(Clock.FramesPerSecond);
            heard.UnionWith(speakers.Where(speaker => speaker is { Playing: true, Volume: > 0 })
                .Select(speaker => speaker.Node.Name));
        }

        Assert.Superset(wanted.Split(' ').ToHashSet(), heard);
        Assert.Empty(heard.Intersect(unwanted.Split(' ')));
    }

    [Fact]
    public void A_shower_patters_without_a_hiss_above_its_drops()
    {
        using Playthrough game = Games.InMenu();
        Assert.InRange(Loudness.ShareAbove(game.Sole<Rainfall>().Patter.Sound!, 10000), 0, 0.04f);
    }

    [Fact]
    public async Task A_loop_of_noise_keeps_its_loudness_through_its_seam()
    {
        short[] loop = await Tape.Loop("Hiss", 4, () => Signal.Noise()).Samples;

        // The mean square of each fifth of SampleRate: a dip or swell at the seam would push the
        // weakest and strongest stretches apart.
        float[] powers =
            [.. loop.Chunk(Sound.SampleRate / 5).Select(stretch => stretch.Average(sample => (float)sample * sample))];

        Assert.InRange(powers.Min() / powers.Max(), 0.85f, 1);
    }
}
