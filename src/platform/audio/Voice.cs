namespace Farwild.Platform;

/// <summary>
/// One playing of a sound. The frame keeps its time and its gains; the mixer's thread only reads them.
/// </summary>
sealed class Voice(Speaker speaker, Sound sound, float volume, bool loops)
{
    const float FullVolumeShare = 0.1f;
    const float WidestPan = 0.75f;
    const float ClarityAtRange = 0.2f;

    float seconds;

    public Sound Sound => sound;
    public bool Loops => loops;
    public Vector2 Gains { get; private set; }
    public float Pitch { get; private set; } = 1;
    public float Width => speaker.Width;

    /// <summary>1 nearby, and less as distance takes the edge off the sound.</summary>
    public float Clarity { get; private set; } = 1;

    public bool WasCut { get; private set; }
    public bool Ended => WasCut || !loops && seconds >= sound.Seconds;

    /// <summary>Whether the mixer has been given this voice.</summary>
    public bool Mixed { get; set; }

    public void Cut() => WasCut |= !Ended;

    public void Advance(Node? ears, float masterVolume)
    {
        Pitch = MathF.Max(speaker.Pitch, 0);
        seconds += Clock.FrameSeconds * Pitch;
        float gain = speaker.Muted ? 0 : volume * speaker.Volume * masterVolume;
        Gains = gain * (speaker.Range > 0 ? Place(ears) : Vector2.One);
    }

    /// <returns>The share of the sound that reaches each ear.</returns>
    Vector2 Place(Node? ears)
    {
        if (ears is null)
            return Vector2.Zero;

        Vector3 offset = speaker.Node.Position - ears.Position;
        float distance = offset.Length();
        float near = speaker.Range * FullVolumeShare;
        float fade = near / MathF.Max(distance, near) * Scalar.Fraction(speaker.Range, speaker.Range / 2, distance);
        float pan = WidestPan * Vector3.Dot(offset, ears.Right) / MathF.Max(distance, 2);
        Clarity = Scalar.Lerp(1, ClarityAtRange, Scalar.Fraction(near, speaker.Range, distance));
        return fade * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
    }
}
