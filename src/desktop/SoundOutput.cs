using SDL;
using static SDL.SDL3;

namespace Farwild.Desktop;

/// <summary>Feeds the mix to the sound device from a thread of its own, so that a slow picture never breaks it up.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    const int BlockSamples = 512;
    const int QueuedBlocks = 4;

    readonly SDL_AudioStream* stream;
    readonly Thread feeder;
    volatile bool closing;

    SoundOutput(SDL_AudioStream* stream, Mixer mixer)
    {
        this.stream = stream;
        feeder = new Thread(() => Feed(mixer)) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <returns>Null where there is no sound device; the game then plays silently.</returns>
    public static SoundOutput? Open(Audio audio)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Sound.SampleRate };
        SDL_AudioStream* stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        return stream is null ? null : new SoundOutput(stream, audio.Mixer = new Mixer());
    }

    public void Dispose()
    {
        closing = true;
        feeder.Join();
        SDL_DestroyAudioStream(stream);
    }

    void Feed(Mixer mixer)
    {
        Vector2* block = stackalloc Vector2[BlockSamples];
        int blockBytes = BlockSamples * sizeof(Vector2);
        while (!closing)
        {
            if (SDL_GetAudioStreamQueued(stream) >= QueuedBlocks * blockBytes)
            {
                Thread.Sleep(4);
                continue;
            }

            mixer.Mix(new Span<Vector2>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
