namespace Farwild.Game.Core;

/// <summary>The controls slider: how fast a stick turns the view, and how far a pixel of the mouse turns it.</summary>
public static class AimSensitivity
{
    public const float Least = 0.1f;
    public const float Most = 0.97f;
    public const float First = 0.5f;

    /// <summary>A pixel's turn at the first setting; the slider's ends turn a third of it and three times it.</summary>
    const float MouseDegreesAtFirst = 0.1f;
    const float MouseSpread = 3;

    public static float Limit(float value) => Math.Clamp(value, Least, Most);

    /// <summary>The stored slider, or the first setting where it is absent or not a number.</summary>
    public static float Read(Preferences stored) => stored.Values.GetValueOrDefault(PrefKeys.ControlsSlider) switch
    {
        float value when float.IsFinite(value) => Limit(value),
        int value => Limit(value),
        _ => First,
    };

    /// <summary>Degrees of view a pixel of the mouse turns, evenly spread in ratio between the slider's ends.</summary>
    public static float MouseDegrees(float slider)
    {
        slider = Limit(slider);
        float end = slider < First ? Least : Most;
        float share = (slider - First) / (end - First);
        return MouseDegreesAtFirst * MathF.Pow(MouseSpread, slider < First ? -share : share);
    }
}
