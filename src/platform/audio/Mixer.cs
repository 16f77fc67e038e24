using System.Collections.Concurrent;

namespace Farwild.Platform;

/// <summary>
/// Mixes the voices into stereo on the sound device's thread, through a limiter so that it never clips.
/// </summary>
public sealed class Mixer
{
    const float Ceiling = 0.95f;
    const float LimiterRecovery = 3f / Sound.SampleRate;

    readonly ConcurrentQueue<Voice> arrivals = [];
    readonly List<Playhead> playheads = [];
    float limit = 1;

    internal bool Paused { get; set; }

    /// <summary>Fills a block with left and right samples.</summary>
    public void Mix(Span<Vector2> block)
    {
        block.Clear();
        while (arrivals.TryDequeue(out Voice? voice))
            playheads.Add(new Playhead(voice));

        for (int i = playheads.Count - 1; i >= 0; i--)
        {
            if (!playheads[i].AddTo(block, Paused))
                playheads.RemoveAt(i);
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
}
