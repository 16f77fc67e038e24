/*
 * Assembles the vehicle and stores its parts on the shared CarMain, handing a few to the camera,
 * character and control objects as well. Build makes the root and an inactive body, then the
 * model, whose door, wheels, pane and steering wheel the later steps fit with clips, colliders and
 * behaviours. AddChassis must come before AddEffects, which needs the rigid body and the wheel
 * colliders. What belongs to the vehicle hangs on the body and moves with it; the bullet and the
 * speakers hang on the root.
 */
using Farwild.Content.Effects;
using Farwild.Content.People;
using Farwild.Content.Ranger;
using Farwild.Content.Worlds;
using static Farwild.Content.Vehicles.DunerunnerModel;

namespace Farwild.Content.Vehicles;

/// <summary>Builds the Dunerunner with its wheels, its windscreen, its rifle and its driver.</summary>
sealed class DunerunnerScene(WorldScene world)
{
    /// <summary>
    /// Sets both the rigid body's mass and the load on each wheel, so that the two stay in step.
    /// </summary>
    const float Mass = 1200;
    const float Travel = 0.4f;

    /// <summary>
    /// How near the middle of the vehicle walkers may come, in every edition: well within the two metres from which
    /// the ranger gets in, so that a guide who leads him there leaves him near enough.
    /// </summary>
    const float Footprint = 1.5f;

    /// <summary>
    /// Shared by the ranger's seat and both figures of the driver, so that whoever is shown sits at
    /// the same wheel.
    /// </summary>
    static readonly Vector3 Seat = new(DriversSide, Floor, -0.12f);
    static readonly Vector3 BeforeTheDoor = new(-1.1f, 0, 1.4f);
    /// <summary>
    /// One outfit for the living and the dead driver, so that the change from one figure to the
    /// other shows only in the pose.
    /// </summary>
    static readonly Outfit DriversOutfit =
        new(0x6C7F93, 0x4A4438) { Headwear = Headwear.Cap, Hat = 0xA8432E, Skin = 0x8A5A3C };

    readonly CarMain car = world.Sole<CarMain>();

    public void Build(Node parent)
    {
        Node root = parent.Child("Dunerunner");
        root.Add(car);
        world.Sole<GunAimer>().CarMainObj = root;
        car.DunerunnerStartTransform = world.Land.Places.Dunerunner.Mark(root, "Start");

        Node body = world.Land.Places.Dunerunner.Mark(root, "Body", active: false);
        // Both names stand for one node, so switching the vehicle on and moving it act on the same
        // body.
        car.DunerunnerAllObj = car.DunerunnerTransform = body;
        body.Tag = Tags.DunerunnerCanyon;
        world.Sole<SceneCharacters>().DunerunnerTransform = body;
        body.AddMarks(world, "Dunerunner", () => car.DunerunnerOn);

        // Must come before the shadows, which look for models below the body, and before the steps
        // that take the model's door, wheels and pane.
        var model = new DunerunnerModel(body);
        car.Shadows = body.AddShadows(body.AllBelow<Model>(), 2.2f, 4);
        car.DunerunnerDoorAnimation = model.Door.Add(new ClipPlayer(VehicleMoves.Door));
        AddSeats(body);
        AddChassis(body, model);
        AddWindscreen(body, model.Windscreen);
        AddRifle(body);
        AddBullet(root);
        AddDriver(body);
        AddEffects(root, body);
    }

    void AddSeats(Node body)
    {
        car.DunerunnerHumanInsideTrans = body.Child("Seat", Seat);
        // Place 0 is left null so that passengers count from 1: the first of PassengerSeats is
        // DunerunnerPoObj[1].
        car.DunerunnerPoObj = [null, .. PassengerSeats.Select(seat => body.Child("Passenger seat", seat))];
        car.DunerunnerHumanExitTrans = body.Child("Beside the door", new(-1.6f, 0, -0.2f));
        // A quarter turn, so that whoever gets out faces across the vehicle and not along it.
        car.DunerunnerHumanExitTrans.LocalEuler = new(0, -90, 0);
    }

    void AddChassis(Node body, DunerunnerModel model)
    {
        body.Add(new Obstacle(Footprint));
        body.Add(new JCollide { Sparks = Bursts.Sparks });
        car.DunerunnerRigidBody = body.Add(new Body
        {
            Mass = Mass,
            Kinematic = true,
            Meets = Running.Obstacles,
            RollsOn = Running.Ground,
            Friction = 0.05f,
            MostRoll = 35,
            Smoothed = true,
        });
        // Spans heights 0.5 to 1.2 and ends at Z = -0.33 + 1.575 = 1.245, where the nose takes
        // over.
        body.Add(new BoxCollider(new(1.75f, 0.7f, 3.15f)) { Centre = new(0, 0.85f, -0.33f) });

        // The camera stands clear of the cage and the load over the body, as of a wall, where shots pass between bars.
        Node cab = body.Child("Cab", new(0, 1.62f, -0.62f));
        // The cab is a node of its own because it needs another layer than the body. Its box
        // starts at 1.62 - 0.44 = 1.18, just under the top of the body's box, so there is no gap
        // between them.
        cab.Layer = Layers.Lens;
        cab.Add(new BoxCollider(new(1.75f, 0.88f, 3)));

        // The nose is solid as a wedge, so that it glances off a trunk where a flat one would stop dead.
        Node nose = body.Child("Nose", new(0, 0.85f, 1.25f));
        // Turned by 45 degrees, the square's half diagonal is 1.24 × 0.707, about 0.88. That is
        // half the width of the body's box, so the wedge meets its sides flush and its tip reaches
        // Z = 2.13.
        nose.LocalEuler = new(0, 45, 0);
        nose.Add(new BoxCollider(new(1.24f, 0.7f, 1.24f)));

        // The centre of mass is set lower and further back, which makes the tall vehicle harder to
        // tip over.
        car.CarController = body.Add(new CarController
        {
            m_Rigidbody = car.DunerunnerRigidBody,
            m_WheelMeshes = model.Wheels,
            m_CentreOfMassOffset = new(0, -0.2f, -0.41f),
            m_MaximumSteerAngle = 34,
            m_SteerHelper = 0.5f,
            m_TractionControl = 0.2f,
            m_FullTorqueOverAllWheels = 3800,
            m_ReverseTorque = 850,
            m_BrakeTorque = 1500,
            m_SlipLimit = 0.25f,
            m_Topspeed = 34,
        });
        // Four wheels share the mass, 300 each. The controller must be stored on car before this
        // line.
        Running.AddWheels(
            car.CarController, Hubs, Travel, () => new Wheel(WheelRadius, Travel) { Load = Mass / 4, Grip = 1.6f });
        model.SteeringWheel.Add(new Helm(car));
    }

    void AddWindscreen(Node body, Node pane)
    {
        car.DunerunnerWindScreenObj = pane;
        // The pane has its own kinematic body and a trigger, so that it can be hit apart from the
        // vehicle without stopping what strikes it.
        car.DunerunnerGlassRigidBody = pane.Add(new Body { Kinematic = true });
        pane.Add(new BoxCollider(PaneSize) { IsTrigger = true });

        // The broken pane is a second, hidden set of models at the centre of the whole one, ready
        // to be shown in its place.
        Node shards = car.DunerunnerGlassFrontObj = body.Child("Broken windscreen", PaneCentre, active: false);
        // One shard for each place in VehicleMoves.Shards, numbered from 0, all with the same
        // shape and a thinner glass.
        foreach (var (index, place) in VehicleMoves.Shards.Index())
            shards.Child($"Shard {index}", place).Add(new Model(Shard, Hardware.Glass with { Alpha = 0.7f }));
        Clip shatter = VehicleMoves.Shatter;
        car.DunerunnerGlassFrontAnimation = shards.Add(new ClipPlayer(shatter) { DefaultClip = shatter.Name });
    }

    void AddRifle(Node body)
    {
        Node rack = body.Child("Rifle rack");
        car.RiffleObj = rack.AddModel("Rifle", RifleModel.Rifle);
        // The player sits on the rack, above the rifle it moves, and has the stowed pose as its
        // default.
        car.DunerunnerRiffleAnimation =
            rack.Add(new ClipPlayer(VehicleMoves.Rifle) { DefaultClip = RideClips.RifleStowed });
        // The three viewpoints are children of the body, so they ride along with it.
        car.CameraFollowTransform = body.Child("Camera target", new(0, 1.15f, 0));
        car.CameraRifleFrontTransform = body.Child("Eye at the wheel", new(0.05f, 2.35f, 0.3f));
        car.CameraRifleBackTransform = body.Child("Eye in the back", new(0, 2.5f, -0.9f));
        (car.UsualBindings, car.ScopeBindings) = (InputTable.For(), InputTable.InScope());
    }

    void AddBullet(Node root)
    {
        // Hangs on the root and not on the body, so that the vehicle's motion does not carry the
        // bullet along in flight.
        Node bullet = car.BulletTransform = root.Child("Bullet", active: false);
        Node slug = bullet.AddModel("Slug", RifleModel.Bullet);
        // Sees the same layers as the main camera, whose mask is read here once, so OurCamera must
        // be there already.
        car.BulletCamera = bullet.Child("Bullet camera").Add(new Camera
        {
            Backdrop = Backdrop.Sky,
            Mask = world.Sole<ShooterGameCamera>().OurCamera.Mask,
        });
        // Slug and camera are siblings below the bullet, so BulletView can spin the one without
        // rolling the other.
        bullet.Add(new BulletView(slug, car.BulletCamera));

        DuskmoorVisionEffect scope = world.Sole<DuskmoorVisionEffect>();
        // The bullet's camera needs its own effect. It takes colour and brightness from the
        // scope's, so that the picture matches when the view passes to the bullet.
        car.DuskmoorVisionEffectBullet = car.BulletCamera.Node.Add(new DuskmoorVisionEffect
        {
            duskmoorVisionColor = scope.duskmoorVisionColor,
            brightness = scope.brightness,
        });
        car.BulletLayerMask = LayerMask.Of(Layers.Default, Layers.Ground, Layers.Creature, Layers.Vehicle);
        (car.HitParticles, car.HitSound) = (Bursts.Dust, RangerSounds.Impact);
    }

    void AddDriver(Node body)
    {
        // Disabled at first, so that it does not compete with the rigid body and the
        // CarController, which also move this node.
        car.DunerunnerNavMeshAgent = body.Add(new Walker
        {
            Enabled = false,
            Speed = 7,
            Acceleration = 4,
            DegreesPerSecond = 55,
            Girth = 2,
        });
        world.Sole<GameControlScripts>().DunerunnerRangerNavMeshAgent = car.DunerunnerNavMeshAgent;
        car.DriverObj = Seated("Driver", RiderMoves.Helm);
        car.DriverDieObj = Seated("Dead driver", RiderMoves.Slumped);
        car.DriverColRigidBody = car.DriverObj.Add(new Body { Kinematic = true });
        // A trigger, so that the driver can be hit without his capsule pushing against the vehicle
        // round him.
        car.DriverObj.Add(
            new CapsuleCollider(0.2f, Vector3.UnitY * 0.45f) { Centre = new(0, 0.8f, 0), IsTrigger = true });

        // Makes a hidden figure in the seat whose default clip is its own pose, so the living and
        // the dead driver need no further setting up.
        Node Seated(string name, Clip clip)
        {
            var person = new Person(body.Child(name, Seat, active: false), DriversOutfit, clip);
            person.Clips.DefaultClip = clip.Name;
            return person.Node;
        }
    }

    void AddEffects(Node root, Node body)
    {
        car.CarSmokeObj = body.AddExhaust(new(0.55f, 0.47f, -2.12f));
        // The exhaust must exist by now: Headlights.Fit finds the vehicle through its parent and
        // takes it as the sign of a running engine.
        Headlights.Fit(world, car.CarSmokeObj, Pair(new(0.44f, 0.98f, 2)), Pair(new(0.66f, 0.86f, -1.94f)));
        car.DunerunnerEnterCounter = body.AddCountdown(world, height: 2.3f);
        // Added to the position rather than set, so that the countdown keeps its height while it
        // moves in front of the door.
        car.DunerunnerEnterCounter.Node.LocalPosition += BeforeTheDoor;
        car.Wake = body.AddWake(radius: 3);
        // The first two wheels are the front pair, so the slice leaves the rear ones to raise the
        // dust.
        foreach (Wheel rear in car.CarController.m_WheelColliders[2..])
            Running.AddDust(rear, car.DunerunnerRigidBody, world.Land, size: 0.55f);

        car.EngineStartSound = root.AddSpeaker(RideSounds.CarStart, 0.4f);
        car.EngineIdleSound = new EngineNote(root.AddSpeaker(RideSounds.CarIdle, 0.36f, loop: true));
        car.GlassSmashSound = root.AddSpeaker(RideSounds.GlassSmash, 0.6f);
        car.ZoomSound = root.AddSpeaker(RideSounds.Zoom, 0.35f, loop: true);
        car.RiffleFireSound = root.AddSpeaker(RideSounds.RifleShot, 0.9f);
        car.RiffleReloadSound = root.AddSpeaker(RideSounds.RifleReload, 0.5f);
        car.HeartBeatSound = root.AddSpeaker(RideSounds.HeartBeat, 0.5f, loop: true);
    }

    /// <summary>
    /// Mirrors a place on the right to the left: (0.44, 0.98, 2) also gives (-0.44, 0.98, 2).
    /// </summary>
    static Vector3[] Pair(Vector3 right) => [right, right with { X = -right.X }];

    /// <summary>Turns the steering wheel with the rider's hands.</summary>
    sealed class Helm(CarMain car) : Behaviour
    {
        const float FullLock = 48;

        /// <summary>
        /// The turn is against the sign of steerValue: 0.5 gives -24 degrees about Z, and 0 brings
        /// the wheel back upright.
        /// </summary>
        protected override void OnFrame() => Node.LocalEuler = -Vector3.UnitZ * FullLock * car.steerValue;
    }
}
