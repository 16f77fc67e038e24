namespace Farwild.Content.Creatures;

[Flags]
enum Knack
{
    None = 0,

    /// <summary>Bounds as it chases, and attacks on the move.</summary>
    Leaps = 1,

    /// <summary>Attacks as soon as it is in reach.</summary>
    Rushes = 2,

    /// <summary>Swings a tail that kills.</summary>
    Tail = 4,

    /// <summary>Is armoured but for the head.</summary>
    Hides = 8,

    SeesOnlyMotion = 16,
    Swims = 32,

    /// <summary>Does not flinch when it is hit.</summary>
    Stoic = 64,
}

/// <summary>The tuning of one species of land animal.</summary>
/// <param name="Bodies">How many of it there are as common ground animals.</param>
/// <param name="Hits">The bullets that it takes to kill.</param>
/// <param name="Speed">Its run, in metres a second.</param>
/// <param name="Damage">What a bite takes from the ranger's health; with 0, reaching him kills.</param>
sealed record Habits(
    Species Species, int Bodies, int Hits, int Xp, float Speed, Temper Temper, int Damage = 0, Knack Knacks = default)
{
    /// <summary>How many more of it there are as members of a herd.</summary>
    public int Herd { get; init; }

    /// <summary>The least and the greatest distance at which it notices the ranger.</summary>
    public (float Min, float Max) Alertness => Temper switch
    {
        Temper.Shy => (9, 18),
        Temper.Touchy => (8, 13),
        Temper.Hunter => (16, 28),
        _ => (26, 40),
    };

    public bool Has(Knack knack) => Knacks.HasFlag(knack);
}
