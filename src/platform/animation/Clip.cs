namespace Farwild.Platform;

public enum Channel
{
    Position,
    Rotation,
    Scale,

    /// <summary>The alpha of the node's <see cref="Group"/>.</summary>
    Alpha,
}

/// <summary>
/// Evenly spaced values of one channel of the node with a name; an empty name is the player's own node.
/// </summary>
public sealed record Track(string Node, Channel Channel, Vector4[] Keys)
{
    const int SampledKeys = 33;

    public static Track Position(string node, Func<float, Vector3> value) =>
        Sampled(node, Channel.Position, phase => value(phase).AsVector4());

    public static Track Euler(string node, Func<float, Vector3> value) =>
        Sampled(node, Channel.Rotation, phase => Angles.Euler(value(phase)).AsVector4());

    public static Track Scale(string node, Func<float, Vector3> value) =>
        Sampled(node, Channel.Scale, phase => value(phase).AsVector4());

    public static Track Alpha(string node, Func<float, float> value) =>
        Sampled(node, Channel.Alpha, phase => new Vector4(value(phase)));

    /// <summary>The value at a phase from 0 to 1.</summary>
    public Vector4 At(float phase)
    {
        float place = Scalar.Clamp01(phase) * (Keys.Length - 1);
        int index = (int)place;
        return Blend(Keys[index], Keys[Math.Min(index + 1, Keys.Length - 1)], place - index);
    }

    internal Vector4 Blend(Vector4 from, Vector4 to, float factor) => Channel == Channel.Rotation
        ? Vector4.Normalize(Vector4.Lerp(from, Vector4.Dot(from, to) < 0 ? -to : to, factor))
        : Vector4.Lerp(from, to, factor);

    static Track Sampled(string node, Channel channel, Func<float, Vector4> value) =>
        new(node, channel, [.. Enumerable.Range(0, SampledKeys).Select(key => value(key / (SampledKeys - 1f)))]);
}

/// <summary>A named motion whose length is known at once and whose tracks are made when it is first posed.</summary>
public sealed class Clip(string name, float seconds, Func<Track[]> make)
{
    readonly Lazy<Track[]> tracks = new(make);

    public string Name => name;
    public float Seconds => seconds;
    public bool Loops { get; init; }

    /// <summary>
    /// Multiplies its weight among the clips of its layer, so that it shows early in a slow cross-fade.
    /// </summary>
    public float Emphasis { get; init; } = 1;

    public Track[] Tracks => tracks.Value;
}
