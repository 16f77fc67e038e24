using System.Collections.Concurrent;

namespace Farwild.Platform;

/// <summary>Mixes the voices into stereo on the sound device's thread, through a limiter so that it never clips.</summary>
public sealed class Mixer
{
    const float Ceiling = 0.95f;
    const float LimiterRecovery = 3f / Sound.SampleRate;

    readonly ConcurrentQueue<Voice> arrivals = [];
    readonly List<Channel> channels = [];
    float limit = 1;

    internal bool Paused { get; set; }

    /// <summary>Fills a block with left and right samples.</summary>
    public void Mix(Span<Vector2> block)
    {
        block.Clear();
        while (arrivals.TryDequeue(out Voice? voice))
            channels.Add(new Channel(voice));
        if (Paused)
            return;

        for (int i = channels.Count - 1; i >= 0; i--)
        {
            if (!channels[i].AddTo(block))
                channels.RemoveAt(i);
        }

        foreach (ref Vector2 sample in block)
        {
            float peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            limit = MathF.Min(limit + (1 - limit) * LimiterRecovery, Ceiling / MathF.Max(peak, Ceiling));
            sample *= limit;
        }
    }

    internal void Add(Voice voice)
    {
        voice.Mixed = true;
        arrivals.Enqueue(voice);
    }

    sealed class Channel(Voice voice)
    {
        double position;
        Vector2 gains = voice.Loops ? Vector2.Zero : voice.Gains;

        /// <returns>Whether there is more to play.</returns>
        public bool AddTo(Span<Vector2> block)
        {
            bool cut = voice.WasCut;
            Vector2 target = cut ? Vector2.Zero : voice.Gains;
            if (gains == Vector2.Zero && target == Vector2.Zero)
            {
                position += block.Length * voice.Pitch;
                return !voice.Ended;
            }

            if (!voice.Sound.Samples.IsCompletedSuccessfully)
                return !voice.Ended;

            // Gains glide across the block, or every change of volume would click.
            float[] samples = voice.Sound.Samples.Result;
            Vector2 glide = (target - gains) / block.Length;
            foreach (ref Vector2 output in block)
            {
                if (position >= samples.Length && !voice.Loops)
                    return false;

                position %= samples.Length;
                int index = (int)position;
                float next = samples[(index + 1) % samples.Length];
                output += (gains += glide) * float.Lerp(samples[index], next, (float)(position - index));
                position += voice.Pitch;
            }

            gains = target;
            return !cut;
        }
    }
}
