using Farwild.Content.Worlds;
using static Farwild.Content.Worlds.Carpentry;

namespace Farwild.Content.Tutorial;

/// <summary>
/// What the training ground is dressed in, by the land it lies in: the tent, the ring of poles round the ground, the
/// stand with the backstop behind the bottles, and a few things of that land by the ring. The tent and the backstop
/// are solid where those of every other dress are, so the tutorial plays the same in each.
/// </summary>
sealed partial record CampDress(Prop Tent, Prop Ring, Prop Stand, Prop? Keepsakes)
{
    const float RingRadius = 20;
    const int Poles = 22;
    const int Bone = 0xE6DCC2;
    const int Ice = 0xA8D4F0;
    const int Snow = 0xF2F6FC;
    const int Soot = 0x2E2A26;
    const int Char = 0x45403A;
    const int Rubber = 0x26272A;
    const int WhiteStone = 0xF2EBDC;
    const float LineHeight = 3.2f;

    static readonly Surface Smooth = new() { TwoSided = true };

    /// <summary>How the right-hand slope of the tent's roof is turned from level.</summary>
    static readonly Vector3 RoofTilt = Angles.Of(Angles.FromTo(
        Vector3.UnitY, Vector3.Cross(Vector3.UnitZ, Shelters.TentRoof(1, 0) - Shelters.TentRoof(0, 0))));

    /// <summary>The backstop's blocks: three courses of nine, each this big, behind the bottles.</summary>
    static readonly Vector3 Block = new(1.46f, 0.74f, 0.9f);

    static readonly Bulk Backstop = new(0.3f, 17, 14, 2.2f, 0.9f);

    /// <summary>
    /// Where the things of the land stand: clear of the way from the start to the tent, of the shots at the bottles and
    /// the targets, and of the tame animals that graze on the other side.
    /// </summary>
    static readonly Vector3 PastTheTent = new(-15, 0, 11);
    static readonly Vector3 BesideTheStart = new(13, 0, -12);
    static readonly Vector3 BesideTheBackstop = new(-9.5f, 0, 16);

    public static readonly CampDress Savanna = new(
        Shelters.Tent,
        RingOf("Bunting", (mesh, from, to) => Bunting(mesh, from, to, [0xD8452F, 0xF2C14E, 0xFFF4DC, 0x3F86B4])),
        StandOf("Shooting stand", Bale),
        null);

    public static readonly CampDress Jungle = new(
        Shelters.TentIn("Thatched tent", 0x9A7A52, 0x6E7A3A, Thatch),
        RingOf("Bamboo stakes", Stakes),
        StandOf("Log stand", Log),
        Things("Bones and ferns", BonesAndFerns, new Bulk(PastTheTent, new(1.6f, 1.2f, 5))));

    public static readonly CampDress Winter = new(
        Shelters.TentIn("Hide tent", 0xB08E6A, 0x7E604A, SnowOnRoof),
        RingOf("Pennants on cairns", Cairn),
        StandOf("Ice wall", IceBlock),
        Things(
            "Tusks and snowman",
            TusksAndSnowman,
            new(BesideTheStart, new(1, 1.6f, 1)),
            new(BesideTheBackstop, new(1.8f, 1, 1.4f))));

    public static readonly CampDress PrizeHunt = new(
        Shelters.TentIn("Marquee", 0xF4E8D0, 0xB8362A, Pennant),
        RingOf("Prize bunting", (mesh, from, to) => Bunting(mesh, from, to, [0xE8B83A, 0xB8362A, 0x2E6A3A, 0xF4E8D0])),
        StandOf("Woodpile", Firewood),
        Things("Podium and trophies", PodiumAndTrophies, new Bulk(PastTheTent, new(3.6f, 1.2f, 1.4f))));

    public static readonly CampDress Hideout = new(
        Shelters.TentIn("Netted tent", 0x6E6A4A, 0x4E5634, Netting),
        RingOf("Drab bunting", (mesh, from, to) => Bunting(mesh, from, to, [0x5A6238, 0x8A7A50, 0x3E3A2A, 0x6E5A3A])),
        StandOf("Sandbag wall", Sandbags),
        new Prop(
            "Crates",
            RingRadius,
            Crates,
            new(BesideTheStart, new(2.4f, 1.4f, 1.4f)),
            new(PastTheTent, new(1.6f, 1.4f, 2.4f))));

    public static readonly CampDress OffRoad = new(
        Shelters.TentIn("Tarpaulin", 0x8A8E90, 0xD8742A, _ => { }),
        RingOf("Chequered flags", ChequeredFlags),
        StandOf("Tyre wall", Tyres),
        Things(
            "Tyres and cans",
            TyresAndCans,
            new(PastTheTent, new(2.4f, 1.2f, 3)),
            new(BesideTheStart, new(2, 0.6f, 1.4f))));

    public static readonly CampDress Burnt = new(
        Shelters.TentIn("Burnt tent", 0x6E6252, 0x3E3A30, Scorch),
        RingOf("Barbed wire", BarbedWire),
        StandOf("Barricade", Barricade),
        new Prop(
            "Burnt camp",
            RingRadius,
            BurntCamp,
            new(BesideTheStart - Vector3.UnitZ * 0.3f, new(3.2f, 1.2f, 1.6f)),
            new(BesideTheBackstop, new(1.6f, 0.8f, 1.6f))));

    static IEnumerable<CampDress> All => [Savanna, Jungle, Winter, PrizeHunt, Hideout, OffRoad, Burnt];

    /// <summary>The supply tent is shown with the shelters.</summary>
    public static IEnumerable<Exhibit> Exhibits =>
        from dress in All
        from prop in new[] { dress.Tent, dress.Ring, dress.Stand, dress.Keepsakes }.OfType<Prop>()
        where prop != Shelters.Tent
        select new Exhibit("tutorial", prop.Name, node => prop.Build(node));

    /// <summary>The undead burn every camp; the off-road ground is a yard; otherwise the land decides.</summary>
    public static CampDress Of(GameBuild build, Theme theme) => build switch
    {
        { Undead: true } => Burnt,
        { OffRoad: true } => OffRoad,
        { Edition: Edition.Stilettan } => Hideout,
        _ => theme switch
        {
            Theme.Jungle => Jungle,
            Theme.Snow => Winter,
            Theme.Autumn => PrizeHunt,
            _ => Savanna,
        },
    };

    public void Build(Node fixtures, Node tent)
    {
        Ring.Build(fixtures);
        Stand.Build(fixtures);
        Keepsakes?.Build(fixtures.Child("Keepsakes"));
        Tent.Build(tent);
    }

    /// <summary>Things of the land that stand about the ring, and are solid where they are large.</summary>
    static Prop Things(string name, Action<MeshBuilder> shape, params Bulk[] bulks) =>
        new(name, RingRadius, shape, bulks) { Surface = Smooth };

    static Prop RingOf(string name, Action<MeshBuilder, Vector3, Vector3> span) => new(name, RingRadius + 2, mesh =>
    {
        for (int pole = 0; pole < Poles; pole++)
            span(mesh, Pole(pole), Pole(pole + 1));

        static Vector3 Pole(int pole) => Angles.Yaw(360f * (pole + 0.5f) / Poles).Turn(Vector3.UnitZ * RingRadius);
    })
    { Surface = Smooth };

    /// <summary>
    /// The ring of white stones that marks the shooting spot, as the guide calls them in every land, and the backstop
    /// that stops stray shots.
    /// </summary>
    static Prop StandOf(string name, Action<MeshBuilder, Vector3> block) => new(name, RingRadius, mesh =>
    {
        for (int index = 0; index < 18; index++)
        {
            Vector3 place = Angles.Yaw(20 * index).Turn(Vector3.UnitZ * 2.2f);
            mesh.Paint(Color.Hex(WhiteStone) * Weathering(place))
                .Ball(place, new Vector3(0.2f, 0.15f, 0.2f) * Weathering(-place), 6);
        }

        for (int index = 0; index < 27; index++)
        {
            var (course, across) = Math.DivRem(index, 9);
            block(mesh, new(1.5f * (across - 4) + course % 2 * 0.6f, Block.Y / 2 + Block.Y * course, Backstop.Foot.Z));
        }
    }, Backstop);
}
