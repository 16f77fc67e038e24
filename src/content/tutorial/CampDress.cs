using Farwild.Content.Worlds;
using static Farwild.Content.Worlds.Carpentry;

namespace Farwild.Content.Tutorial;

/// <summary>
/// What the training ground is dressed in, by the land it lies in: the tent, the ring of poles round the ground, the
/// stand with the backstop behind the bottles, and a few things of that land by the ring. The tent and the backstop
/// are solid where those of every other dress are, so the tutorial plays the same in each.
/// </summary>
sealed record CampDress(Prop Tent, Prop Ring, Prop Stand, Prop? Keepsakes)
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
        Things("Bones and ferns", BonesAndFerns, new(PastTheTent, new(1.6f, 1.2f, 5)), new(BesideTheStart, new(1.6f))));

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

    static void Bunting(MeshBuilder mesh, Vector3 from, Vector3 to, int[] pennants)
    {
        const int Flags = 8;
        Post(mesh, from);
        for (int flag = 0; flag < Flags; flag++)
        {
            mesh.Paint(Rope).Rod(Line(from, to, flag / (float)Flags), Line(from, to, (flag + 1f) / Flags), 0.012f, 3);
            mesh.Paint(pennants[flag % pennants.Length]).Face(
                Line(from, to, (flag + 0.15f) / Flags),
                Line(from, to, (flag + 0.85f) / Flags),
                Line(from, to, (flag + 0.5f) / Flags) - Vector3.UnitY * 0.55f);
        }
    }

    static void Post(MeshBuilder mesh, Vector3 foot) =>
        mesh.Paint(DarkWood).Rod(foot - Vector3.UnitY, foot + Vector3.UnitY * (LineHeight + 0.2f), 0.06f, 5);

    /// <summary>A point on a line that sags between two poles.</summary>
    static Vector3 Line(Vector3 from, Vector3 to, float along, float height = LineHeight, float sag = 0.5f) =>
        from.Mix(to, along) + Vector3.UnitY * (height - sag * MathF.Sin(MathF.PI * along));

    static void Bale(MeshBuilder mesh, Vector3 centre)
    {
        mesh.Paint(Color.Hex(0xE2C466) * Weathering(centre)).Box(centre, new(1.46f, 0.74f, 0.9f), bevel: 0.12f);
        foreach (float side in (ReadOnlySpan<float>)[-0.35f, 0.35f])
            mesh.Paint(DarkWood).Box(centre + Vector3.UnitX * side, new(0.03f, 0.75f, 0.92f));
    }

    static void Log(MeshBuilder mesh, Vector3 centre)
    {
        Vector3 half = Vector3.UnitX * Block.X / 2;
        mesh.Paint(Color.Hex(0x6A4A30) * Weathering(centre)).Rod(centre - half, centre + half, 0.36f, 9)
            .Paint(0xC8A070).Rod(centre - half * 1.01f, centre - half * 0.99f, 0.31f, 9)
            .Rod(centre + half * 0.99f, centre + half * 1.01f, 0.31f, 9)
            .Paint(0x4E6A2A).Box(centre + Vector3.UnitY * 0.33f, new(0.5f, 0.06f, 0.3f), bevel: 0.02f);
    }

    static void IceBlock(MeshBuilder mesh, Vector3 centre) => mesh
        .Paint(Color.Hex(Ice) * (0.92f + 0.16f * Weathering(centre) - 0.13f)).Box(centre, Block, bevel: 0.08f)
        .Paint(Snow).Box(centre + Vector3.UnitY * (Block.Y / 2), new(Block.X - 0.06f, 0.08f, Block.Z - 0.06f), 0.03f);

    static void Firewood(MeshBuilder mesh, Vector3 centre)
    {
        for (int piece = 0; piece < 8; piece++)
        {
            var (row, across) = Math.DivRem(piece, 4);
            Vector3 at = centre + new Vector3(-0.54f + 0.36f * across + row * 0.18f - 0.09f, -0.18f + 0.36f * row, 0);
            Vector3 half = Vector3.UnitZ * Block.Z / 2;
            mesh.Paint(Color.Hex(0x7A5A3A) * Weathering(at)).Rod(at - half, at + half, 0.18f, 7)
                .Paint(0xE6C08A).Rod(at - half * 1.02f, at - half, 0.15f, 7);
        }
    }

    static void Sandbags(MeshBuilder mesh, Vector3 centre)
    {
        for (int bag = 0; bag < 4; bag++)
        {
            var (row, across) = Math.DivRem(bag, 2);
            Vector3 at = centre + new Vector3(-0.36f + 0.72f * across, -0.185f + 0.37f * row, 0);
            mesh.Paint(Color.Hex(0xA89A70) * Weathering(at)).Box(at, new(0.74f, 0.38f, Block.Z), bevel: 0.14f);
        }
    }

    static void Tyres(MeshBuilder mesh, Vector3 centre)
    {
        foreach (float x in (ReadOnlySpan<float>)[-0.36f, 0.36f])
        {
            foreach (float z in (ReadOnlySpan<float>)[-0.22f, 0.22f])
                Tyre(mesh, centre + new Vector3(x, 0, z), new(90, 0, 0));
        }
    }

    /// <summary>A tyre, 0.74 across, about its axle, which runs up unless turned.</summary>
    static void Tyre(MeshBuilder mesh, Vector3 centre, Vector3 euler) => mesh.At(centre, euler, () => mesh
        .Paint(Rubber)
        .Lathe(12, new(0.2f, -0.16f), new(0.33f, -0.19f), new(0.37f, 0), new(0.33f, 0.19f), new(0.2f, 0.16f))
        .Paint(0x8A8E92).Lathe(12, new(0.2f, 0.16f), new(0.18f, 0), new(0.2f, -0.16f)));

    static void Barricade(MeshBuilder mesh, Vector3 centre)
    {
        if (centre.Y < Block.Y * 2)
        {
            Sandbags(mesh, centre);
            return;
        }

        mesh.Paint(Color.Hex(GreyWood) * Weathering(centre))
            .Beam(centre + new Vector3(-0.7f, -0.3f, 0), centre + new Vector3(0.7f, 0.3f, 0), 0.24f, 0.08f)
            .Beam(centre + new Vector3(-0.7f, 0.25f, 0.1f), centre + new Vector3(0.7f, -0.2f, 0.1f), 0.22f, 0.08f)
            .Paint(Char)
            .Beam(centre + new Vector3(-0.73f, 0, -0.1f), centre + new Vector3(0.73f, 0.05f, -0.1f), 0.2f, 0.1f);
    }

    static void Thatch(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        for (int row = 0; row < 5; row++)
        {
            for (int leaf = 0; leaf < 11; leaf++)
            {
                float along = (leaf + 0.5f * (row % 2)) / 10.5f;
                Vector3 top = Shelters.TentRoof(row * 0.2f, along) + Vector3.UnitY * 0.08f;
                Vector3 tip = Shelters.TentRoof(row * 0.2f + 0.32f, along) + Vector3.UnitY * 0.06f;
                mesh.Paint(Color.Hex(0x8A9A40).Mix(Color.Hex(0xB8A858), Weathering(top) - 0.8f) * 0.95f)
                    .Face(top - Vector3.UnitZ * 0.22f, top + Vector3.UnitZ * 0.22f, tip);
            }
        }

        mesh.Paint(Bone).Rod(new(0, 3.75f, 2.5f), new(0.5f, 4.2f, 2.7f), 0.05f, 5);
    });

    static void SnowOnRoof(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        mesh.Paint(Snow).At(Shelters.TentRoof(0.5f, 0.5f), RoofTilt, () => mesh
            .Box(Vector3.UnitY * 0.04f, new(3.5f, 0.16f, 6.3f), 0.07f)
            .Ball(new(0.8f, 0.1f, 1.5f), new Vector3(0.7f, 0.12f, 1.1f))
            .Ball(new(-0.5f, 0.1f, -1.8f), new Vector3(0.8f, 0.1f, 1.2f)));

        for (float along = 0.04f; along < 1; along += 0.09f)
        {
            Vector3 eave = Shelters.TentRoof(1, along);
            mesh.Paint(Ice).At(eave, default, () =>
                mesh.Lathe(4, new(0, -0.2f - 0.4f * Noise.At(eave * 7)), new(0.05f, 0)));
        }
    });

    static void Pennant(MeshBuilder mesh)
    {
        Vector3 top = Shelters.TentRoof(0, 0.95f);
        mesh.Paint(DarkWood).Rod(top, top + Vector3.UnitY * 1.4f, 0.04f, 5)
            .Paint(0xE8B83A)
            .Face(top + Vector3.UnitY * 1.38f, top + new Vector3(0, 1, 0.9f), top + Vector3.UnitY * 0.95f)
            .Paint(0xB8362A).Ball(top + Vector3.UnitY * 1.42f, 0.07f);
        mesh.BothSides(() =>
        {
            for (int stripe = 0; stripe < 4; stripe++)
            {
                mesh.Paint(0xF4E8D0).Cloth(
                    Shelters.TentRoof(0.02f, stripe * 0.25f + 0.06f) + Vector3.UnitY * 0.05f,
                    Shelters.TentRoof(0.02f, stripe * 0.25f + 0.16f) + Vector3.UnitY * 0.05f,
                    Shelters.TentRoof(1, stripe * 0.25f + 0.06f) + Vector3.UnitY * 0.04f,
                    Shelters.TentRoof(1, stripe * 0.25f + 0.16f) + Vector3.UnitY * 0.04f,
                    0.09f);
            }
        });
    }

    static void Netting(MeshBuilder mesh) => Patches(mesh, [0x3E4A2A, 0x6A5A3A, 0x2E3424, 0x7A7A4A], 0.5f, 3);

    static void Scorch(MeshBuilder mesh) => Patches(mesh, [Soot, Char, 0x1E1C1A], 0.45f, 9);

    /// <summary>Blotches laid over the roof: netting, or the soot where the cloth has burnt.</summary>
    static void Patches(MeshBuilder mesh, int[] colours, float size, int seed)
    {
        var dice = new Dice(seed);
        mesh.BothSides(() =>
        {
            for (int patch = 0; patch < 26; patch++)
            {
                Vector3 at = Shelters.TentRoof(dice.Range(0.05f, 0.95f), dice.Range(0.02f, 0.98f));
                mesh.Paint(dice.Pick(colours)).At(at, RoofTilt, () =>
                    mesh.Ball(Vector3.UnitY * 0.06f, new Vector3(size, 0.06f, size * dice.Range(0.7f, 1.6f)), 6));
            }
        });
    }

    static void Stakes(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        mesh.Paint(0xB8B060).Rod(from - Vector3.UnitY, from + Vector3.UnitY * 2.8f, 0.07f, 6).Paint(0x8A8A40);
        for (float node = 0.3f; node < 2.8f; node += 0.6f)
            mesh.Rod(from + Vector3.UnitY * node, from + Vector3.UnitY * (node + 0.05f), 0.085f, 6);
        Skull(mesh, from + Vector3.UnitY * 2.9f, Angles.Heading(-from));

        const int Links = 8;
        for (int link = 0; link < Links; link++)
        {
            Vector3 start = Line(from, to, link / (float)Links, 2.5f, 0.4f);
            Vector3 end = Line(from, to, (link + 1f) / Links, 2.5f, 0.4f);
            mesh.Paint(0x3E5A2A).Rod(start, end, 0.03f, 4);
            if (link % 2 == 1)
                mesh.Paint(0x4E8A36).Face(end, end + Vector3.UnitY * -0.05f + (end - start).Unit * 0.2f,
                    end - Vector3.UnitY * 0.7f);
        }

        Fern(mesh, from + Angles.Yaw(Angles.Heading(-from)).Turn(Vector3.UnitZ * 0.5f), 5);
    }

    /// <summary>A horned skull on a stake, looking along a heading.</summary>
    static void Skull(MeshBuilder mesh, Vector3 at, float heading) => mesh.At(at, new(0, heading, 0), () => mesh
        .Paint(Bone).Ball(default, new Vector3(0.2f, 0.16f, 0.26f))
        .Ball(new(0, -0.06f, 0.22f), new Vector3(0.1f, 0.08f, 0.14f))
        .Paint(Soot).Ball(new(0.1f, 0.04f, 0.16f), 0.05f, 5).Ball(new(-0.1f, 0.04f, 0.16f), 0.05f, 5)
        .Paint(Bone).BothSides(() => mesh.Tube(5, 3,
            new(0.14f, 0.08f, 0.04f, 0.05f), new(0.3f, 0.16f, 0.14f, 0.03f), new(0.36f, 0.3f, 0.3f, 0.005f))));

    /// <summary>A clump of fronds that arch out from a root.</summary>
    static void Fern(MeshBuilder mesh, Vector3 root, int seed)
    {
        var dice = new Dice(seed);
        int fronds = dice.Range(5, 8);
        for (int frond = 0; frond < fronds; frond++)
        {
            Quaternion turn = Angles.Yaw(360f * frond / fronds + dice.Range(-20f, 20f));
            float length = dice.Range(0.9f, 1.5f);
            Vector3 Along(float along) =>
                root + turn.Turn(new Vector3(0, MathF.Sin(along * 2.2f) * 0.7f, along) * length);
            mesh.Paint(Color.Hex(0x3E7A2E).Mix(Color.Hex(0x6A9A3A), dice.Value));
            for (int leaflet = 0; leaflet < 7; leaflet++)
            {
                float along = (leaflet + 0.5f) / 7;
                Vector3 stem = Along(along);
                Vector3 ahead = Along(along + 0.12f);
                Vector3 side = turn.Turn(Vector3.UnitX) * 0.28f * (1.1f - along) * length;
                mesh.Face(stem + side, ahead, stem - side);
            }
        }
    }

    static void Cairn(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        Bunting(mesh, from, to, [0xE8F0FA, 0x5A8AC0, 0xA07850]);
        for (int block = 0; block < 3; block++)
        {
            Vector3 at = from + Angles.Yaw(120 * block + from.X * 10).Turn(Vector3.UnitZ * 0.22f);
            mesh.Paint(Color.Hex(Ice) * (0.9f + 0.1f * block)).Box(at + Vector3.UnitY * 0.18f, new(0.4f, 0.36f, 0.34f),
                0.05f, new(0, 40 * block + from.Z * 7, 0));
        }

        mesh.Paint(Ice).Box(from + Vector3.UnitY * 0.5f, new(0.34f, 0.3f, 0.3f), 0.05f, new(0, from.X * 13, 0))
            .Paint(Snow).Ball(from + Vector3.UnitY * (LineHeight + 0.25f), 0.12f, 6);
    }

    static void ChequeredFlags(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        const int Flags = 8;
        Post(mesh, from);
        Tyre(mesh, from + Vector3.UnitY * 0.16f, default);
        for (int flag = 0; flag < Flags; flag++)
        {
            Vector3 left = Line(from, to, (flag + 0.1f) / Flags);
            Vector3 right = Line(from, to, (flag + 0.9f) / Flags);
            Vector3 down = Vector3.UnitY * -0.25f;
            mesh.Paint(Rope).Rod(Line(from, to, flag / (float)Flags), Line(from, to, (flag + 1f) / Flags), 0.012f, 3);
            for (int square = 0; square < 4; square++)
            {
                var (row, column) = Math.DivRem(square, 2);
                Vector3 corner = left.Mix(right, column / 2f) + down * row;
                Vector3 step = (right - left) / 2;
                mesh.Paint((row + column + flag) % 2 == 0 ? 0x1E1E1E : 0xF4F4F0)
                    .Face(corner, corner + step, corner + step + down, corner + down);
            }
        }
    }

    static void BarbedWire(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        const int Links = 6;
        Vector3 lean = Vector3.Cross(to - from, Vector3.UnitY).Unit * (0.2f * Noise.At(from * 0.3f) - 0.1f);
        mesh.Paint(Color.Hex(GreyWood) * 0.6f)
            .Beam(from - Vector3.UnitY * 0.5f, from + Vector3.UnitY * 1.8f + lean, 0.15f);
        foreach (float height in (ReadOnlySpan<float>)[0.5f, 1, 1.5f])
        {
            for (int link = 0; link < Links; link++)
            {
                Vector3 start = Line(from, to, link / (float)Links, height, 0.15f);
                Vector3 end = Line(from, to, (link + 1f) / Links, height, 0.15f);
                mesh.Paint(0x3A3634).Rod(start, end, 0.016f, 3)
                    .Rod(end + new Vector3(-0.08f, -0.08f, 0), end + new Vector3(0.08f, 0.08f, 0), 0.012f, 3);
            }
        }

        Vector3 rag = Line(from, to, 0.35f, 1.5f, 0.15f);
        mesh.Paint(0x7A6E5A).Face(rag, rag + (to - from).Unit * 0.35f, rag + new Vector3(0.1f, -0.6f, 0));
    }

    static void BonesAndFerns(MeshBuilder mesh)
    {
        Vector3 arch = PastTheTent;
        mesh.Paint(Bone).Tube(6, 4, [.. Enumerable.Range(0, 6).Select(step =>
            new Vector4(arch + new Vector3(0, 1.2f + 0.2f * MathF.Sin(step), -2.6f + step), 0.16f))]);
        for (int rib = 0; rib < 6; rib++)
        {
            Vector3 spine = arch + new Vector3(0, 1.2f, -2.4f + rib * 0.85f);
            float size = 1.1f - 0.1f * MathF.Abs(rib - 2.5f);
            mesh.BothSides(() => mesh.Tube(5, 3,
                new(spine.X + 0.1f, spine.Y, spine.Z, 0.09f),
                new(spine.X + 1.1f * size, spine.Y + 0.3f, spine.Z + 0.1f, 0.08f),
                new(spine.X + 1.5f * size, spine.Y - 0.6f, spine.Z + 0.2f, 0.06f),
                new(spine.X + 1.3f * size, -0.1f, spine.Z + 0.25f, 0.04f)));
        }

        mesh.At(BesideTheStart + Vector3.UnitY * 0.5f, default, new(3), () => Skull(mesh, default, 40));
        (float X, float Z)[] clumps = [(-11, 13), (-17, 8), (11, -14), (-9, 17), (-17, -12)];
        foreach (var (clump, (x, z)) in clumps.Index())
            Fern(mesh, new(x, 0, z), clump + 1);
    }

    static void TusksAndSnowman(MeshBuilder mesh)
    {
        Vector3 arch = PastTheTent;
        mesh.BothSides(() => mesh.Paint(0xF0E4C4).Tube(7, 5,
            new(arch.X + 1.3f, -0.2f, arch.Z, 0.22f), new(arch.X + 1.1f, 1.6f, arch.Z + 0.3f, 0.18f),
            new(arch.X + 0.4f, 2.8f, arch.Z + 0.1f, 0.12f), new(arch.X + 0.05f, 3.1f, arch.Z - 0.4f, 0.04f)));
        mesh.Paint(Snow).Ball(arch + new Vector3(1.3f, 0, 0), new Vector3(0.5f, 0.3f, 0.5f))
            .Ball(arch - new Vector3(1.3f, 0, 0), new Vector3(0.5f, 0.3f, 0.5f));

        mesh.At(BesideTheStart, new(0, -47, 0), () => mesh
            .Paint(Snow).Ball(new(0, 0.45f, 0), 0.5f, 10).Ball(new(0, 1.15f, 0), 0.36f, 10)
            .Ball(new(0, 1.65f, 0), 0.25f, 10)
            .Paint(0xE8742A).Rod(new(0, 1.65f, 0.2f), new(0, 1.62f, 0.5f), 0.04f, 5)
            .Paint(Soot).Ball(new(0.09f, 1.74f, 0.21f), 0.035f, 5).Ball(new(-0.09f, 1.74f, 0.21f), 0.035f, 5)
            .Paint(0xB8362A).Rod(new(0, 1.42f, 0), new(0, 1.5f, 0), 0.3f, 10)
            .Paint(DarkWood).Rod(new(0.3f, 1.2f, 0), new(0.85f, 1.55f, 0), 0.025f, 4)
            .Rod(new(-0.3f, 1.2f, 0), new(-0.8f, 1.45f, -0.1f), 0.025f, 4));

        Vector3 pile = BesideTheBackstop;
        for (int block = 0; block < 5; block++)
        {
            var (row, across) = Math.DivRem(block, 3);
            Vector3 at = pile + new Vector3(-0.6f + 0.6f * across + 0.3f * row, 0.25f + 0.5f * row, 0);
            mesh.Paint(Color.Hex(Ice) * (0.85f + 0.05f * block))
                .Box(at, new(0.56f, 0.5f, 0.7f), 0.05f, new(0, 6 * block, 0));
        }
    }

    static void PodiumAndTrophies(MeshBuilder mesh)
    {
        Vector3 podium = PastTheTent;
        foreach (var (x, height) in new[] { (0f, 1.2f), (-1.2f, 0.8f), (1.2f, 0.5f) })
        {
            mesh.Paint(0xF4E8D0).Box(podium + new Vector3(x, height / 2, 0), new(1.18f, height, 1.4f), 0.04f)
                .Paint(0xB8362A).Box(podium + new Vector3(x, height - 0.05f, 0), new(1.2f, 0.1f, 1.42f));
        }

        mesh.At(podium + Vector3.UnitY * 1.2f, new(0, 90, 0), () => mesh.Paint(0xE8B83A)
            .Lathe(12, new(0.22f, 0), new(0.22f, 0.06f), new(0.08f, 0.1f), new(0.05f, 0.3f), new(0.1f, 0.36f),
                new(0.3f, 0.5f), new(0.34f, 0.85f), new(0.3f, 0.86f), new(0.05f, 0.5f))
            .BothSides(() => mesh.Tube(5, 3, new(0.3f, 0.8f, 0, 0.03f), new(0.48f, 0.72f, 0, 0.03f),
                new(0.4f, 0.52f, 0, 0.03f), new(0.24f, 0.5f, 0, 0.03f))));

        Vector3 board = BesideTheStart;
        mesh.Paint(DarkWood).Rod(board, board + Vector3.UnitY * 1.9f, 0.06f, 5)
            .At(board + Vector3.UnitY * 1.9f, new(0, 40, 0), () => mesh
                .Paint(Wood).Box(default, new(0.7f, 0.8f, 0.08f), 0.03f)
                .Paint(0xE8D8B8).BothSides(() => mesh.Tube(5, 3, new(0.1f, 0.2f, -0.05f, 0.04f),
                    new(0.35f, 0.6f, -0.15f, 0.03f), new(0.3f, 0.95f, -0.2f, 0.02f), new(0.5f, 1.15f, -0.2f, 0.01f))));

        foreach (var (x, z, size) in new[] { (-12.5f, 12.2f, 0.34f), (-12.9f, 11.3f, 0.26f), (11.8f, -12.6f, 0.3f),
                     (-9.5f, 16, 0.4f), (-8.9f, 16.6f, 0.28f) })
        {
            mesh.Paint(0xE0782A).Ball(new(x, size * 0.7f, z), new Vector3(size, size * 0.75f, size), 9)
                .Paint(0x5A6A2A).Rod(new(x, size * 1.35f, z), new(x + 0.03f, size * 1.6f, z), 0.03f, 4);
        }
    }

    static void Crates(MeshBuilder mesh)
    {
        Vector3 pile = BesideTheStart;
        mesh.Crate(pile + new Vector3(-0.5f, 0, 0), 0.9f, 8).Crate(pile + new Vector3(0.5f, 0, 0.1f), 0.9f, -6)
            .Crate(pile + new Vector3(0, 0.9f, 0), 0.5f, 25);
        Vector3 stack = PastTheTent;
        mesh.Crate(stack + new Vector3(0, 0, -0.6f), 0.9f, 80).Crate(stack + new Vector3(0, 0, 0.5f), 0.9f, 95)
            .Barrel(stack + new Vector3(0.1f, 0.9f, 0), 0x4E5634);
    }

    static void TyresAndCans(MeshBuilder mesh)
    {
        (Vector3 Foot, int Count)[] stacks =
            [(PastTheTent - Vector3.UnitZ, 5), (PastTheTent + new Vector3(-0.2f, 0, 0.7f), 3)];
        foreach (var (foot, count) in stacks)
        {
            for (int tyre = 0; tyre < count; tyre++)
                Tyre(mesh, foot + new Vector3(0.03f * (tyre % 2), 0.19f + 0.38f * tyre, 0), new(0, 0, 3 * (tyre % 3)));
        }

        Vector3 cans = BesideTheStart;
        foreach (var (x, z, yaw, paint) in new[] { (-0.4f, 0f, 5f, 0xB8362A), (0, 0.1f, -8f, 0xB8362A),
                     (0.4f, -0.05f, 12f, 0x3E6A3A), (0.1f, 0.55f, 80f, 0xB8362A) })
        {
            mesh.At(cans + new Vector3(x, 0, z), new(0, yaw, 0), () => mesh.Paint(paint)
                .Box(new(0, 0.24f, 0), new(0.18f, 0.46f, 0.34f), 0.03f)
                .Paint(Color.Hex(paint) * 0.7f).Box(new(0, 0.5f, 0.04f), new(0.04f, 0.06f, 0.2f))
                .Paint(0x8A8E92).Rod(new(0, 0.46f, -0.12f), new(0, 0.54f, -0.14f), 0.03f, 5));
        }

        mesh.Barrel(BesideTheBackstop, 0x3F6F7C).Barrel(BesideTheBackstop + new Vector3(0.7f, 0, 0.5f), 0xB8362A);
        Tyre(mesh, BesideTheBackstop + new Vector3(-0.7f, 0.33f, 0.3f), new(80, 30, 0));
    }

    static void BurntCamp(MeshBuilder mesh)
    {
        Vector3 fire = PastTheTent;
        mesh.Paint(0x3A3632).Ball(fire, new Vector3(1.1f, 0.05f, 1.1f), 10);
        for (int stone = 0; stone < 10; stone++)
        {
            Vector3 at = fire + Angles.Yaw(36 * stone).Turn(Vector3.UnitZ * 1.1f);
            mesh.Paint(Color.Hex(0x6A6660) * Weathering(at)).Ball(at, new Vector3(0.18f, 0.14f, 0.18f), 6);
        }

        for (int log = 0; log < 5; log++)
        {
            Vector3 end = fire + Angles.Yaw(72 * log).Turn(Vector3.UnitZ * 0.95f) + Vector3.UnitY * 0.06f;
            mesh.Paint(log % 2 == 0 ? Soot : Char).Rod(end, fire + Vector3.UnitY * 0.55f, 0.12f, 6);
        }

        mesh.At(PastTheTent - Vector3.UnitZ * 3.4f, new(0, 20, 0), () =>
        {
            mesh.Paint(Soot);
            foreach (float z in (ReadOnlySpan<float>)[-1.2f, 1.2f])
                mesh.Beam(new(-1.4f, 0, z), new(0, 2.3f, z), 0.12f).Beam(new(1.4f, 0, z), new(0, 2.3f, z), 0.12f);
            mesh.Paint(Char).Beam(new(0, 2.32f, -1.5f), new(0.1f, 1.9f, 1.3f), 0.1f)
                .Beam(new(0.4f, 0.06f, 1.9f), new(2.2f, 0.06f, 0.6f), 0.1f);
            for (int rag = 0; rag < 5; rag++)
            {
                float z = -1.1f + 0.5f * rag;
                mesh.Paint(rag % 2 == 0 ? 0x4A4238 : 0x5E5444).Face(
                    new(0.05f, 2.28f - 0.08f * rag, z), new(0.05f, 2.26f - 0.08f * rag, z + 0.42f),
                    new(0.5f + 0.1f * rag, 1.2f + 0.15f * (rag % 3), z + 0.3f));
            }
        });

        Vector3 fence = BesideTheStart;
        for (int bag = 0; bag < 4; bag++)
        {
            Vector3 at = fence + new Vector3(-1.1f + 0.74f * bag, 0.19f, -0.85f);
            mesh.Paint(Color.Hex(0xA89A70) * Weathering(at) * 0.8f).Box(at, new(0.72f, 0.38f, 0.5f), bevel: 0.14f);
        }

        mesh.Paint(Color.Hex(GreyWood) * 0.7f)
            .Beam(fence + new Vector3(-1.5f, 0.7f, 0), fence + new Vector3(1.5f, 0.6f, 0), 0.18f);
        for (float x = -1; x <= 1; x++)
        {
            mesh.Beam(fence + new Vector3(x, -0.2f, -0.7f), fence + new Vector3(x, 1.3f, 0.6f), 0.1f)
                .Beam(fence + new Vector3(x, -0.2f, 0.7f), fence + new Vector3(x + 0.2f, 1.2f, -0.6f), 0.1f);
        }

        mesh.Barrel(fence + new Vector3(2, 0, 0.5f), 0x5A3A2A)
            .At(BesideTheBackstop, new(0, 30, 0), () => mesh
                .Crate(default, 0.8f, 0).Paint(Soot).Box(new(0, 0.81f, 0), new(0.7f, 0.02f, 0.7f))
                .Debris(1.4f, 4, 3));
    }
}
