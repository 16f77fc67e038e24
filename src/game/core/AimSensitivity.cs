namespace Farwild.Game.Core;

/// <summary>
/// The controls slider: how fast a stick turns the view, and how far a pixel of the mouse or a unit of a finger's drag
/// turns it.
/// </summary>
public static class AimSensitivity
{
    public const float Least = 0.1f;
    public const float Most = 0.97f;
    public const float First = 0.5f;

    /// <summary>A pixel's turn at the first setting; the slider's ends turn a third of it and three times it.</summary>
    const float MouseDegreesAtFirst = 0.1f;
    const float MouseSpread = 3;

    /// <summary>
    /// A unit of a finger's drag at the first setting: a thumb's sweep across half the screen turns the view a third of
    /// the way round, and a short drag still lays the cross on a far animal.
    /// </summary>
    const float FingerDegreesAtFirst = 0.18f;

    public static float Limit(float value) => Math.Clamp(value, Least, Most);

    /// <summary>The stored slider, or the first setting where it is absent or not a number.</summary>
    public static float Read(Preferences stored) => stored.Values.GetValueOrDefault(PrefKeys.ControlsSlider) switch
    {
        float value when float.IsFinite(value) => Limit(value),
        int value => Limit(value),
        _ => First,
    };

    /// <summary>Degrees of view a pixel of the mouse turns.</summary>
    public static float MouseDegrees(float slider) => MouseDegreesAtFirst * Spread(slider);

    /// <summary>Degrees of view a unit of a finger's drag on a look pad turns, spread as the mouse's are.</summary>
    public static float FingerDegrees(float slider) => FingerDegreesAtFirst * Spread(slider);

    /// <summary>How many times the first setting's turn the slider gives, evenly in ratio between its ends.</summary>
    static float Spread(float slider)
    {
        slider = Limit(slider);
        float end = slider < First ? Least : Most;
        float share = (slider - First) / (end - First);
        return MathF.Pow(MouseSpread, slider < First ? -share : share);
    }
}
