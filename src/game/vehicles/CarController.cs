/*
 * Turns steering, throttle and brake inputs into wheel torques, and reports speed, revs and ground
 * contact. Move works in a fixed order: Drive writes the brake torque before HandBrake may
 * override it, and the slip read at the end lets ControlTraction set m_CurrentTorque for the next
 * call. Wheels, meshes and effects are matched by index, so the last two arrays must be at least
 * as long as the first. RollOn serves a vehicle moved from outside, and just turns and poses the
 * wheels.
 */
namespace Farwild.Game.Vehicles;

public enum CarDriveType { FrontWheelDrive, RearWheelDrive, FourWheelDrive, MotorBikeDrive, SkidooDrive }

/// <summary>
/// Steers, drives and brakes the wheels of the vehicle or the motorbike. Its owner calls it in each physics step.
/// </summary>
public sealed class CarController : Behaviour
{
    const int NoOfGears = 5;
    const float MilesPerHour = 2.2369363f;
    const float RollingForwardAngle = 50;
    const float LargestHelpedTurn = 10;
    const float TractionStep = 10;

    /// <summary>Any pull of the hand brake locks its wheels.</summary>
    const float m_MaxHandbrakeTorque = float.MaxValue;

    public bool Bike;
    public CarDriveType m_CarDriveType = CarDriveType.FourWheelDrive;
    public Body m_Rigidbody;
    public Wheel[] m_WheelColliders;
    public Node[] m_WheelMeshes;
    public WheelEffects[] m_WheelEffects;
    public Vector3 m_CentreOfMassOffset;
    public float m_MaximumSteerAngle;
    public float m_SteerHelper;
    public float m_TractionControl;
    public float m_FullTorqueOverAllWheels;
    public float m_ReverseTorque;
    public float m_Downforce = 100;

    /// <summary>In miles per hour.</summary>
    public float m_Topspeed = 200;

    public float m_RevRangeBoundary = 1;
    public float m_SlipLimit;
    public float m_BrakeTorque;

    float m_SteerAngle;
    int m_GearNum;
    float m_GearFactor;
    float m_OldRotation;
    float m_CurrentTorque;

    /// <summary>The second wheel and all after it touch the ground: on a bike, the rear wheel.</summary>
    public bool BikeIsGrounded { get; private set; }

    public float CurrentSteerAngle => m_SteerAngle;
    public float AccelInput { get; private set; }
    public float BrakeInput { get; private set; }
    public float Revs { get; private set; }
    public float CurrentSpeed => m_Rigidbody.Velocity.Length() * MilesPerHour;
    public float MaxSpeed => m_Topspeed;

    /// <summary>
    /// A bike steers with its first wheel, a car with its first two, so the front wheels must lead
    /// the array.
    /// </summary>
    Span<Wheel> SteeredWheels => m_WheelColliders.AsSpan(m_CarDriveType switch
    {
        CarDriveType.SkidooDrive => 0..0,
        CarDriveType.MotorBikeDrive => 0..1,
        CarDriveType.FourWheelDrive when Bike => 0..1,
        _ => 0..2,
    });

    /// <summary>
    /// RearWheelDrive needs four wheels in the array, or AsSpan throws. SkidooDrive gets no
    /// throttle from this empty span, but Drive can still reverse it, as that goes through the
    /// whole array.
    /// </summary>
    Span<Wheel> DrivenWheels => m_WheelColliders.AsSpan(m_CarDriveType switch
    {
        CarDriveType.SkidooDrive => 0..0,
        CarDriveType.FrontWheelDrive => 0..2,
        CarDriveType.RearWheelDrive => 2..4,
        _ => ..,
    });

    /// <param name="footbrake">Brakes, or at a standstill reverses, as it goes from 0 to -1.</param>
    public void Move(float steering, float accel, float footbrake, float handbrake)
    {
        PoseWheels();
        AccelInput = Scalar.Clamp01(accel);
        BrakeInput = Scalar.Clamp01(-footbrake);
        m_SteerAngle = steering * m_MaximumSteerAngle;
        foreach (Wheel wheel in SteeredWheels)
            wheel.SteerAngle = m_SteerAngle;

        SteerHelper();
        Drive();
        // m_Topspeed is divided to get from miles per hour to metres per second: 200 limits the
        // velocity to about 89.4.
        m_Rigidbody.Velocity = m_Rigidbody.Velocity.Limit(m_Topspeed / MilesPerHour);
        HandBrake(handbrake > 0);
        CalculateRevs();
        ChangeGear();
        // Pushes along the vehicle's own down, in proportion to speed: a downforce of 100 gives
        // 1000 at a speed of 10, and nothing at rest.
        m_Rigidbody.AddForce(-Node.Up * m_Downforce * m_Rigidbody.Velocity.Length());
        CheckForWheelSpin();
        ControlTraction();
    }

    /// <summary>Turns the wheels of a vehicle that something else moves.</summary>
    public void RollOn(float distance)
    {
        foreach (Wheel wheel in m_WheelColliders)
            wheel.RollOn(distance);
        PoseWheels();
    }

    public void CheckForWheelSpin()
    {
        for (int i = 0; i < m_WheelColliders.Length; i++)
        {
            Wheel wheel = m_WheelColliders[i];
            // Wheel 1 starts the result afresh and later wheels can only narrow it, so what wheel
            // 0 leaves here is overwritten. With a bike's front wheel down and its rear wheel up,
            // the second pass gives false.
            BikeIsGrounded = wheel.Grounded && (i == 1 || BikeIsGrounded);
            WheelHit hit = wheel.GroundHit;
            if (MathF.Abs(hit.ForwardSlip) >= m_SlipLimit || MathF.Abs(hit.SidewaysSlip) >= m_SlipLimit)
                m_WheelEffects[i].EmitTyreSmoke();
            else
                m_WheelEffects[i].EndSkidTrail();
        }
    }

    protected override void OnWake()
    {
        m_Rigidbody.CentreOfMassOffset = m_CentreOfMassOffset;
        // With m_TractionControl at 0 the full torque is there at once and stays. At 1 it starts
        // from 0 and builds up by 10 per gripping driven wheel in each Move.
        m_CurrentTorque = m_FullTorqueOverAllWheels * (1 - m_TractionControl);
    }

    void PoseWheels()
    {
        for (int i = 0; i < m_WheelColliders.Length; i++)
        {
            var (position, rotation) = m_WheelColliders[i].Pose;
            m_WheelMeshes[i].Place(position, rotation);
        }
    }

    /// <summary>Turns the velocity with the body, so that it goes where it points.</summary>
    void SteerHelper()
    {
        // One wheel in the air stops the help, and m_OldRotation keeps the yaw of the last step
        // with full contact.
        if (!Array.TrueForAll(m_WheelColliders, static wheel => wheel.Grounded))
            return;

        float yaw = Node.Euler.Y;
        // With a helper of 0.5, a yaw going from 90 to 94 turns the velocity by 2 degrees. The
        // limit also drops the wrap from 359 to 1, which would read as a turn of -358.
        if (MathF.Abs(yaw - m_OldRotation) < LargestHelpedTurn)
            m_Rigidbody.Velocity = Angles.Yaw((yaw - m_OldRotation) * m_SteerHelper).Turn(m_Rigidbody.Velocity);
        m_OldRotation = yaw;
    }

    /// <summary>Pulling back brakes while the vehicle rolls forward, and reverses it once it stands or rolls back.</summary>
    void Drive()
    {
        float share = m_CarDriveType == CarDriveType.FourWheelDrive ? 4 : 2;
        foreach (Wheel wheel in DrivenWheels)
            wheel.MotorTorque = AccelInput * m_CurrentTorque / share;

        // The speed is tested first because a zero velocity has no direction to compare. Sliding
        // at 50 degrees or more from forward does not count as rolling forward, so pulling back
        // then reverses.
        bool rollingForward =
            CurrentSpeed > 0 && Angles.Between(Node.Forward, m_Rigidbody.Velocity) < RollingForwardAngle;
        foreach (Wheel wheel in m_WheelColliders)
        {
            if (rollingForward)
                wheel.BrakeTorque = m_BrakeTorque * BrakeInput;
            else if (BrakeInput > 0)
                (wheel.BrakeTorque, wheel.MotorTorque) = (0, -m_ReverseTorque * BrakeInput);
        }
    }

    /// <summary>
    /// The brakes stay on once the hand brake is let go, until the vehicle rolls forward or is pulled back at a standstill.
    /// </summary>
    void HandBrake(bool pulled)
    {
        if (!pulled)
            return;

        // A bike locks both its wheels, a car its rear pair, wheels 2 and 3.
        foreach (Wheel wheel in m_WheelColliders.AsSpan(Bike ? 0..2 : 2..4))
            wheel.BrakeTorque = m_MaxHandbrakeTorque;
    }

    void CalculateRevs()
    {
        const float Smoothing = 5;
        // At 90 of 200 miles per hour the speed is worth 2.25 gears, so in gear 2 this gives 0.25.
        // The clamp holds it at 0 or 1 until a due shift has been made.
        float withinGear = Scalar.Clamp01(CurrentSpeed / MaxSpeed * NoOfGears - m_GearNum);
        m_GearFactor = Scalar.Lerp(m_GearFactor, withinGear, Smoothing * Clock.PhysicsStepSeconds);

        float gear = (float)m_GearNum / NoOfGears;
        // Higher gears start from higher revs. With a boundary of 1, gear 2 is 0.4 of the range
        // and low is 1 - 0.36 = 0.64; a factor of 0.25 then gives revs of 0.73.
        float low = m_RevRangeBoundary * (1 - (1 - gear) * (1 - gear));
        Revs = float.Lerp(low, float.Lerp(m_RevRangeBoundary, 1, gear), m_GearFactor);
    }

    /// <summary>
    /// Shifts by one gear per call and stays within 0 to 4, so reaching gear 2 from gear 0 takes
    /// two calls. As it follows CalculateRevs, a shift shows in Revs from the next Move.
    /// </summary>
    void ChangeGear()
    {
        float gears = CurrentSpeed / MaxSpeed * NoOfGears;
        if (m_GearNum > 0 && gears < m_GearNum)
            m_GearNum--;
        else if (gears > m_GearNum + 1 && m_GearNum < NoOfGears - 1)
            m_GearNum++;
    }

    void ControlTraction()
    {
        foreach (Wheel wheel in DrivenWheels)
        {
            // The driven wheels change one shared torque in turn, so below full torque one
            // spinning and one gripping wheel cancel out. Once the torque is under 0 it is no
            // longer lowered.
            bool spinning = wheel.GroundHit.ForwardSlip >= m_SlipLimit && m_CurrentTorque >= 0;
            float change = (spinning ? -TractionStep : TractionStep) * m_TractionControl;
            m_CurrentTorque = MathF.Min(m_CurrentTorque + change, m_FullTorqueOverAllWheels);
        }
    }
}
