namespace Farwild.Platform;

/// <summary>The mixer's side of a voice: its place in the samples, and the gains that it has reached.</summary>
sealed class Playhead(Voice voice)
{
    /// <summary>A loop that is stopped dies away, by this share with each sample, until it is inaudible.</summary>
    const float Release = 8f / Sound.SampleRate;

    const float Inaudible = 0.001f;

    double position;
    float muffled;
    Vector2 gains = voice.Loops ? Vector2.Zero : voice.Gains;

    /// <summary>
    /// A wide sound has an echo, added in one ear and taken away in the other, this many samples behind: too soon to
    /// be told apart at a tune's width, and at the wind's so late that it is another wind.
    /// </summary>
    float EchoDelay => MathF.Pow(voice.Width, 4) * Sound.SampleRate;

    /// <returns>Whether there is more to play.</returns>
    public bool AddTo(Span<Vector2> block, bool paused)
    {
        Vector2 wanted = voice.WasCut ? Released(block.Length) : voice.Gains;
        Vector2 target = paused ? Vector2.Zero : wanted;
        if (gains == Vector2.Zero && target == Vector2.Zero)
        {
            position += paused ? 0 : block.Length * voice.Pitch;
            return !voice.Ended;
        }

        if (!voice.Sound.Samples.IsCompletedSuccessfully)
            return !voice.Ended;

        return Play(voice.Sound.Samples.Result, block, target);
    }

    Vector2 Released(int samples) =>
        voice.Loops && gains.Length() > Inaudible ? gains * MathF.Exp(-Release * samples) : Vector2.Zero;

    /// <summary>The gains glide to their target across the block, or every change of volume would click.</summary>
    bool Play(short[] samples, Span<Vector2> block, Vector2 target)
    {
        Vector2 glide = (target - gains) / block.Length;
        Vector2 sides = new(voice.Width, -voice.Width);
        float pitch = voice.Pitch;
        float clarity = voice.Clarity;
        float delay = EchoDelay;
        foreach (ref Vector2 output in block)
        {
            if (position >= samples.Length)
            {
                if (!voice.Loops)
                    return false;
                position %= samples.Length;
            }

            muffled = float.Lerp(muffled, Read(samples, position), clarity);
            gains += glide;
            output += gains * (new Vector2(muffled) + sides * Read(samples, position - delay));
            position += pitch;
        }

        gains = target;
        return true;
    }

    float Read(short[] samples, double place)
    {
        if (place < 0 && voice.Loops)
            place += samples.Length;
        if (place < 0)
            return 0;

        int index = Math.Min((int)place, samples.Length - 1);
        float next = samples[index + 1 < samples.Length ? index + 1 : 0];
        return float.Lerp(samples[index], next, (float)(place - index)) / Sound.FullScale;
    }
}
