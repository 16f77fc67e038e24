namespace Farwild.Game.Creatures;

/// <summary>Fades a body in when it appears and out when it is dead, on a see-through twin of its surface.</summary>
public sealed class BodyFade(Surface solid, Surface fading, params Model[] models)
{
    const float InPerFrame = 0.05f;
    const float OutPerFrame = 0.01f;

    /// <summary>From 0, invisible, to 1, fully shown.</summary>
    public float Level { get; private set; }

    public bool Full => Level >= 1;

    public void BeginIn() => Show(0);

    public void BeginOut() => Show(1);

    /// <returns>Whether this frame completed the fade.</returns>
    public bool StepIn(float perFrame = InPerFrame)
    {
        if (Full)
            return false;

        Show(Level + perFrame);
        if (Full)
            MakeSolid();
        return Full;
    }

    /// <returns>Whether the body is gone.</returns>
    public bool StepOut()
    {
        if (Level > 0)
            Show(Level - OutPerFrame);
        return Level <= 0;
    }

    public void Complete()
    {
        Level = 1;
        MakeSolid();
    }

    public void MakeSolid() => Wear(solid);

    void Show(float level)
    {
        Level = level;
        fading.Alpha = Scalar.Clamp01(level);
        Wear(fading);
    }

    void Wear(Surface surface)
    {
        foreach (Model model in models)
            model.Surface = surface;
    }
}
