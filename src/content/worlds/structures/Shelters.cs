using static Farwild.Content.Worlds.Carpentry;

namespace Farwild.Content.Worlds;

/// <summary>A line along which one kind of supply may lie in a shelter.</summary>
readonly record struct Shelf(Vector3 From, Vector3 To, float Yaw)
{
    public IEnumerable<Node> Mark(Node shelter, string name, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Node spot = shelter.Child(name, From.Mix(To, i / (count - 1f)), active: false);
            spot.LocalEuler = new(0, Yaw + i * 17 % 40, 0);
            yield return spot;
        }
    }
}

/// <summary>
/// The shack and the supply tent, whole and collapsed. Both open to the front and are furnished alike.
/// </summary>
static class Shelters
{
    const float Floor = 0.08f;
    const float Top = 0.85f;
    const float HalfWidth = 2.7f;
    const float HalfDepth = 2.4f;
    const float Eaves = 2.8f;
    const float Ridge = 3.9f;
    const float Pitch = -22.2f;
    const float HalfDoor = 0.9f;

    /// <summary>Where the front wall starts on either side of the doorway.</summary>
    const float Jamb = HalfDoor + 0.1f;

    /// <summary>
    /// The tent stands as high at its walls as the camera rides over the ranger's head, so that anywhere he can stand
    /// inside it the view comes from under the cloth.
    /// </summary>
    const float TentWall = 3;
    const float TentPeak = 4.5f;
    const float CeilingThickness = 0.1f;

    /// <summary>The guy ropes are tied to the poles below the height from which the camera looks.</summary>
    const float GuyHeight = 2.1f;
    const float PoleRadius = 0.04f;
    const float PoleKeepOff = 0.15f;
    const float PoleAboveWall = 0.2f;
    const float RoofBack = -2.7f;
    const float RoofFront = 3.5f;
    const float RoofEave = 3.05f;
    const int Canvas = 0xcdbb8a;
    const int Olive = 0x7d8452;
    const int Tin = 0x8fa09c;

    public static readonly Shelf GasCans = new(new(-1.3f, Floor, -1.9f), new(1.3f, Floor, -1.9f), 70);
    public static readonly Shelf GunClips = new(new(-1.95f, Top, -1.1f), new(-1.95f, Top, 1.3f), 0);
    public static readonly Shelf MediKits = new(new(1.95f, Top, 0.3f), new(1.95f, Top, 1.3f), 250);
    public static readonly Shelf QuestScrolls = new(new(1.95f, Top, -1.2f), new(1.95f, Top, -0.2f), 0);

    /// <summary>
    /// The tent's roof keeps the camera out of it from inside: a flat ceiling at the height of the walls, which the
    /// cloth rises above everywhere.
    /// </summary>
    static readonly Bulk Ceiling =
        new(Vector3.UnitY * TentWall, new(2 * HalfWidth, CeilingThickness, 2 * HalfDepth));

    /// <summary>Where the poles that hold up the eaves stand along either side.</summary>
    static readonly float[] EavePoleRows = [RoofBack, 0.4f, RoofFront];

    public static readonly Prop Shack = new("Shack", 6, ShapeShack, [.. Room(Eaves), .. Roof(Eaves, Ridge)]);
    public static readonly Prop Tent = TentIn("Supply tent", Canvas, Olive, _ => { });
    public static readonly Prop CollapsedShack =
        new("Collapsed shack", 6, ShapeCollapsedShack, new Bulk(0, -0.7f, 5.6f, 2.4f, 3.6f));
    public static readonly Prop CollapsedTent =
        new("Collapsed tent", 5, ShapeCollapsedTent, new Bulk(0, -0.6f, 2.4f, 1.8f, 2.4f));

    /// <summary>What lies on a shack in the snow.</summary>
    public static readonly Prop SnowCap = new("Snow cap", 6, ShapeSnowCap) { Surface = new() { TwoSided = true } };

    /// <summary>The supply tent in cloth of other colours, with more laid over it, and solid where it is.</summary>
    public static Prop TentIn(string name, int walls, int roof, Action<MeshBuilder> over) =>
        new(name, 6, mesh =>
        {
            ShapeTent(mesh, walls, roof);
            over(mesh);
        }, [.. Room(TentWall), Ceiling, .. EavePoles]);

    /// <summary>
    /// The poles are solid a hand round, so that neither the ranger nor the camera goes through one: the lens feels for
    /// walls at points of its rim, and a bare pole would slip between them.
    /// </summary>
    static IEnumerable<Bulk> EavePoles => EavePoleRows.SelectMany(z =>
        Pair(new Bulk(RoofEave, z, 2 * PoleKeepOff, TentWall + PoleAboveWall, 2 * PoleKeepOff)));

    /// <summary>A point on the right slope of the tent's roof, from the ridge to the eaves and back to front.</summary>
    public static Vector3 TentRoof(float down, float along) =>
        new Vector3(0, TentPeak + 0.1f, 0).Mix(new(RoofEave, TentWall, 0), down)
        + Vector3.UnitZ * float.Lerp(RoofBack, RoofFront, along);

    /// <summary>
    /// Steps that follow a pitched roof from inside, up to the ridge, and the top of the gable at the back, so that the
    /// camera keeps under them. Each lies above a head, so that nobody walks into it.
    /// </summary>
    static IEnumerable<Bulk> Roof(float eaves, float ridge)
    {
        const float Thickness = 0.3f;
        float slope = (ridge - eaves) / HalfWidth;
        foreach (var (inner, outer) in new[] { (0f, 0.9f), (0.9f, 1.8f), (1.8f, 2.6f) })
        {
            var step = new Bulk(
                new((inner + outer) / 2, ridge - slope * outer - Thickness, 0),
                new(outer - inner, Thickness, 2 * HalfDepth));
            if (inner == 0)
                yield return step with { Foot = step.Foot with { X = 0 }, Size = step.Size with { X = 2 * outer } };
            else
                foreach (Bulk side in Pair(step))
                    yield return side;
        }

        float gable = (ridge - Eaves) / 2;
        yield return new Bulk(new(0, Eaves, -HalfDepth), new(gable * 2 / slope, gable, 0.2f));
    }

    /// <summary>The floor, the walls as high as the eaves with a doorway in the front, the benches and the crates.</summary>
    static Bulk[] Room(float eaves) =>
    [
        new(0, 0, 2 * HalfWidth, Floor, 2 * HalfDepth),
        new(0, -HalfDepth, 2 * HalfWidth, eaves, 0.2f),
        .. Pair(new(HalfWidth, 0, 0.2f, eaves, 2 * HalfDepth)),
        .. Pair(new(2.05f, 0.05f, 0.9f, Top, 3)),
        .. Pair(new((HalfWidth + Jamb) / 2, HalfDepth, HalfWidth - Jamb, eaves, 0.2f)),
        new(3.4f, 1.2f, 1, 1, 2),
    ];

    static Bulk[] Pair(Bulk right) => [right, right with { Foot = right.Foot with { X = -right.Foot.X } }];

    static float Gable(float x) => float.Lerp(Ridge, Eaves, MathF.Abs(x) / HalfWidth);

    public static IEnumerable<Prop> All => [Shack, SnowCap, CollapsedShack, Tent, CollapsedTent];

    static void Furnish(MeshBuilder mesh)
    {
        mesh.Paint(GreyWood).Deck(new(0, Floor - 0.03f, 0), 2 * HalfWidth, 2 * HalfDepth).BothSides(() =>
        {
            mesh.Paint(Wood).Deck(new(2.05f, Top - 0.03f, 0.05f), 0.9f, 3).Paint(DarkWood);
            foreach (float z in (ReadOnlySpan<float>)[-1.2f, 1.3f])
                mesh.Beam(new(1.7f, 0, z), new(2.4f, Top - 0.06f, z), 0.08f)
                    .Beam(new(2.4f, 0, z), new(1.7f, Top - 0.06f, z), 0.08f);
        });
        mesh.Crate(new(3.4f, 0, 0.7f), 0.9f, 8)
            .Crate(new(3.4f, 0.9f, 0.65f), 0.55f, 35)
            .Barrel(new(3.3f, 0, 1.8f), 0x3f6f7c);
    }

    static void ShapeShack(MeshBuilder mesh)
    {
        const float Lintel = 2.45f;
        Furnish(mesh);
        mesh.Paint(Wood)
            .Boards(
                new(-HalfWidth, 0, -HalfDepth),
                new(HalfWidth, 0, -HalfDepth),
                along => Gable((along * 2 - 1) * HalfWidth))
            .Boards(
                new(-HalfDoor, Lintel, HalfDepth),
                new(HalfDoor, Lintel, HalfDepth),
                along => Gable((along * 2 - 1) * HalfDoor) - Lintel)
            .Paint(DarkWood).Beam(new(-1.1f, Lintel, HalfDepth + 0.03f), new(1.1f, Lintel, HalfDepth + 0.03f), 0.16f)
            .Beam(new(0, Ridge, -2.8f), new(0, Ridge, 4), 0.3f)
            .Paint(0x45423e).Rod(new(-1.6f, 3.3f, -1.4f), new(-1.6f, 4.5f, -1.4f), 0.11f);

        mesh.BothSides(() =>
        {
            ShapeSideWall(mesh);
            mesh.Paint(Wood)
                .Boards(
                    new(HalfDoor, 0, HalfDepth),
                    new(HalfWidth, 0, HalfDepth),
                    along => Gable(float.Lerp(HalfDoor, HalfWidth, along)))
                .Paint(Tin).Iron(new(0, Ridge + 0.1f, 0.6f), 6.8f, 3.5f, new(0, 0, Pitch))
                .Paint(DarkWood).Beam(new(0, Ridge, 3.85f), new(3.1f, Gable(3.1f), 3.85f), 0.16f)
                .Beam(new(HalfDoor, 0, HalfDepth + 0.03f), new(HalfDoor, Lintel, HalfDepth + 0.03f), 0.14f)
                .Beam(new(HalfWidth, 2, 3.85f), new(1.9f, Gable(1.9f), 3.85f), 0.09f);
            foreach (float z in (ReadOnlySpan<float>)[-HalfDepth, HalfDepth, 3.85f])
                mesh.Beam(new(HalfWidth, -0.2f, z), new(HalfWidth, Eaves, z), 0.17f);
        });
    }

    static void ShapeSideWall(MeshBuilder mesh)
    {
        const float Sill = 1.25f;
        const float Head = 2.15f;
        mesh.Paint(Wood)
            .Boards(new(HalfWidth, 0, -HalfDepth), new(HalfWidth, 0, -0.7f), _ => Eaves)
            .Boards(new(HalfWidth, 0, 0.7f), new(HalfWidth, 0, HalfDepth), _ => Eaves)
            .Boards(new(HalfWidth, 0, -0.7f), new(HalfWidth, 0, 0.7f), _ => Sill)
            .Boards(new(HalfWidth, Head, -0.7f), new(HalfWidth, Head, 0.7f), _ => Eaves - Head)
            .Paint(0x4f7a6a);
        foreach (float y in (ReadOnlySpan<float>)[Sill, Head])
            mesh.Beam(new(HalfWidth, y, -0.8f), new(HalfWidth, y, 0.8f), 0.14f, 0.08f);
        foreach (float z in (ReadOnlySpan<float>)[-1.05f, 1.05f])
            mesh.Box(new(HalfWidth + 0.06f, (Sill + Head) / 2, z), new(0.05f, Head - Sill, 0.68f));
    }

    static void ShapeSnowCap(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        const float Overhang = 3.2f;
        const float Porch = 4;
        Vector3 heaped = Vector3.UnitY * 0.24f;
        mesh.Paint(0xdce4f2).Box(new(1.6f, Gable(1.6f) + 0.28f, 0.6f), new(3.65f, 0.3f, 7), 0.12f, new(0, 0, Pitch));

        mesh.Paint(0xbfe2f6);
        for (float x = 0.3f; x < Overhang; x += 0.32f)
            Icicle(new Vector3(x, Gable(x), Porch + 0.03f) + heaped);
        for (float z = -HalfDepth; z < Porch; z += 0.55f)
            Icicle(new Vector3(Overhang, Gable(Overhang), z) + heaped);

        void Icicle(Vector3 root) => mesh.At(root, default, () =>
            mesh.Lathe(4, new(0, -0.25f - 0.6f * Noise.At(root * 7)), new(0.06f, 0)));
    });

    static void ShapeTent(MeshBuilder mesh, int walls, int roof)
    {
        Vector3 back = new(0, TentPeak, -HalfDepth);
        Vector3 front = new(0, TentPeak, HalfDepth);
        Furnish(mesh);
        mesh.Paint(DarkWood).Rod(back - Vector3.UnitZ * 0.4f, front + Vector3.UnitZ * 1.2f, 0.05f);
        mesh.BothSides(() =>
        {
            Vector3 rear = new(HalfWidth, TentWall, -HalfDepth);
            Vector3 fore = new(HalfWidth, TentWall, HalfDepth);
            Vector3 jamb = new(Jamb, float.Lerp(TentPeak, TentWall, Jamb / HalfWidth), HalfDepth);
            mesh.Paint(walls)
                .Cloth(rear, fore, rear.Flat, fore.Flat, 0.08f)
                .Cloth(back, rear, back.Flat, rear.Flat, 0.06f)
                .Cloth(jamb, fore, jamb.Flat, fore.Flat, 0.08f)
                .Cloth(front, jamb, front with { Y = TentWall }, jamb with { Y = TentWall }, 0.03f)
                .Paint(roof)
                .Cloth(TentRoof(0, 0), TentRoof(0, 1), TentRoof(1, 0), TentRoof(1, 1), 0.09f);
            foreach (float z in EavePoleRows)
            {
                mesh.Paint(DarkWood).Rod(new(RoofEave, 0, z), new(RoofEave, TentWall + PoleAboveWall, z), PoleRadius)
                    .Paint(Rope).Rod(new(RoofEave, GuyHeight, z), new(4.5f, -0.05f, z * 1.2f), 0.014f, 3);
            }
        });
    }

    static void ShapeCollapsedShack(MeshBuilder mesh) => mesh.Paint(GreyWood)
        .Boards(
            new(-HalfWidth, 0, -HalfDepth),
            new(HalfWidth, 0, -HalfDepth),
            along => 2.7f - 2 * along + Noise.At(along * 30, 0) * 0.7f)
        .Boards(
            new(-HalfWidth, 0, -HalfDepth),
            new(-HalfWidth, 0, 1),
            along => 2.5f - 2.3f * along + Noise.At(along * 20, 3) * 0.6f)
        .Paint(DarkWood)
        .Beam(new(-HalfWidth, 0, -HalfDepth), new(-HalfWidth, 3, -HalfDepth), 0.17f)
        .Beam(new(HalfWidth, 0, 0.6f), new(HalfWidth - 0.7f, 2.3f, 0.3f), 0.17f)
        .Beam(new(-HalfWidth, 2.6f, -2.2f), new(1.8f, 0, 1.2f), 0.17f)
        .Paint(0x8a7a68)
        .Iron(new(-2.4f, 1.7f, -0.9f), 2.8f, 3.4f, new(8, 0, -28))
        .Iron(new(1.9f, 0.9f, -2.2f), 2.2f, 2.8f, new(0, -80, -17))
        .Debris(2.4f, 14, 1)
        .Barrel(new(-1.8f, 0, 0.9f), 0x8a5234);

    static void ShapeCollapsedTent(MeshBuilder mesh)
    {
        Color faded = Color.Hex(Olive).Mix(Color.Hex(Canvas), 0.4f);
        mesh.Sheet(16, 16, (u, v) =>
        {
            Vector3 point = Drape(u, v);
            mesh.Paint(faded * (0.72f + 0.35f * Noise.At(u * 7, v * 7)));
            return (point, Vector3.Cross(Drape(u, v + 0.03f) - point, Drape(u + 0.03f, v) - point) * 100);
        });
        mesh.Paint(DarkWood).Rod(new(0.6f, 0, -0.8f), new(-0.3f, 2.3f, -0.6f), 0.05f)
            .Rod(new(1, 0.3f, 1), new(3.4f, 0.05f, 2.6f), 0.05f)
            .Paint(Rope).Rod(new(-0.3f, 2.2f, -0.6f), new(-3.4f, 0, 1.5f), 0.014f, 3)
            .Crate(new(2.3f, -0.1f, -0.6f), 0.8f, 25)
            .Debris(2.8f, 3, 2);

        static Vector3 Drape(float u, float v)
        {
            Vector3 flat = new((u - 0.5f) * 5, 0, (v - 0.5f) * 4.6f);
            float fromPole = flat.DistanceTo(new(0, 0, -0.6f));
            float folds = Noise.At(u * 7, v * 7) * 0.35f * MathF.Sin(u * MathF.PI) * MathF.Sin(v * MathF.PI);
            float height = 0.04f + folds + 1.8f * MathF.Exp(-fromPole * 1.3f);
            return flat * (0.9f + 0.2f * Noise.At(u * 4, v * 4, 1)) + Vector3.UnitY * height;
        }
    }
}
