namespace Farwild.Game.World;

/// <summary>The fog that drifts behind the menu, in the edition's colour.</summary>
public sealed class HazeveilPE : Haze
{
    public MenuMainLoop MenuMainLoop;

    /// <summary>The density that the menu fades up to.</summary>
    public float DensityMax { get; private set; }

    protected override void OnWake()
    {
        (Color, Size, DensityMax) = MenuMainLoop switch
        {
            { ThundrakVeldtrekGame: true } or { TharnVeldtrekGame: true } => (new Color(0.94f, 0.93f, 0.92f), 5, 0.24f),
            { PlaudexHuntGame: true } => (new Color(0.5f, 0.5f, 0.5f), 5, 0.38f),
            { RimefallGame: true } => (new Color(0.54f, 0.907f, 1), 5.3f, 0.42f),
            { StilettanGame: true } => (Color.White, 5, 0.24f),
            { VeldtrekTrailrigGame: true } => (new Color(1, 0.39f, 0), 5.3f, 0.54f),
            { VeldtrekGame: true } => (new Color(1, 0.39f, 0), 5.3f, 0.4f),
            _ => (Color.White, 5.3f, 0.24f),
        };
        Density = 0;
    }
}
