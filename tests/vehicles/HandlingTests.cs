/*
 * Puts the car and the bike through the running game and checks their speed, roll, hold on slopes
 * and ability to follow tracks. Each test opens its own Outing, boards a ride to get its Body, and
 * most then move that body to a bare slope where no scenery disturbs the figures. Boarding has to
 * come first, because it happens at the vehicle's place in the land. Drive then sets both axes and
 * steps the game, so distances are read after a known number of frames.
 */
using Farwild.Content;
using Farwild.Content.Worlds;

namespace Farwild.Tests.Vehicles;

public sealed class HandlingTests
{
    [Theory]
    [InlineData(nameof(CarMain), 15.2f, 6)]
    [InlineData(nameof(BikeMain), 18.8f, 30)]
    public void A_vehicle_runs_straight_and_smoothly_and_stays_up_at_full_lock(
        string ride, float topSpeed, float mostRoll)
    {
        using var outing = new Outing();
        Body vehicle = outing.Board(ride);
        outing.MoveToProvingGround(vehicle);

        // The proving ground places the vehicle at X 0 facing along Z, so X is its sideways drift.
        // These frames also bring it to full speed before the weaving starts.
        outing.Drive(0, 1, 150);
        Assert.Equal(0, vehicle.Node.Position.X, 0.2f);
        Assert.Equal(1, vehicle.Node.Require<CarController>().Revs, 0.02f);
        for (int frame = 0; frame < 300; frame++)
        {
            Vector3 before = vehicle.Node.Position;
            // The lock changes side every 50 frames: 0 to 49 steer by 1, 50 to 99 by -1, which
            // makes six sweeps in 300 frames.
            outing.Drive(frame / 50 % 2 == 0 ? 1 : -1, 1, 1);
            // The distance covered in one frame times the frame rate is the speed, so a single
            // jerk fails the test. The car has to stay between 14.3 and 16.1.
            Assert.Equal(topSpeed, vehicle.Node.DistanceTo(before) * Clock.FramesPerSecond, 0.9f);
            Assert.InRange(Angles.Delta(0, vehicle.Node.Euler.Z), -mostRoll, mostRoll);
        }
    }

    [Theory]
    [InlineData(nameof(CarMain))]
    [InlineData(nameof(BikeMain))]
    public void A_vehicle_is_held_on_a_hill_through_a_pause_then_climbs_brakes_and_reverses(string ride)
    {
        using var outing = new Outing();
        Body vehicle = outing.Board(ride);
        outing.MoveToProvingGround(vehicle, gradient: 0.4f);

        outing.Do("press Map\nwait 30");
        Vector3 held = vehicle.Node.Position;
        // Full throttle is given while the game is paused and must neither move the vehicle nor
        // let it slide down the slope.
        outing.Drive(0, 1, 150);
        Assert.InRange(vehicle.Node.DistanceTo(held), 0, 0.3f);

        outing.Do("click Resume");
        outing.Drive(0, 1, 150);
        Assert.InRange(vehicle.ForwardSpeed, 6, 20);
        // Sixty frames of reverse first have to use up the climbing speed, so a negative result
        // shows both braking and reversing.
        outing.Drive(0, -1, 60);
        Assert.InRange(vehicle.ForwardSpeed, -12, -2);
    }

    [Theory]
    [InlineData(nameof(CarMain))]
    [InlineData(nameof(BikeMain))]
    public void A_vehicle_left_alone_on_a_slope_does_not_creep(string ride)
    {
        using var outing = new Outing();
        Body vehicle = outing.Board(ride);
        outing.MoveToProvingGround(vehicle, gradient: 0.15f);
        // The vehicle settles on its wheels first, so that this movement is not counted as creep.
        outing.Drive(0, 0, 90);

        Vector3 rest = vehicle.Node.Position;
        outing.Drive(0, 0, 600);
        Assert.InRange(vehicle.Node.DistanceTo(rest), 0, 0.02f);
    }

    [Fact]
    public void A_Dunerunner_left_parked_on_a_steep_slope_stays_where_it_was_left()
    {
        using var outing = new Outing();
        Body vehicle = outing.Board(nameof(CarMain));
        outing.MoveToProvingGround(vehicle, gradient: 0.3f);
        outing.Drive(0, 0, 90);
        // Here the ranger gets off, so the vehicle has to hold with nobody at its controls.
        outing.Do("press A\nuntil AIHumanCharacterController.HumanObj.Shown = true within 90");

        Vector3 rest = vehicle.Node.Position;
        outing.Do("wait 900");
        Assert.InRange(vehicle.Node.DistanceTo(rest), 0, 0.02f);
    }

    [Theory]
    [InlineData(Edition.Veldtrek, nameof(CarMain))]
    [InlineData(Edition.Veldtrek, nameof(BikeMain))]
    [InlineData(Edition.Trailrig, nameof(CarMain))]
    public void Every_track_can_be_driven_from_end_to_end(Edition edition, string ride)
    {
        using var outing = new Outing(edition);
        Node vehicle = outing.Board(ride).Node;

        foreach (Vector3[] track in Land.Of(outing.Build).Tracks)
        {
            vehicle.Place(track[0] + Vector3.UnitY * 0.3f, Angles.Facing(track[1] - track[0]));
            // The body still carries its speed from the end of the previous track, which would
            // throw it off the start of this one.
            vehicle.Require<Body>().Velocity = Vector3.Zero;
            outing.Do("wait 1");
            foreach (Vector3 point in track)
                outing.Do($"ride {point.X} {point.Z}");
        }
    }
}
