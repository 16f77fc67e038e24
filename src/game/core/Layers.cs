namespace Farwild.Game.Core;

/// <summary>The layers that nodes lie on, by which cameras, rays and colliders choose them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ground = 1;
    public const int IgnoreRays = 2;
    public const int Water = 3;
    public const int Ranger = 4;
    public const int Creature = 5;
    public const int Vehicle = 6;
    public const int Debris = 7;
    public const int Radar = 8;
    public const int Map = 9;

    /// <summary>Room that only the camera keeps out of, such as the open cab of a car, which shots pass through.</summary>
    public const int Lens = 10;

    /// <summary>What loose things come to rest on.</summary>
    public static readonly LayerMask Footing = LayerMask.Of(Default, Ground);

    /// <summary>Every layer but the one that ignores rays, and the camera's own.</summary>
    public static readonly LayerMask Rays = LayerMask.All.Without(IgnoreRays, Lens);
}
