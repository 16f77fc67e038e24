/*
 * Builds the boat from the outside in and stores its parts on the shared RiverBoatMain: mooring
 * and shore walls, an inactive floating body, then the hull model, sounds and foam. The rigid body
 * must be made before the hull and the foam, because Swell and the churn read its speed. Swell
 * moves the hull node alone, which hangs below the body, so the rocking is for show and leaves the
 * physics body and its collider as they are.
 */
using Farwild.Content.Effects;
using Farwild.Content.Worlds;

namespace Farwild.Content.Vehicles;

/// <summary>Builds the river boat at its jetty, and the walls that keep it afloat.</summary>
static class BoatScene
{
    static readonly Color Foam = Color.Hex(0xF2FAFF, 0.55f);

    /// <summary>
    /// A pattern for all the foam sources: AddFoam copies it with a velocity for each place and
    /// leaves this one unchanged.
    /// </summary>
    static readonly Spray BowWave = new(Sprites.Puff, Foam, 0.3f, 0.6f)
    {
        PerSecond = 45,
        Scatter = 0.6f,
        Gravity = 6,
        Growth = 2.6f,
    };

    public static void Build(WorldScene world, Node parent)
    {
        Node root = parent.Child("River boat");
        RiverBoatMain boat = root.Add(world.Sole<RiverBoatMain>());
        boat.BoatStartTransform = world.Land.Places.Boat.Mark(root, "Mooring");
        // MainLoop must have its walls before this runs: the ! only quiets the compiler, and a
        // null would be stored without an error.
        boat.WallsObj = world.Sole<MainLoop>().WallsObj!;
        boat.BoatWallsObj = Landscape.ShoreWalls(world.Land, root);
        boat.BoatWallsObj.Active = false;

        Node body = boat.BoatObj = boat.BoatTransform = world.Land.Places.Boat.Mark(root, "Body", active: false);
        body.AddMarks(world, "Boat", () => boat.BoatOn);
        // Friction is zero, so of the settings here only the small drag slows the boat. It floats,
        // where the land vehicles are given ground to roll on.
        boat.BoatRigidBody = body.Add(new Body
        {
            Mass = 4,
            Kinematic = true,
            Floats = true,
            Smoothed = true,
            Drag = 0.011f,
            Friction = 0,
            Meets = LayerMask.Of(Layers.Default, Layers.IgnoreRays),
        });
        body.Add(new CapsuleCollider(0.85f, Vector3.UnitZ * 2.6f) { Centre = new(0, 0.3f, 0.15f) });

        // Swimmers are let by, so that what hunts in the river still reaches the one aboard.
        body.Add(new Obstacle(radius: 2.3f) { LetsSwimmersBy = true });

        Node hull = body.AddModel("Launch", BoatModel.Launch);
        hull.Add(new Swell(boat.BoatRigidBody));
        // The seat hangs on the hull and so rocks with it, while the boarding point, the exit and
        // the camera target hang on the steady body.
        boat.BoatSeatTransform = hull.Child("Seat", new(0, BoatModel.Sole, -0.6f));
        boat.BoatEnterTransform = body.Child("Boarding point");
        boat.HumanSubExitTransform = body.Child("Exit point", new(-2, 0.9f, 1));
        world.Sole<ShooterGameCamera>().SmoothFollowBoat.Target = body.Child("Camera target", new(0, 1.2f, 0));

        boat.EngineIdleSound = new EngineNote(root.AddSpeaker(RideSounds.Outboard, 0.25f, loop: true));
        boat.EnterCounter = body.AddCountdown(world, height: 1.8f);
        boat.Wake = body.AddWake(radius: 2.2f, frames: 14);
        boat.BoatSmokeObj = body.AddExhaust(new(0, 0.35f, -2.35f));
        AddFoam(body, boat.BoatRigidBody);
    }

    static void AddFoam(Node body, Body hull)
    {
        AddTrail("Wash", along: -2, Sprites.Soft, width: 1.2f, growth: 3);
        AddTrail("Bow wave", along: 1.7f, Sprites.Ring, width: 1, growth: 13);
        // Two sources at the bow, one on either side, and one in the middle of the stern.
        foreach (Vector3 place in (ReadOnlySpan<Vector3>)[new(-0.6f, 0, 1.5f), new(0.6f, 0, 1.5f), new(0, 0, -2.2f)])
        {
            Node source = body.Child("Foam", place);
            // Spray is thrown outwards from its own side: at X = -0.6 it gets -2.4 sideways, and
            // at the stern, where X is 0, it goes straight up.
            Emitter foam = source.Add(new Emitter(BowWave with { Velocity = new(place.X * 4, 1.6f, 0) }));
            source.Add(new Running.Churn(foam, hull, () => true));
        }

        void AddTrail(string name, float along, Texture texture, float width, float growth)
        {
            var trail = new Trail { Color = Foam, Texture = texture, Width = width, Growth = growth, Seconds = 1.6f };
            body.Child(name, new(0, 0.04f, along)).Add(trail);
        }
    }

    /// <summary>Rocks the hull, lifts its bow at speed and banks it into a turn.</summary>
    sealed class Swell(Body body) : Behaviour
    {
        /// <summary>
        /// The share of the remaining gap closed in each frame: with a target of -4, trim goes from
        /// 0 to -0.48 and then to about -0.90.
        /// </summary>
        const float Easing = 0.12f;

        /// <summary>
        /// X is the pitch and Y the roll, in degrees, kept between frames so that they can ease
        /// towards their targets.
        /// </summary>
        Vector2 trim;

        protected override void OnFrame()
        {
            float time = Engine.Clock.Time;
            float drift = Vector3.Dot(body.Velocity, body.Node.Right);
            // A forward speed of 10 aims at -4 degrees of pitch, which lifts the bow, and a
            // sideways drift of 0.5 at 1.5 degrees of bank.
            trim = Vector2.Lerp(trim, new(-0.4f * body.ForwardSpeed, 3 * drift), Easing);
            // The swell is added after the easing and so is not damped by it. Pitch, roll and
            // height swing at different rates, so that the motion does not look like one repeated
            // nod.
            Node.LocalEuler = new(trim.X + 0.8f * MathF.Sin(time * 1.3f), 0, trim.Y + 1.4f * MathF.Sin(time * 1.7f));
            // Pitch is negative with the bow up, so subtracting it raises the hull: -4 adds 0.14
            // to a height that otherwise swings between 0.02 and 0.06.
            Node.LocalPosition = Vector3.UnitY * (0.04f + 0.02f * MathF.Sin(time * 2.1f) - 0.035f * trim.X);
        }
    }
}
