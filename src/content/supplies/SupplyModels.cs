/*
 * Defines Gear, a named model built from a recipe, and the supplies the ranger picks up. A Gear
 * makes its shape once and each Build hangs a model of that shape on a node, so many copies share
 * one mesh. BuildPrize adds a twinkle on top of that. The recipes stand their model on the origin
 * with y upwards, which placing and colliders elsewhere rely on; Leaning tilts a model that was
 * described upright, and Log is shared with the camp fire.
 */
using Farwild.Content.Screens;

namespace Farwild.Content.Supplies;

/// <summary>A small thing to be carried, which stands on the origin.</summary>
public sealed class Gear(string name, float height, Action<MeshBuilder> shape)
{
    const float SeenWithin = 30;

    /// <summary>
    /// Twinkle uses this texture as it is set, and static fields are set in written order, so Star
    /// has to come first.
    /// </summary>
    static readonly Texture Star =
        Brush.Paint(32, 32, brush => brush.Fill(Brush.Star(16, 16, 4, 16, 3.5f), Color.White));

    static readonly Spray Twinkle = new(Star, Color.Hex(0xFFE28A), Size: 0.2f, Seconds: 0.9f)
    {
        PerSecond = 5,
        Radius = 0.32f,
        Velocity = Vector3.UnitY * 0.35f,
        Growth = 0.2f,
        Glows = true,
    };

    /// <summary>
    /// The size is never below 0.7, since height says nothing of width: the bone is 0.14 high but
    /// reaches 0.32 to either side.
    /// </summary>
    readonly Shape look =
        new(Vector3.UnitY * height / 2, MathF.Max(height, 0.7f), new Detail(Mesh.Of(shape), SeenWithin));

    public string Name => name;
    public Exhibit Exhibit => new("Supplies", name, node => Build(node));

    public Node Build(Node node) => node.Add(new Model(look) { CastsShadow = true }).Node;

    /// <summary>Builds it twinkling, as everything is that can be picked up.</summary>
    public Node BuildPrize(Node node)
    {
        // The twinkle is a child of its own at 70 percent of the height, so it moves and hides
        // with the prize.
        node.Child("Twinkle", Vector3.UnitY * height * 0.7f).Add(new Emitter(Twinkle));
        return Build(node);
    }
}

/// <summary>The things that the ranger finds.</summary>
public static class SupplyModels
{
    internal const int Brass = 0xDDB04E;
    internal const int Iron = 0x3C4046;
    internal const int Steel = 0xB4BCC2;
    internal const int Red = 0xCB3626;
    internal const int Cream = 0xF6EFDC;
    internal const int Bark = 0x66482C;

    public static readonly Gear FuelCan = new("FuelCan", 0.5f, mesh =>
    {
        // Tube text lists points as x, y, z and thickness; here four of them bend into the handle.
        mesh.Paint(Red).Box(new(0, 0.2f, 0), new(0.15f, 0.4f, 0.33f), 0.035f)
            .Tube(6, 3, "0 .38 -.13 .016 | 0 .46 -.09 .016 | 0 .46 .02 .016 | 0 .38 .05 .016")
            .Paint(Iron).Rod(new(0, 0.37f, 0.1f), new(0, 0.45f, 0.15f), 0.028f, 8)
            .Paint(Brass).Rod(new(0, 0.44f, 0.144f), new(0, 0.47f, 0.163f), 0.036f, 8);
        // Two ribs cross on the sides of the can. They are 0.162 wide against the body's 0.15, so
        // they show on both faces, and the brass plate at 0.168 covers the crossing.
        foreach (float slant in (float[])[40, -40])
            mesh.Paint(0x96241A).Box(new(0, 0.2f, 0), new(0.162f, 0.33f, 0.028f), 0.008f, new(slant, 0, 0));
        mesh.Paint(Brass).Box(new(0, 0.2f, 0), new(0.168f, 0.08f, 0.08f), 0.01f);
    });

    public static readonly Gear GunClip = new("GunClip", 0.4f, mesh =>
    {
        mesh.Paint(Iron).Box(new(0, 0.17f, -0.07f), new(0.06f, 0.32f, 0.13f), 0.012f, new(-8, 0, 0))
            .Paint(Steel).Box(new(0, 0.015f, -0.04f), new(0.075f, 0.03f, 0.16f), 0.008f);
        for (int hole = 0; hole < 5; hole++)
        {
            // Each hole is 0.048 higher and 0.007 further back than the last, which follows the 8
            // degree tilt of the clip. The rod is 0.064 long in a body 0.06 wide, so brass shows
            // on both sides.
            var window = new Vector3(0.032f, 0.08f + hole * 0.048f, -0.058f - hole * 0.007f);
            mesh.Paint(Brass).Rod(window with { X = -window.X }, window, 0.013f);
        }

        // The top cartridge is turned 82 degrees, 90 less the clip's tilt of 8, to lie square
        // across its mouth. The other two stand upright beside it.
        mesh.At(new(0, 0.35f, -0.16f), new(82, 0, 0), Cartridge);
        mesh.At(new(0.02f, 0, 0.1f), default, Cartridge).At(new(-0.02f, 0, 0.165f), default, Cartridge);

        void Cartridge() => mesh
            .Paint(Brass).Lathe(8, "0 0 | .027 0 | .025 .012 | .025 .1")
            .Paint(0xC8764A).Lathe(8, ".024 .1 | .018 .13 | 0 .15");
    });

    public static readonly Gear Medikit = new("Medikit", 0.38f, mesh => mesh
        .Paint(Cream).Box(new(0, 0.15f, 0), new(0.15f, 0.3f, 0.42f), 0.03f)
        .Paint(Steel).Box(new(0, 0.15f, 0), new(0.016f, 0.308f, 0.428f), 0.007f)
        .Paint(Red).Box(new(0, 0.15f, 0), new(0.158f, 0.19f, 0.06f)).Box(new(0, 0.15f, 0), new(0.158f, 0.06f, 0.19f))
        .Paint(Iron).Tube(6, 3, "0 .29 -.08 .014 | 0 .36 -.05 .014 | 0 .36 .05 .014 | 0 .29 .08 .014"));

    public static readonly Gear Scroll = Leaning("Quest scroll", 0.45f, lift: 0.24f, pitch: 55, mesh => mesh
        .Paint(0xF0DDAE).Rod(new(0, -0.22f, 0), new(0, 0.22f, 0), 0.06f, 10)
        .Paint(Bark).Rod(new(0, -0.28f, 0), new(0, 0.28f, 0), 0.018f)
        .Paint(Brass).Ball(new(0, 0.3f, 0), 0.035f).Ball(new(0, -0.3f, 0), 0.035f)
        .Paint(Red).Rod(new(0, -0.025f, 0), new(0, 0.025f, 0), 0.064f, 10)
        .Rod(new(-0.075f, 0, 0), new(0.075f, 0, 0), 0.04f, 8));

    public static readonly Gear Bolts = new("Bolts", 0.5f, mesh =>
    {
        for (int bolt = 0; bolt < 3; bolt++)
        {
            // The three bolts turn about a point 0.16 up, 120 degrees apart and each tipped by 12,
            // so they cross there and fan out above and below. The bark band at 0.14 to 0.18 ties
            // them at that point.
            mesh.At(new(0, 0.16f, 0), new(12, bolt * 120, 0), () => mesh
                .Paint(Steel).Rod(new(0, -0.16f, 0.01f), new(0, 0.2f, 0.01f), 0.009f)
                .Paint(Cream).Box(new(0, -0.11f, 0.01f), new(0.06f, 0.08f, 0.004f))
                .Paint(Red).Rod(new(0, 0.19f, 0.01f), new(0, 0.28f, 0.01f), 0.028f, 8)
                .Paint(Brass).At(new(0, 0.28f, 0.01f), default, () => mesh.Lathe(8, ".03 0 | .018 .04 | 0 .06")));
        }

        mesh.Paint(Bark).Rod(new(0, 0.14f, 0), new(0, 0.18f, 0), 0.028f);
    });

    /// <summary>
    /// Half a bone is described from x = 0 outwards, and BothSides supplies the other half.
    /// </summary>
    public static readonly Gear Bone = new("Bone", 0.14f, mesh => mesh.BothSides(() => mesh
        .Paint(Cream).Tube(7, 2, "0 .07 0 .034 | .14 .07 0 .036 | .24 .07 0 .055")
        .Ball(new(0.26f, 0.07f, 0.042f), 0.06f).Ball(new(0.26f, 0.07f, -0.042f), 0.06f)));

    public static readonly Gear Logs = new("Logs", 0.55f, mesh =>
    {
        (float, float)[] stack =
            [(-0.22f, 0.1f), (0, 0.1f), (0.22f, 0.1f), (-0.11f, 0.28f), (0.11f, 0.28f), (0, 0.46f)];
        // Rows of three, two and one: neighbours are 0.22 apart, twice the radius, and rows 0.18,
        // a little less than round logs would need, so they press together. The terms in x and y
        // shift the ends so that they don't line up.
        foreach (var (x, y) in stack)
            Log(mesh, new(x, y, -0.45f + x * y), new(x, y, 0.45f + y * 0.1f), 0.11f);
    });

    /// <summary>
    /// The drop of 0.03 and the tilt sink the edge of the foot about 0.07 below the ground, as if
    /// the bottle were stuck in sand.
    /// </summary>
    public static readonly Gear Bottle = Leaning("Bottle", 0.5f, lift: -0.03f, pitch: 32, mesh => mesh
        .Paint(0x3E9A72).Lathe(12, "0 0 | .1 .01 | .11 .05 | .11 .3 | .045 .41 | .04 .52 | .05 .54")
        .Paint(0xF0DDAE).Lathe(12, ".113 .11 | .113 .26").Rod(new(0, 0.5f, 0), new(0, 0.66f, 0), 0.03f)
        .Paint(Red).Rod(new(0, 0.58f, 0), new(0, 0.6f, 0), 0.033f));

    /// <summary>
    /// The height given is that of the leaning model, not its length: the scroll is about 0.67 long
    /// but counts as 0.45 high.
    /// </summary>
    static Gear Leaning(string name, float height, float lift, float pitch, Action<MeshBuilder> shape) =>
        new(name, height, mesh => mesh.At(Vector3.UnitY * lift, new(pitch, 0, 0), () => shape(mesh)));

    /// <summary>A length of trunk with pale sawn ends.</summary>
    internal static void Log(MeshBuilder mesh, Vector3 from, Vector3 to, float radius)
    {
        // Needs two different ends, as the direction comes from their difference. The pale wood
        // sticks out 0.004 and the core 0.008, so the discs at each end don't share a plane.
        Vector3 beyond = (to - from).Unit * 0.004f;
        // The bark's shade comes from where the log starts, so it varies within a stack yet stays
        // the same on each build: a start at (0.11, 0.28) gives 1.61, which wraps to 0.11 and
        // makes 0.96.
        mesh.Paint(Color.Hex(Bark) * (0.85f + Scalar.Wrap(from.X * 7 + from.Y * 3, 0.3f))).Rod(from, to, radius, 8)
            .Paint(0xDDB880).Rod(from - beyond, to + beyond, radius * 0.82f, 8)
            .Paint(0xB88A52).Rod(from - beyond * 2, to + beyond * 2, radius * 0.35f);
    }
}
