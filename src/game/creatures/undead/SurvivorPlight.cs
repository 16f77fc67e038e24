namespace Farwild.Game.Creatures;

/// <summary>Where a survivor stands with an undead that is after him, from being chased to breaking free.</summary>
public enum SurvivorPlight
{
    Safe,
    Chased,

    /// <summary>The phases of the struggle: grabbed, wrestling, breaking free.</summary>
    Grabbed,
    Wrestling,
    BreakingFree,
}
