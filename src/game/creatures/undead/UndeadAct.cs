namespace Farwild.Game.Creatures;

/// <summary>What an undead that lives is about: prowling, going after a survivor or the ranger, or lying and rising.</summary>
public enum UndeadAct
{
    /// <summary>Wandering, and looking for a survivor or the ranger.</summary>
    Prowling,

    /// <summary>Going after a survivor.</summary>
    Chasing,

    /// <summary>Grabbing a survivor, and then mauling him.</summary>
    Grabbing,
    Mauling,

    /// <summary>Crouching over a survivor who lost the struggle, feeding, and rising from him.</summary>
    Crouching,
    Feeding,
    Rising,

    /// <summary>Grabbing the ranger, and then crouching over him.</summary>
    GrabbingRanger,
    OverRanger,

    /// <summary>Knocked to the ground, and then getting up.</summary>
    Down,
    GettingUp,
}
