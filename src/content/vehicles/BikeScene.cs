/*
 * Assembles the node tree of a two-wheeled ride and stores its parts on the shared BikeMain. Build
 * makes the root and an inactive body, then the frame with its wheels and clips; AddChassis and
 * AddEffects follow, because they read what is by then stored on the bike field. AddChassis must
 * run first of the two, since AddEffects hangs dust on a wheel collider and needs the rigid body.
 * The snowmobile flag changes looks, clips, lamp heights and the track, while the physics figures
 * stay the same.
 */
using Farwild.Content.Effects;
using Farwild.Content.Worlds;
using static Farwild.Content.Vehicles.BikeModel;

namespace Farwild.Content.Vehicles;

/// <summary>Builds the motorbike, or in the glacial editions the snowmobile, which has the same drive.</summary>
sealed class BikeScene(WorldScene world)
{
    /// <summary>
    /// Used for the rigid body and again for the wheel loads, so that the two agree when it is
    /// changed.
    /// </summary>
    const float Mass = 220;
    /// <summary>
    /// Goes both to AddWheels and to the Wheel constructor, which must be given the same figure.
    /// </summary>
    const float Travel = 0.4f;

    readonly BikeMain bike = world.Sole<BikeMain>();
    readonly bool snowmobile = world.Build.Edition is Edition.Rimefall or Edition.RotwalkerRimefall;

    public void Build(Node parent)
    {
        Node root = parent.Child("Motorbike");
        root.Add(bike);
        bike.StartPose = world.Land.Chart.MotorbikeStart;
        // One node serves as both BikeObj and BikeTransform, so hiding the one or moving the other
        // acts on the same body.
        Node body = bike.BikeObj = bike.BikeTransform = world.Land.Places.Motorbike.Mark(root, "Body", active: false);
        body.AddMarks(world, snowmobile ? "Snowmobile" : "Motorbike", () => bike.BikeOn);

        Node frame = body.Child("Frame");
        Node[] wheels = BikeModel.Build(frame, snowmobile);
        bike.BikeAnimation = frame.Add(new ClipPlayer(VehicleMoves.Bike(leans: !snowmobile)));
        bike.BikeRidePoTrans = body.Child("Seat");
        bike.LandingPlace = RiderMoves.Landing;
        bike.TerrainLayerMask = Running.Ground;
        world.Sole<ShooterGameCamera>().SmoothFollowBike.Target = body.Child("Camera target", new(0, 1.4f, 0));

        AddChassis(body, wheels);
        AddEffects(root, body);
    }

    void AddChassis(Node body, Node[] wheels)
    {
        bike.BikeRigidBody = body.Add(new Body
        {
            Mass = Mass,
            Kinematic = true,
            Meets = Running.Obstacles,
            RollsOn = Running.Ground,
            Friction = 0.05f,
            SpinDamping = 0.04f,
            MostRoll = 0,
            Smoothed = true,
        });
        // Lies along the bike. Its underside is at 0.66 - 0.36 = 0.30 above the body's origin,
        // which leaves the ground to the wheels.
        body.Add(new CapsuleCollider(0.36f, Vector3.UnitZ * 1.5f) { Centre = new(0, 0.66f, 0) });
        body.Add(new Obstacle(radius: 1.3f));

        bike.CarController = body.Add(new CarController
        {
            Bike = true,
            m_CarDriveType = CarDriveType.MotorBikeDrive,
            m_Rigidbody = bike.BikeRigidBody,
            m_WheelMeshes = wheels,
            m_MaximumSteerAngle = 36,
            m_SteerHelper = 0.7f,
            m_TractionControl = 0.05f,
            m_FullTorqueOverAllWheels = 720,
            m_ReverseTorque = 220,
            m_BrakeTorque = 480,
            m_SlipLimit = 0.3f,
            m_Downforce = 25,
            m_Topspeed = 42,
        });
        // A factory is passed rather than a wheel, so that each hub can have its own. Half the
        // mass, 110, rests on each of the two.
        Running.AddWheels(
            bike.CarController, Hubs, Travel, () => new Wheel(WheelRadius, Travel) { Load = Mass / 2, Grip = 1.8f });
    }

    void AddEffects(Node root, Node body)
    {
        // Comes after the frame is built, so that its models can be found, and before the exhaust
        // and lamps join the same body.
        bike.Shadows = body.AddShadows(body.AllBelow<Model>(), snowmobile ? 1.4f : 0.8f, 2.2f);
        bike.BikeSmokeObj = body.AddExhaust(new(0.16f, 0.57f, -1.05f));
        Headlights.Fit(world, bike.BikeSmokeObj, [new(0, 0.97f, 0.65f)], [new(0, snowmobile ? 0.64f : 0.86f, -1.15f)]);
        bike.EnterCounter = body.AddCountdown(world, height: 1.8f);
        bike.Wake = body.AddWake(radius: 1.6f);
        // Index 1 is the rear wheel, as in Hubs[1] below.
        Running.AddDust(bike.CarController.m_WheelColliders[1], bike.BikeRigidBody, world.Land, size: 0.4f);

        Node track = body.Child("Rear wheel", Hubs[1]).Child("Tyre mark");
        track.Add(new OnGround());
        bike.BikeTyreMarkRenderer = track.Add(new Trail
        {
            Enabled = false,
            Seconds = 0.35f,
            Width = snowmobile ? 1 : 0.22f,
            Texture = Sprites.Drop,
            Color = snowmobile ? Color.Hex(0x6F8BA8, 0.4f) : Running.Rut,
        });

        // The speakers hang on the root, since the body starts inactive and would take them with
        // it whenever it is hidden.
        bike.BikeStartSound = root.AddSpeaker(RideSounds.BikeStart, 0.35f);
        bike.BikeIdleSound = new EngineNote(root.AddSpeaker(RideSounds.BikeIdle, 0.2f, loop: true));
        // One speaker for each rev clip, in the order of BikeRevs, so that a new rev need not cut
        // off the last.
        bike.BikeEngineRevSound = [.. RideSounds.BikeRevs.Select(rev => root.AddSpeaker(rev, 0.22f))];
    }
}
