/*
 * Holds the clip names as constants, so that the rules that start a clip and those that ask
 * whether it still plays use the same string. The values are looked up by name at run time, so a
 * changed value must match the clip in the animation data; the compiler cannot check it.
 */
namespace Farwild.Game.Creatures;

/// <summary>The names of the clips that the creatures' rules play.</summary>
public static class CreatureClips
{
    // On the ground
    public const string Locomotion = "locomotion";
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Attack = "Attack";
    public const string RunLeap = "RunLeap";
    public const string Hide = "Hide";
    public const string OutHide = "OutHide";
    public const string Hurt = "Hurt";
    public const string Die = "Die";
    public const string RunDie = "RunDie";
    public const string Up = "Up";
    public const string Down = "Down";
    public const string ScarabUpright = "ScarabUpright";
    /// <summary>
    /// Beetle starts this clip in Die and hides the body once it stops playing, so it has to be a
    /// clip that ends.
    /// </summary>
    public const string ScarabDie = "ScarabDie";
    public const string WormHidden = "hiddenUnderground";
    public const string WormJump = "UndergroundJumpBiteToUnderground";
    public const string WormDeath = "death";

    // In the water
    public const string SlowSwim = "SlowSwim";
    public const string SwimAttack = "SwimAttack";
    public const string Swim = "Swim";
    public const string Jump = "Jump";
    public const string OctopusAttack = "OctopusAttack";

    // In the air
    public const string Fly = "Fly";
    /// <summary>
    /// Flying, Soaring and AttackAir are the flap, glide and attack clips of a Flyer that does not
    /// override ClipNames.
    /// </summary>
    public const string Flying = "Flying";
    public const string Soaring = "Soaring";
    public const string AttackAir = "AttackAir";
    public const string PteradactylFlap = "PteradactylFlap";
    public const string PteradactylGlide = "PteradactylGlide";
    public const string PteradactylAttack = "PteradactylAttack";
    public const string TakeOff = "TakeOff";
    public const string Land = "Land";
    public const string FlyingTakeOff = "FlyingTakeOff";
    public const string Flap = "Flap";
    public const string Glide = "Glide";
    public const string FlyingLand = "FlyingLand";
    public const string FlyingDie = "FlyingDie";
}
