/*
 * Builds a bare car with four wheels, calls Move on it directly and reads back the steering, motor
 * and brake values that it left on the wheels. The engine is never stepped, so the car stays at a
 * standstill throughout, and successive calls on one car show what it remembers.
 */
namespace Farwild.Tests.Vehicles;

public sealed class CarControllerTests
{
    readonly Engine engine = new();

    [Theory]
    [InlineData(CarDriveType.FrontWheelDrive, false, "30 30 0 0", "400 400 0 0")]
    [InlineData(CarDriveType.RearWheelDrive, false, "30 30 0 0", "0 0 400 400")]
    [InlineData(CarDriveType.FourWheelDrive, false, "30 30 0 0", "200 200 200 200")]
    [InlineData(CarDriveType.FourWheelDrive, true, "30 0 0 0", "200 200 200 200")]
    [InlineData(CarDriveType.MotorBikeDrive, true, "30 0 0 0", "400 400 400 400")]
    [InlineData(CarDriveType.SkidooDrive, false, "0 0 0 0", "0 0 0 0")]
    public void The_drive_type_decides_which_wheels_steer_and_pull_and_all_of_them_reverse(
        CarDriveType type, bool bike, string steering, string torques)
    {
        CarController car = Build(type, bike);

        // Full steering gives the maximum of 30. The 800 of torque is split among the driven
        // wheels, 400 on each of two or 200 on each of four, but the motor bike type puts 400 on
        // all four.
        car.Move(1, 1, 1, 0);
        Assert.Equal(steering, Each(car, wheel => wheel.SteerAngle));
        Assert.Equal(torques, Each(car, wheel => wheel.MotorTorque));

        car.Move(0, -1, -1, 0);
        Assert.Equal("-150 -150 -150 -150", Each(car, wheel => wheel.MotorTorque));
    }

    [Theory]
    [InlineData(false, "0 0 1 1")]
    [InlineData(true, "1 1 0 0")]
    public void A_touch_of_the_hand_brake_locks_two_wheels_until_a_pull_back_at_a_standstill_frees_them(
        bool bike, string locked)
    {
        CarController car = Build(CarDriveType.FourWheelDrive, bike);

        car.Move(0, 0, 0, 0.01f);
        // The locked wheels are braked with the largest float, so the division turns them into 1
        // and free ones into 0.
        Assert.Equal(locked, Each(car, wheel => wheel.BrakeTorque / float.MaxValue));

        // Driving forward with the hand brake let go must not release the lock; only the slight
        // pull back below does.
        car.Move(0, 1, 1, 0);
        Assert.Equal(locked, Each(car, wheel => wheel.BrakeTorque / float.MaxValue));

        car.Move(0, -0.1f, -0.1f, 0);
        Assert.Equal("0 0 0 0", Each(car, wheel => wheel.BrakeTorque));
    }

    static string Each(CarController car, Func<Wheel, float> value) =>
        string.Join(' ', car.m_WheelColliders.Select(value));

    CarController Build(CarDriveType type, bool bike)
    {
        Node node = engine.Root("Car");
        Body body = node.Add(new Body { Kinematic = true });
        // The order matters: the expected strings list the wheels by index, and the first two are
        // those that can steer.
        Wheel[] wheels = [.. Enumerable.Range(0, 4).Select(_ => node.Child("Wheel").Add(new Wheel(0.4f, 0.3f)))];
        return node.Add(new CarController
        {
            Bike = bike,
            m_CarDriveType = type,
            m_Rigidbody = body,
            m_WheelColliders = wheels,
            m_WheelMeshes = [.. wheels.Select(_ => node.Child("Tyre"))],
            m_WheelEffects = [.. wheels.Select(wheel => wheel.Node.Add(new WheelEffects(wheel)))],
            m_MaximumSteerAngle = 30,
            m_FullTorqueOverAllWheels = 800,
            m_ReverseTorque = 150,
            m_SlipLimit = 0.3f,
        });
    }
}
