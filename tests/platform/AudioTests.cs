/*
 * Checks the mixer by numbers: a constant hum is played, and the samples that come out are
 * compared. Play adds a speaker, and Hear steps the engine and returns one settled sample, with X
 * as the left ear and Y as the right. xUnit builds the class anew for each test, so no sound
 * carries over.
 */
namespace Farwild.Tests.Platform;

public sealed class AudioTests
{
    readonly Sound hum = new("Hum", 1, () => [.. Enumerable.Repeat(0.8f, Sound.SampleRate)]);
    readonly Engine engine = new();
    readonly Mixer mixer = new();

    public AudioTests()
    {
        engine.Audio.Mixer = mixer;
        engine.Root("Ears").Add(new Listener());
        // Waits for the samples, so no test mixes before the hum exists.
        hum.Samples.Wait();
    }

    [Fact]
    public void A_sound_lasts_by_its_pitch_and_holds_through_a_pause()
    {
        // At pitch 2 the one-second hum lasts half a second. The 30 paused steps must not count:
        // 14 steps leave it playing and 16 end it.
        Speaker speaker = Play(Vector3.Zero);
        speaker.Pitch = 2;
        engine.Step(14);
        engine.Audio.Paused = true;
        engine.Step(30);
        Assert.True(speaker.Playing);
        Assert.Equal(Vector2.Zero, Hear());

        engine.Audio.Paused = false;
        engine.Step(2);
        Assert.False(speaker.Playing);
    }

    [Fact]
    public void A_sound_in_the_world_pans_fades_with_distance_and_stops_when_hidden()
    {
        Speaker speaker = Play(new(5, 0, 0));
        Vector2 near = Hear();
        speaker.Node.Position = new(-30, 0, 0);
        Vector2 far = Hear();
        speaker.Node.Active = false;

        Assert.True(near.Y > 2 * near.X && far.X > 2 * far.Y && far.X < near.Y / 3);
        Assert.Equal(Vector2.Zero, Hear());
    }

    [Fact]
    public void Many_loud_sounds_do_not_clip()
    {
        // Twenty hums of 0.8 add up to 16, which the mixer must hold within 1.
        for (int i = 0; i < 20; i++)
            Play(Vector3.Zero);

        Assert.InRange(Hear().X, 0.8, 1);
    }

    [Fact]
    public void A_pause_fades_the_sound_out_without_a_click()
    {
        Play(Vector3.Zero);
        float before = Hear().X;
        var block = new Vector2[256];

        engine.Audio.Paused = true;
        engine.Step();
        mixer.Mix(block);

        Assert.Equal(before, block[0].X, 0.01f);
        Assert.Equal(0, block[^1].X, 0.01f);
    }

    [Fact]
    public void A_stopped_loop_dies_away_within_a_second()
    {
        Speaker speaker = engine.Root("Engine").Add(new Speaker { Sound = hum, Loop = true, PlaysWhenShown = true });
        float before = Hear().X;

        speaker.Stop();
        Assert.InRange(Hear().X, before / 2, before - 0.01f);
        mixer.Mix(new Vector2[Sound.SampleRate]);
        Assert.Equal(Vector2.Zero, Hear());
    }

    Speaker Play(Vector3 position) =>
        engine.Root("Speaker", position).Add(new Speaker { Sound = hum, Range = 50, PlaysWhenShown = true });

    Vector2 Hear()
    {
        var block = new Vector2[256];
        engine.Step();
        mixer.Mix(block);
        // The first block absorbs any fade; the second is read once the level has settled.
        mixer.Mix(block);
        return block[^1];
    }
}
