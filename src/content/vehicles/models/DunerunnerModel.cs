/*
 * Builds an open car out of code-made meshes on the node given to the constructor. The static
 * shapes are made by the Shape methods and shared between cars, while the constructor adds child
 * nodes for the parts that can move alone: the wheels, the left door, the steering wheel and the
 * windscreen. The rest is merged into Hull by ShapeHull, whose steps depend on their order because
 * paint and dust carry over from one to the next. The car stands on y = 0 and faces along positive
 * z.
 */
using static Farwild.Content.Vehicles.Hardware;

namespace Farwild.Content.Vehicles;

/// <summary>An open four-wheel-drive with a roll cage, standing on its node and driven from the left.</summary>
sealed class DunerunnerModel
{
    /// <summary>
    /// The hubs sit at this height and the knobs in Tyre reach exactly this far out, so the wheels
    /// touch y = 0. The chassis heights are plain numbers and do not follow it.
    /// </summary>
    public const float WheelRadius = 0.44f;
    public const float Floor = 0.58f;
    public const float DriversSide = -0.39f;

    /// <summary>The front pair first.</summary>
    public static readonly Vector3[] Hubs =
    [
        new(-0.84f, WheelRadius, 1.32f), new(0.84f, WheelRadius, 1.32f),
        new(-0.84f, WheelRadius, -1.22f), new(0.84f, WheelRadius, -1.22f),
    ];

    /// <summary>The floor under each seat; the last passenger sits on the luggage.</summary>
    public static readonly Vector3[] PassengerSeats =
        [
            new(-DriversSide, Floor, -0.12f),
            new(-0.32f, Floor + 0.08f, -1.06f),
            new(0.32f, Floor + 0.08f, -1.06f),
            new(0, 1.02f, -1.62f),
        ];

    /// <summary>
    /// Centre and tilt come from the windscreen frame in ShapeCage, which leans back 0.14 over a
    /// rise of 0.57, about 14 degrees. If the frame's corners move, these values must follow.
    /// </summary>
    public static readonly Vector3 PaneCentre = new(0, 1.52f, 0.7f);
    public static readonly Vector3 PaneSize = new(1.46f, 0.54f, 0.02f);
    public static readonly Vector3 PaneTilt = new(-14, 0, 0);

    public static readonly Shape Shard =
        Shape.Of(0.2f, mesh => mesh.Face(new(-0.1f, -0.07f, 0), new(0, 0.11f, 0), new(0.09f, -0.03f, 0)));

    const int Green = 0x3F6B45;
    const int DeepGreen = 0x2C4C32;
    const float Waist = 1.18f;
    const float Flank = 0.79f;

    static readonly Shape Hull = new(Vector3.UnitY, 2.7f, new Detail(Mesh.Of(ShapeHull)));
    static readonly Shape RoadWheel = Shape.Of(0.5f, ShapeWheel);
    static readonly Shape DoorLeaf = Shape.Of(1.1f, ShapeDoor);
    static readonly Shape Pane =
        Shape.Of(0.8f, mesh => mesh.Card(default, new(PaneSize.X / 2, 0, 0), new(0, PaneSize.Y / 2, 0)));
    /// <summary>
    /// The lower front corner of the left door. The leaf runs back 0.98 from here to z = -0.36,
    /// where the rear side panel takes over.
    /// </summary>
    static readonly Vector3 Hinge = new(-Flank, 0.68f, 0.62f);

    static readonly Shape Helm = Shape.Of(0.3f, mesh =>
    {
        mesh.Paint(Rubber).Hoop(0.18f, 0.02f).Ball(default, 0.045f).Paint(Chrome);
        for (int spoke = 0; spoke < 3; spoke++)
            mesh.Rod(default, Angles.Euler(0, 0, 120 * spoke).Turn(new(0, -0.18f, 0)), 0.012f);
    });

    public DunerunnerModel(Node node)
    {
        node.AddModel("Hull", Hull);
        Wheels = [.. Hubs.Select(hub => node.AddModel("Road wheel", RoadWheel, hub))];
        Door = node.AddModel("Door", DoorLeaf, Hinge);

        // The column holds the tilt, so the steering wheel starts unturned and can spin about its
        // own z axis. The 25 degrees follow the rod in ShapeCabin, which climbs 0.13 over 0.27.
        Node column = node.Child("Steering column", new(DriversSide, 1.25f, 0.33f));
        column.LocalEuler = new(25, 0, 0);
        SteeringWheel = column.AddModel("Steering wheel", Helm);

        Windscreen = node.Child("Windscreen", PaneCentre).Add(new Model(Pane, Glass)).Node;
        Windscreen.LocalEuler = PaneTilt;
    }

    public Node[] Wheels { get; }
    public Node Door { get; }
    public Node SteeringWheel { get; }
    public Node Windscreen { get; }

    static void ShapeHull(MeshBuilder mesh)
    {
        // Dust falls on the chassis, nose and tub, until ShapeCabin clears Shade; what is built
        // after that keeps its plain paint.
        mesh.DustyBelow(1);
        ShapeChassis(mesh);
        ShapeNose(mesh);
        ShapeTub(mesh);
        ShapeCabin(mesh);
        ShapeCage(mesh);
        ShapeLoad(mesh);
        // The right door is a fixed part of the hull. The scale of -1 in x turns the left door's
        // outside to the right, and coming after the dust has ended makes it match DoorLeaf, which
        // has none.
        mesh.At(Hinge with { X = Flank }, default, new(-1, 1, 1), () => ShapeDoor(mesh));
    }

    static void ShapeChassis(MeshBuilder mesh)
    {
        mesh.Paint(Iron)
            .Box(new(0, 0.54f, 0), new(1.3f, 0.12f, 3.8f))
            .Box(new(0, 0.62f, 2.02f), new(1.74f, 0.15f, 0.16f), 0.03f)
            .Box(new(0, 0.6f, -1.96f), new(1.66f, 0.13f, 0.14f), 0.03f)
            .BothSides(() => mesh.Box(new(0.87f, 0.52f, 0.05f), new(0.2f, 0.04f, 1.3f), 0.015f));
        foreach (Vector3 hub in (ReadOnlySpan<Vector3>)[Hubs[0], Hubs[2]])
            mesh.Rod(hub, hub with { X = -hub.X }, 0.05f).Ball(hub with { X = 0.1f }, 0.14f);
        mesh.Paint(Chrome).Rod(new(0.55f, 0.47f, -1.4f), new(0.55f, 0.47f, -2.08f), 0.04f);
    }

    static void ShapeNose(MeshBuilder mesh)
    {
        mesh.Paint(Green)
            .Box(new(0, 0.9f, 1.32f), new(1.24f, 0.6f, 1.26f), 0.09f)
            .Box(new(0, 0.92f, 0.72f), new(2 * Flank + 0.06f, 0.64f, 0.22f), 0.05f)
            .Paint(Ivory).Box(new(0, 1.2f, 1.33f), new(0.56f, 0.05f, 1.06f), 0.024f)
            .Paint(Rubber).Box(new(0, 0.92f, 1.95f), new(0.56f, 0.38f, 0.02f))
            .Paint(Chrome);
        for (int bar = 0; bar < 4; bar++)
            mesh.Box(new(0, 0.79f + bar * 0.087f, 1.965f), new(0.56f, 0.025f, 0.02f));

        mesh.Paint(Iron).Rod(new(-0.2f, 0.74f, 2.04f), new(0.2f, 0.74f, 2.04f), 0.07f, 8).BothSides(() =>
        {
            mesh.Lamp(new(0.44f, 0.98f, 1.95f), 0.125f)
                .Paint(Amber).Ball(new(0.8f, 1.03f, 1.68f), 0.05f)
                .Paint(Iron).Pipe(0.028f, new(0.3f, 0.66f, 2.08f), new(0.3f, 1.14f, 2.1f), new(0, 1.14f, 2.1f))
                .Pipe(0.022f, new(0.3f, 0.84f, 2.09f), new(0.74f, 0.84f, 2.04f), new(0.74f, 0.66f, 2.02f))
                .Paint(DeepGreen);
            // ShapeWing sets no paint and takes the DeepGreen left by the chain above. The
            // right-hand hub is enough, as BothSides mirrors the wing.
            ShapeWing(mesh, Hubs[1], width: 0.44f);
            for (int vent = 0; vent < 4; vent++)
                mesh.Paint(Rubber).Box(new(0.62f, 1.08f, 0.98f + vent * 0.08f), new(0.012f, 0.08f, 0.035f));
        });
        mesh.Paint(Rubber).Pipe(0.04f, new(0.66f, 1.05f, 0.95f), new(0.85f, 1.14f, 0.86f), new(0.85f, 1.86f, 0.68f))
            .Box(new(0.85f, 1.9f, 0.72f), new(0.11f, 0.1f, 0.2f), 0.03f);
    }

    /// <summary>
    /// Lays a flat plate over the wheel and a sloping one before and behind. The outer edge is
    /// fixed at 1.02, just past the tyre's 1.0, so a wider wing grows inwards: 0.44 reaches in to
    /// 0.58 and 0.24 to 0.78, where each meets the bodywork.
    /// </summary>
    static void ShapeWing(MeshBuilder mesh, Vector3 hub, float width) =>
        mesh.At(hub with { X = 1.02f - width / 2 }, default, () => mesh
        .Box(new(0, 0.55f, 0), new(width, 0.05f, 0.84f), 0.02f)
        .Box(new(0, 0.42f, 0.51f), new(width, 0.05f, 0.36f), 0.02f, new(52, 0, 0))
        .Box(new(0, 0.33f, -0.53f), new(width, 0.05f, 0.54f), 0.02f, new(-62, 0, 0)));

    static void ShapeTub(MeshBuilder mesh)
    {
        mesh.Paint(Green).Box(new(0, 0.9f, -1.86f), new(2 * Flank, 0.56f, 0.07f), 0.02f).BothSides(() =>
        {
            mesh.Paint(Green)
                .Box(new(Flank, 0.89f, -1.13f), new(0.07f, 0.58f, 1.53f), 0.025f)
                .Box(new(Flank, 0.62f, 0.12f), new(0.07f, 0.13f, 1.06f), 0.02f)
                .Paint(Ivory).Box(new(Flank + 0.004f, 1.09f, -1.13f), new(0.072f, 0.07f, 1.48f))
                .Paint(Rubber).Box(new(Flank - 0.08f, 0.77f, -1.22f), new(0.24f, 0.4f, 0.94f))
                .Box(new(0.84f, 0.42f, -1.86f), new(0.3f, 0.32f, 0.02f))
                .Paint(Color.Hex(Scarlet) * 1.3f).Box(new(0.66f, 0.86f, -1.9f), new(0.13f, 0.13f, 0.04f), 0.015f)
                .Paint(Amber).Box(new(0.66f, 0.99f, -1.9f), new(0.13f, 0.08f, 0.04f), 0.015f)
                .Paint(Iron).Box(new(Flank, Waist, -1.13f), new(0.1f, 0.03f, 1.53f), 0.012f)
                .Paint(DeepGreen);
            ShapeWing(mesh, Hubs[3], width: 0.24f);
        });
        // The yaw lays the spare's axle along z. At 0.88 of full size its half width is about
        // 0.14, so it reaches z = -1.91 and clears the tailgate's face at -1.895.
        mesh.At(new(0, 1.04f, -2.05f), new(0, 90, 0), new(0.88f), () => ShapeWheel(mesh));
    }

    static void ShapeCabin(MeshBuilder mesh)
    {
        mesh.Shade = null;
        mesh.Paint(0x4A4034).Box(new(0, Floor + 0.01f, -0.6f), new(2 * Flank, 0.04f, 2.5f))
            .Paint(Iron).Box(new(0, 1.13f, 0.57f), new(1.5f, 0.22f, 0.14f), 0.04f)
            .Rod(new(DriversSide, 1.12f, 0.6f), new(DriversSide, 1.25f, 0.33f), 0.025f)
            .Rod(new(0, Floor, 0.3f), new(0, 1, 0.18f), 0.012f).Ball(new(0, 1, 0.18f), 0.035f)
            .Paint(Ivory);
        foreach (float across in (ReadOnlySpan<float>)[-0.6f, -0.16f, 0, 0.14f])
            mesh.Rod(new(across, 1.15f, 0.52f), new(across, 1.15f, 0.49f), 0.05f, 10);

        // Two right-hand places give four seats: the first is mirrored into the driver's, the
        // third into PassengerSeats[1]. The rear pair must therefore keep equal and opposite x.
        // The fourth place gets no seat here.
        mesh.BothSides(() =>
        {
            ShapeSeat(mesh, PassengerSeats[0]);
            ShapeSeat(mesh, PassengerSeats[2]);
        });
    }

    static void ShapeSeat(MeshBuilder mesh, Vector3 foot) => mesh.At(foot, default, () =>
    {
        mesh.Paint(Iron).Box(new(0, 0.1f, 0), new(0.4f, 0.2f, 0.4f))
            .Paint(Leather).Box(new(0, 0.25f, 0.02f), new(0.52f, 0.13f, 0.52f), 0.05f);
        for (int roll = -1; roll <= 1; roll++)
        {
            mesh.Paint(Color.Hex(Leather) * (roll == 0 ? 1.18f : 1))
                .Box(new(roll * 0.165f, 0.52f, -0.29f), new(0.18f, 0.52f, 0.12f), 0.05f, new(-10, 0, 0));
        }
    });

    /// <summary>
    /// Draws half the cage and lets BothSides add the other half, so tubes that cross the car stop
    /// at x = 0. The shared corners screenTop and hoopTop keep frame, hoop and roof rail joined.
    /// </summary>
    static void ShapeCage(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        Vector3 screenTop = new(0.76f, 1.81f, 0.63f);
        Vector3 hoopTop = new(0.68f, 1.98f, -0.58f);
        mesh.Paint(Green)
            .Pipe(0.036f, new(0, 1.24f, 0.77f), new(0.76f, 1.24f, 0.77f), screenTop, screenTop with { X = 0 })
            .Paint(Iron).Pipe(0.036f, new(Flank, Waist, -0.55f), hoopTop, hoopTop with { X = 0 })
            .Pipe(0.03f, screenTop, hoopTop, new(0.68f, 1.9f, -1.4f), new(Flank, Waist, -1.8f))
            .Rod(new(0.78f, 1.3f, 0.76f), new(0.98f, 1.42f, 0.72f), 0.012f)
            .Box(new(1, 1.46f, 0.72f), new(0.13f, 0.18f, 0.04f), 0.018f)
            .Paint(0xBFD9E4).Box(new(1, 1.46f, 0.698f), new(0.1f, 0.15f, 0.004f))
            .Lamp(new(0.6f, 1.92f, 0.65f), 0.08f, Iron);
    });

    /// <summary>
    /// The bedroll's top, at 1.34, is the last passenger's seat: his floor point of 1.02 plus the
    /// 0.315 to the top of a normal cushion gives 1.335. Move one and the other must follow.
    /// </summary>
    static void ShapeLoad(MeshBuilder mesh) => mesh
        .JerryCan(new(-0.58f, 1.16f, -1.66f), Scarlet)
        .JerryCan(new(0.58f, 1.16f, -1.66f), 0x8A8A48)
        .Bedroll(new(0, 1.2f, -1.64f), 0.78f, 0.14f, 0xCDB98C)
        .Paint(Iron).Rod(new(-Flank, Waist, -1.86f), new(-Flank - 0.04f, 2.5f, -2), 0.007f, 4)
        .Paint(Amber).At(new(-Flank - 0.04f, 2.48f, -2), default, () =>
            mesh.Slab(0.006f, new(0, 0), new(-0.32f, -0.09f), new(0.02f, -0.18f)));

    /// <summary>
    /// The hinge is the origin, the leaf runs along negative z and the outside faces negative x.
    /// The badge's layers rise in small steps, ivory to 0.034 and amber to 0.037, so that no two
    /// share a plane and flicker.
    /// </summary>
    static void ShapeDoor(MeshBuilder mesh) => mesh
        .Paint(Green).Slab(0.06f, new(0, 0), new(0, 0.52f), new(-0.98f, 0.48f), new(-0.98f, 0))
        .Paint(Ivory).Box(new(-0.003f, 0.41f, -0.49f), new(0.062f, 0.07f, 0.94f))
        .Rod(new(-0.02f, 0.19f, -0.45f), new(-0.034f, 0.19f, -0.45f), 0.14f, 14)
        .Paint(Amber).Rod(new(-0.02f, 0.21f, -0.45f), new(-0.037f, 0.21f, -0.45f), 0.08f, 12)
        .Paint(DeepGreen).Slab(0.078f, new(-0.56f, 0.11f), new(-0.34f, 0.11f), new(-0.43f, 0.22f))
        .Paint(Chrome).Box(new(-0.045f, 0.32f, -0.84f), new(0.025f, 0.03f, 0.14f), 0.01f);

    /// <summary>
    /// The tyre is open inside 0.24, so the ivory disc is made 0.245 in radius to close it without
    /// a gap.
    /// </summary>
    static void ShapeWheel(MeshBuilder mesh) =>
        mesh.Tyre(WheelRadius, rim: 0.24f, width: 0.32f, knobs: 12).BothSides(() =>
        {
            mesh.Paint(Ivory).Rod(default, new(0.11f, 0, 0), 0.245f, 16).Paint(Iron)
                .Rod(default, new(0.16f, 0, 0), 0.07f, 8);
            for (int hole = 0; hole < 5; hole++)
                mesh.Ball(
                    Angles.Euler(72 * hole, 0, 0).Turn(new(0.11f, 0.155f, 0)), new Vector3(0.01f, 0.042f, 0.042f), 6);
        });
}
