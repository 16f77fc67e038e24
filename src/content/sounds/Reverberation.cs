namespace Farwild.Content.Sounds;

/// <summary>An open space's answer to a sound: echoes that grow duller as they repeat, smeared into a wash.</summary>
sealed class Reverberation(float seconds)
{
    const float Brightness = 0.35f;
    const float Smear = 0.6f;

    /// <summary>Keeps a dying echo out of the tiny numbers on which processors are slow.</summary>
    const float Floor = 1e-12f;

    static readonly float[] EchoGaps = [0.0297f, 0.0371f, 0.0533f, 0.0719f, 0.1013f, 0.1373f];
    static readonly float[] SmearGaps = [0.0126f, 0.0077f, 0.0051f];

    readonly Delay[] echoes = [.. EchoGaps.Select(gap => new Delay(gap, MathF.Exp(-6 * gap / seconds)))];
    readonly Delay[] smears = [.. SmearGaps.Select(gap => new Delay(gap, Smear))];

    /// <summary>Takes the next sample of the sound, and gives the next of the answer.</summary>
    public float Answer(float dry)
    {
        float wet = 0;
        foreach (Delay echo in echoes)
            wet += echo.Repeat(dry + Floor);
        foreach (Delay smear in smears)
            wet = smear.Scatter(wet);
        return wet / 3;
    }

    sealed class Delay(float gap, float feedback)
    {
        readonly float[] line = new float[(int)(gap * Sound.SampleRate)];
        int index;
        float dulled;

        public float Repeat(float sample)
        {
            dulled += (line[index] - dulled) * Brightness;
            Push(sample + dulled * feedback);
            return dulled;
        }

        /// <summary>Spreads a sample out in time without changing its colour.</summary>
        public float Scatter(float sample)
        {
            float scattered = line[index] - sample * feedback;
            Push(sample + scattered * feedback);
            return scattered;
        }

        void Push(float sample)
        {
            line[index] = sample;
            index = index + 1 < line.Length ? index + 1 : 0;
        }
    }
}
