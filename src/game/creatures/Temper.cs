namespace Farwild.Game.Creatures;

/// <summary>What a land animal does about a ranger on foot.</summary>
public enum Temper
{
    /// <summary>Runs from him.</summary>
    Shy,

    /// <summary>Lets him come close, and then charges; runs from a ride.</summary>
    Touchy,

    /// <summary>Goes for him from afar; runs from a ride.</summary>
    Hunter,

    /// <summary>Goes for him from afar, riding or not.</summary>
    Terror,
}
