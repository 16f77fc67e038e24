namespace Farwild.Game.Creatures;

/// <summary>The eagle.</summary>
public sealed class AIEagleCharacterController : Flyer;

/// <summary>The pterosaur, whose clips have names of their own.</summary>
public sealed class AIPteradactylCharacterController : Flyer
{
    protected override (string Flap, string Glide, string Attack) ClipNames =>
        (CreatureClips.PteradactylFlap, CreatureClips.PteradactylGlide, CreatureClips.PteradactylAttack);
}

/// <summary>
/// A bird of prey; as the golden eagle it strikes lower and may appear anywhere, however near the ranger.
/// </summary>
public sealed class AIPteradactylCharacterControllerNew : Flyer
{
    public bool AnimalGoldenEagle;

    protected override (float Lowest, float Highest) AttackAltitude =>
        AnimalGoldenEagle ? (0.5f, 2) : base.AttackAltitude;

    protected override Vector3 DrawSpawnPoint() =>
        AnimalGoldenEagle ? Destinations.DrawAway(Dice, NavDestination) : base.DrawSpawnPoint();
}
