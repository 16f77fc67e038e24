/*
 * Models the trail bike and the snowmobile, and places one of them on a node with Build. Each
 * machine is one static shape drawn by its own method, and both draw the same handlebars. Hubs,
 * Grip and Peg are the fixed points that tie things together: the meshes are drawn to them, Build
 * hangs the wheels on the hubs, and RiderMoves sets the rider's hands and feet by the other two.
 * Coordinates have x to the right, y up from the ground and z forward.
 */
using static Farwild.Content.Vehicles.Hardware;

namespace Farwild.Content.Vehicles;

/// <summary>A trail bike, and the snowmobile that takes its place in the snow; one rider's pose fits both.</summary>
static class BikeModel
{
    /// <summary>
    /// Also the height of both hubs, so that the wheels just touch the ground at y = 0.
    /// </summary>
    public const float WheelRadius = 0.36f;

    /// <summary>The front wheel's, and the rear wheel's.</summary>
    public static readonly Vector3[] Hubs = [new(0, WheelRadius, 0.76f), new(0, WheelRadius, -0.7f)];

    /// <summary>
    /// The right-hand one; BothSides mirrors the bar that ends here. It lies about midway along the
    /// rubber, which spans x from 0.26 to 0.39.
    /// </summary>
    public static readonly Vector3 Grip = new(0.33f, 1.15f, 0.34f);
    /// <summary>
    /// The bike's peg is drawn through this point. The snowmobile has a running board instead,
    /// whose top at 0.37 comes close enough for the same foot pose.
    /// </summary>
    public static readonly Vector3 Peg = new(0.24f, 0.38f, -0.06f);

    /// <summary>
    /// The drawing methods read Hubs, Grip and Peg, so this and the next field should stay below
    /// them: static fields are initialised in textual order.
    /// </summary>
    static readonly Shape Frame = new(Vector3.UnitY * 0.6f, 1.4f, new Detail(Mesh.Of(ShapeBike)));
    static readonly Shape Snowmobile = new(Vector3.UnitY * 0.6f, 1.7f, new Detail(Mesh.Of(ShapeSnowmobile)));

    /// <summary>
    /// Drawn about its own centre with the axle along x, so that a wheel's node can be put on a hub
    /// and spun about x.
    /// </summary>
    static readonly Shape SpokedWheel = Shape.Of(0.4f, mesh =>
    {
        mesh.Tyre(WheelRadius, rim: 0.255f, width: 0.14f, knobs: 14)
            .Paint(Chrome).At(default, new(0, 90, 0), () => mesh.Hoop(0.25f, 0.02f, 16))
            .Rod(new(-0.05f, 0, 0), new(0.05f, 0, 0), 0.075f, 10);
        // Even spokes start at x = -0.04 and odd ones at 0.04, and all end in the middle plane at
        // radius 0.25, where the chrome hoop is. Spoke 1 starts on the right and stands at 360 /
        // 14, or about 25.7 degrees.
        for (int spoke = 0; spoke < 14; spoke++)
            mesh.Rod(
                new(spoke % 2 * 0.08f - 0.04f, 0, 0),
                Angles.Euler(360f * spoke / 14, 0, 0).Turn(new(0, 0.25f, 0)),
                0.006f,
                3);
    });

    const int Orange = 0xE0621C;
    const int Blue = 0x1F6FB5;

    /// <returns>The two wheels, which a snowmobile does not show.</returns>
    public static Node[] Build(Node node, bool snowmobile)
    {
        node.AddModel("Machine", snowmobile ? Snowmobile : Frame);
        // The wheels are made for a snowmobile too, under an inactive parent, so a caller gets two
        // nodes in the order of Hubs either way.
        Node wheels = node.Child("Wheels", active: !snowmobile);
        return [.. Hubs.Select(hub => wheels.AddModel("Spoked wheel", SpokedWheel, hub))];
    }

    static void ShapeBike(MeshBuilder mesh)
    {
        mesh.DustyBelow(0.6f);
        ShapeEngine(mesh);
        ShapeHandlebars(mesh);
        // Fork and rear arm take height and depth from the hubs but set their own x. The tyre
        // reaches 0.07 to each side; a fork leg at 0.095 with radius 0.02 starts at 0.075 and just
        // clears it.
        mesh.BothSides(() => mesh
            .Paint(Iron).Pipe(
                0.02f, new(0.02f, 1, 0.46f), new(0.08f, 0.34f, 0.26f), new(0.1f, 0.32f, -0.16f), new(0.1f, 0.8f, -0.3f))
            .Rod(Peg with { X = 0.1f }, Peg with { X = 0.3f }, 0.018f)
            .Paint(Chrome).Rod(new(0.1f, 0.42f, -0.16f), Hubs[1] with { X = 0.1f }, 0.026f)
            .Rod(Hubs[0] with { X = 0.095f }, new(0.095f, 1.08f, 0.44f), 0.02f)
            .Paint(0xD9A845).Rod(new(0.095f, 0.7f, 0.61f), new(0.095f, 1.04f, 0.458f), 0.03f)
            .Paint(Scarlet).Rod(new(0.11f, 0.42f, -0.58f), new(0.11f, 0.78f, -0.4f), 0.03f)
            .Paint(Ivory).Ball(new(0.115f, 0.72f, -0.36f), new Vector3(0.035f, 0.11f, 0.21f))
            .Ball(new(0.125f, 0.87f, 0.2f), new Vector3(0.045f, 0.06f, 0.15f))
            .Paint(0x8A6A3C).Box(new(0.21f, 0.72f, -0.72f), new(0.12f, 0.25f, 0.3f), 0.04f));

        // The parts on the centre line are drawn once, outside BothSides. The front mudguard is
        // drawn about the hub, so it follows the wheel if that moves.
        mesh.Paint(Orange).Ball(new(0, 0.88f, 0.2f), new Vector3(0.155f, 0.135f, 0.28f), 12)
            .At(Hubs[0], default, () => mesh.Mudguard(0.47f, 0.17f, -50, 48))
            .Box(new(0, 0.85f, -0.8f), new(0.2f, 0.04f, 0.52f), 0.018f, new(8, 0, 0))
            .Paint(Chrome).Rod(new(0, 1, 0.24f), new(0, 1.03f, 0.24f), 0.035f)
            .Paint(0x3A2A20).Box(new(0, 0.85f, -0.3f), new(0.25f, 0.11f, 0.66f), 0.05f)
            .Paint(Color.Hex(Scarlet) * 1.3f).Box(new(0, 0.86f, -1.06f), new(0.12f, 0.06f, 0.04f), 0.015f)
            .Bedroll(new(0, 0.96f, -0.8f), 0.48f, 0.085f, 0x6E7A45)
            .Paint(Orange).Box(new(0, 1, 0.54f), new(0.22f, 0.26f, 0.04f), 0.018f, new(-22, 0, 0))
            .Lamp(new(0, 0.97f, 0.59f), 0.09f);
    }

    static void ShapeEngine(MeshBuilder mesh)
    {
        mesh.Paint(0x6C7075).Box(new(0, 0.43f, 0.04f), new(0.24f, 0.22f, 0.4f), 0.06f)
            .Paint(Chrome).Rod(new(-0.14f, 0.43f, 0), new(0.14f, 0.43f, 0), 0.085f, 10);
        // Fins are 0.03 thick and rise by 0.033, which leaves a thin gap between them, up to 0.725
        // for the last. Each also moves 0.008 forward to follow the 12-degree tilt, and odd ones
        // are 0.04 narrower.
        for (int fin = 0; fin < 6; fin++)
        {
            mesh.Paint(fin % 2 == 0 ? 0x9A9FA4 : Iron)
                .Box(
                    new(0, 0.56f + fin * 0.033f, 0.12f + fin * 0.008f),
                    new(0.22f - fin % 2 * 0.04f, 0.03f, 0.2f),
                    euler: new(12, 0, 0));
        }

        // Each point holds a position and then the pipe's radius. The pipe runs down the right
        // side alone, and the silencer starts at z = -0.45, before the pipe ends at -0.5, so that
        // the joint is hidden.
        mesh.Paint(0xA07A55)
            .Tube(
                6,
                4,
                new(0.05f, 0.66f, 0.24f, 0.024f),
                new(0.15f, 0.58f, 0.3f, 0.024f),
                new(0.16f, 0.56f, -0.05f, 0.024f),
                new(0.16f, 0.53f, -0.5f, 0.024f))
            .Paint(Chrome).Rod(new(0.16f, 0.52f, -0.45f), new(0.16f, 0.57f, -0.98f), 0.048f, 8);
    }

    /// <summary>
    /// The bar starts at x = 0, where its mirrored half meets it.
    /// </summary>
    static void ShapeHandlebars(MeshBuilder mesh) => mesh.BothSides(() => mesh
        .Paint(Chrome).Pipe(0.014f, new(0, 1.08f, 0.44f), new(0.12f, 1.09f, 0.43f), new(0.19f, 1.15f, 0.39f), Grip)
        .Rod(new(0.23f, 1.15f, 0.38f), new(0.3f, 1.33f, 0.4f), 0.006f, 4)
        .Paint(Rubber).Rod(new(0.26f, 1.15f, 0.365f), new(0.39f, 1.15f, 0.32f), 0.022f)
        .Ball(new(0.31f, 1.35f, 0.4f), new Vector3(0.05f, 0.04f, 0.014f)));

    static void ShapeSnowmobile(MeshBuilder mesh)
    {
        ShapeHandlebars(mesh);
        // The last paint set here colours the cleats in the loop. The track's underside is at y =
        // 0.02, level with the bottom of the skis.
        mesh.Paint(Rubber).Box(new(0, 0.17f, -0.5f), new(0.46f, 0.3f, 1.4f), 0.14f).Paint(0x453C31);
        // Seven steps of 30 degrees carry the cleats half a turn round the track's rear end, from
        // the top at 0 over the back to the bottom at -180.
        for (int cleat = 0; cleat < 7; cleat++)
            mesh.At(
                new(0, 0.17f, -1.05f),
                new(-30 * cleat, 0, 0),
                () => mesh.Box(new(0, 0.15f, 0), new(0.46f, 0.05f, 0.03f)));

        // A slab takes its full width and then a side outline, as pairs of forward and up. The
        // ivory stripes are 0.01 wider than the blue parts they lie on, 0.69 over 0.68 and 0.37
        // over 0.36, so they show 0.005 proud on each side.
        mesh.Paint(Blue)
            .Slab(0.68f, new(0.16f, 0.4f), new(1.15f, 0.4f), new(1.26f, 0.5f), new(0.62f, 0.76f), new(0.2f, 0.74f))
            .Slab(0.44f, new(0.02f, 0.5f), new(1.34f, 0.46f), new(1.3f, 0.57f), new(0.62f, 0.92f), new(0.2f, 0.94f))
            .Box(new(0, 0.52f, -0.45f), new(0.36f, 0.4f, 1.3f), 0.06f)
            .Paint(Ivory).Slab(0.14f, new(0.6f, 0.8f), new(1.31f, 0.575f), new(0.62f, 0.93f))
            .Slab(0.69f, new(0.2f, 0.52f), new(1.05f, 0.5f), new(0.22f, 0.64f))
            .Slab(0.37f, new(-1.05f, 0.52f), new(0, 0.52f), new(-1.02f, 0.62f))
            .Paint(Iron).Box(new(0, 0.36f, 0.56f), new(0.74f, 0.2f, 1.1f), 0.09f)
            .Box(new(0, 0.35f, -0.42f), new(0.72f, 0.04f, 1.2f), 0.015f)
            .Rod(new(0, 0.9f, 0.48f), new(0, 1.09f, 0.44f), 0.025f)
            .Paint(0x2B2B30).Box(new(0, 0.8f, -0.42f), new(0.32f, 0.2f, 0.98f), 0.08f)
            .Paint(0x8FB9CC).Box(new(0, 1.04f, 0.62f), new(0.46f, 0.38f, 0.02f), 0.009f, new(-32, 0, 0))
            .Paint(Color.Hex(Scarlet) * 1.3f).Box(new(0, 0.64f, -1.11f), new(0.24f, 0.07f, 0.04f), 0.015f)
            .Bedroll(new(0, 0.84f, -1.02f), 0.56f, 0.11f, Scarlet)
            .BothSides(() => mesh
                .Lamp(new(0.15f, 0.7f, 1.08f), 0.07f, Iron)
                .Paint(Chrome).Rod(new(0.3f, 0.42f, 0.7f), new(0.5f, 0.06f, 0.78f), 0.025f)
                .Rod(new(0.23f, 0.12f, -0.9f), new(0.245f, 0.12f, -0.9f), 0.08f, 8)
                .Rod(new(0.23f, 0.12f, -0.5f), new(0.245f, 0.12f, -0.5f), 0.08f, 8)
                .Rod(new(0.23f, 0.12f, -0.1f), new(0.245f, 0.12f, -0.1f), 0.08f, 8)
                .Paint(Amber).Box(new(0.5f, 0.04f, 0.75f), new(0.15f, 0.04f, 1.05f), 0.018f)
                .Box(new(0.5f, 0.11f, 1.38f), new(0.15f, 0.04f, 0.3f), 0.018f, new(-30, 0, 0)));
    }
}
