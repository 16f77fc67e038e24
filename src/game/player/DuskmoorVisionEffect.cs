namespace Farwild.Game.Player;

/// <summary>The view through the low-light goggles, and through the rifle's scope at night.</summary>
public sealed class DuskmoorVisionEffect : Intensifier;
