/*
 * Passes the unlocked rides and fuel to the vehicles, and resets them at both ends of a game.
 * VarInit unlocks before it restarts them; a tutorial skips the unlocking and hides the vehicles
 * instead.
 */
namespace Farwild.Game.Core;

public sealed partial class MainLoop
{
    public Node VehiclesObj;
    public CarMain CarMain;
    public BikeMain BikeMain;
    public RiverBoatMain RiverBoatMain;

    void UnlockRides()
    {
        CarMain.DunerunnerOn = Usable(ShopIndex.Dunerunner);
        BikeMain.BikeOn = Usable(ShopIndex.Bike);
        // Off-road the boat stays locked, even when owned.
        RiverBoatMain.BoatOn = Usable(ShopIndex.Boat) && !OffRoad;
        CarMain.UnlimtedGas = BikeMain.UnlimtedGas = Usable(ShopIndex.UnlimitedFuel);
    }

    void ParkRides()
    {
        CarMain.StopDunerunner();
        BikeMain.Restart();
        RiverBoatMain.Restart();
    }

    void RestartRides()
    {
        VehiclesObj.Active = !Tutorial;
        CarMain.Restart();
        BikeMain.Restart();
        RiverBoatMain.Restart();
    }
}
