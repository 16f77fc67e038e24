using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Farwild.Desktop;

/// <summary>
/// Feeds the mix to the sound device from a thread of its own, so that a slow picture never breaks it up.
/// </summary>
public sealed unsafe class SoundOutput : IDisposable
{
    const int BlockSamples = 512;
    const int RestMilliseconds = 4;

    /// <summary>The seconds of sound that are queued ahead on a machine that never holds the thread up.</summary>
    const float LeastLead = 0.04f;

    /// <summary>
    /// The longest hold-up that is allowed for. It is expected at first, while the world is being made.
    /// </summary>
    const float LongestStall = 0.12f;

    const float StallForgottenPerSecond = 0.006f;

    readonly SDL_AudioStream* stream;
    readonly Thread feeder;
    volatile bool closing;

    SoundOutput(SDL_AudioStream* stream, Mixer mixer)
    {
        this.stream = stream;
        feeder =
            new Thread(() => Feed(mixer)) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <returns>Null where there is no sound device; the game then plays silently.</returns>
    public static SoundOutput? Open(Audio audio)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format =
            new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Sound.SampleRate };
        SDL_AudioStream* stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        return stream is null ? null : new SoundOutput(stream, audio.Mixer = new Mixer());
    }

    public void Dispose()
    {
        closing = true;
        feeder.Join();
        SDL_DestroyAudioStream(stream);
    }

    /// <summary>
    /// Keeps as much queued as would have covered the recent hold-ups, and no more, so that shots are prompt.
    /// </summary>
    void Feed(Mixer mixer)
    {
        float stall = LongestStall;
        var watch = Stopwatch.StartNew();
        while (!closing)
        {
            float lap = (float)watch.Elapsed.TotalSeconds;
            watch.Restart();
            stall = MathF.Min(MathF.Max(stall - StallForgottenPerSecond * lap, lap), LongestStall);
            TopUp(mixer, LeastLead + stall);
            Thread.Sleep(RestMilliseconds);
        }
    }

    void TopUp(Mixer mixer, float seconds)
    {
        Vector2* block = stackalloc Vector2[BlockSamples];
        int queued = SDL_GetAudioStreamQueued(stream) / sizeof(Vector2);
        for (; queued < seconds * Sound.SampleRate; queued += BlockSamples)
        {
            mixer.Mix(new Span<Vector2>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(Vector2));
        }
    }
}
