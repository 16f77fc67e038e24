/*
 * Gives each message a compile-time string that repeats its constant's name letter for letter, so
 * that code on either side can share a symbol instead of retyping a literal. The class holds no
 * state and sends nothing itself.
 */
namespace Farwild.Game.Core;

/// <summary>The names of the messages that the parts of the game send each other.</summary>
public static class Messages
{
    public const string AwardTweenerFinished = "AwardTweenerFinished";
    /// <summary>
    /// Differs from the award message above only in having Away for Award; both are plain strings,
    /// so the compiler cannot catch one used for the other.
    /// </summary>
    public const string AwayTweenerFinished = "AwayTweenerFinished";
    public const string BloodFinished = "BloodFinished";
    public const string CanyonOff = "CanyonOff";
    public const string CanyonOn = "CanyonOn";
    public const string Explosion = "Explosion";
    public const string HealthMinus = "HealthMinus";
    public const string MakeFlyingAnimalsRespawn = "MakeFlyingAnimalsRespawn";
    public const string MakeInsectorsaurusFly = "MakeInsectorsaurusFly";
    public const string MakePause = "MakePause";
    public const string MakeRaptorRun = "MakeRaptorRun";
    /// <summary>
    /// A separate string from MakeRaptorRun: neither stands for the other.
    /// </summary>
    public const string MakeVelociraptorRun = "MakeVelociraptorRun";
    public const string OnArrow = "OnArrow";
    public const string OnFire = "OnFire";
    public const string OnHit = "OnHit";
    public const string OnReload = "OnReload";
    public const string ParachuteExplode = "ParachuteExplode";
    public const string Restart = "Restart";
    public const string StartRender = "StartRender";
    public const string StatsSetUp = "StatsSetUp";
    public const string TurnGasOff = "TurnGasOff";
    public const string TurnGasOn = "TurnGasOn";
    public const string TurnMineOff = "TurnMineOff";
    public const string TurnMineOn = "TurnMineOn";
    public const string UnPause = "UnPause";
    public const string WakeMeUp = "WakeMeUp";
}
