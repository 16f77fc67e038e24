namespace Farwild.Platform;

/// <summary>
/// The keys of one axis, which are all or nothing, eased as a keyboard axis is: a held key carries the value to its end
/// at a steady rate, letting go carries it back to rest, and the opposite key takes it through rest at once.
/// </summary>
sealed class KeyboardAxis
{
    /// <summary>From rest to either end in a quarter of a second.</summary>
    const float TravelPerSecond = 4;

    public float Value { get; private set; }

    /// <param name="keys">-1, 0 or 1: which of the axis's keys is held.</param>
    public void Step(int keys)
    {
        if (keys * Value < 0)
            Value = 0;
        Value = Scalar.Approach(Value, keys, TravelPerSecond * Clock.FrameSeconds);
    }
}
