/*
 * Keeps the clip names in one place, so that a ride asks for a clip by constant: RiverBoatMain,
 * for one, hands AtTheTiller to Rider.GetOn, which plays it on the rider's body. The values find
 * their clips as text, so each must match its clip's name letter for letter.
 */
namespace Farwild.Game.Vehicles;

/// <summary>The names of the clips that the rides play, on the rider and on themselves.</summary>
public static class RideClips
{
    public const string EnterDunerunner = "EnterDunerunner";
    public const string ExitDunerunner = "ExitDunerunner";
    public const string Steer = "HumanSteerRight";
    /// <summary>
    /// The value's spelling is the key here, so it stays as it is even where the constant's name is
    /// spelt otherwise.
    /// </summary>
    public const string PickUpRifle = "HumanPickUpRiffle";
    public const string DoorEnter = "DoorEnter";
    public const string DoorExit = "DoorExit";
    public const string RifleStowed = "RiffleInDunerunner";
    public const string RiflePickUp = "RifflePickUp";

    public const string MountBike = "StilettanBikeMount";
    public const string Leaning = "StilettanLeaning";
    public const string BikeReverse = "StilettanBikeReverse";
    public const string Somersault = "StilettanSomersault";
    public const string SomersaultLand = "StilettanSomersualtLand";
    public const string BikeGround = "BikeGround";
    public const string BikeMount = "BikeMount";
    public const string BikeDismount = "BikeDismount";

    public const string AtTheTiller = "BoatSit";

    public const string HorseMount = "HorseMount";
    public const string HorseDisMount = "HorseDisMount";
    public const string HorseRide = "HorseRide";
    public const string HorseRideIdle = "HorseRideIdle";
    public const string HorsePat = "HorsePat";
    public const string HorseDie = "HorseDie";
}
