using Farwild.Content.Worlds;
using static Farwild.Content.Worlds.Carpentry;

namespace Farwild.Content.Tutorial;

/// <summary>The things that stand on the training ground.</summary>
static class RangeProps
{
    public const float BoxSize = 0.6f;
    public const float BottleHeight = 0.62f;

    const int Glass = 0x2FA35A;
    const float FenceRadius = 20;

    public static readonly Vector3 TargetCentre = new(0, 1.45f, 0);

    static readonly int[] Pennants = [0xD8452F, 0xF2C14E, 0xFFF4DC, 0x3F86B4];
    static readonly Surface Smooth = new() { TwoSided = true };

    public static readonly Prop Box =
        new("Box", 1, mesh => mesh.Crate(default, BoxSize, 0), new Bulk(0, 0, BoxSize, BoxSize, BoxSize));

    public static readonly Prop Bottle = new("Range bottle", 0.5f, mesh => mesh
        .Paint(Glass)
        .Lathe(10, new(0, -0.31f), new(0.12f, -0.3f), new(0.12f, 0.04f), new(0.045f, 0.16f), new(0.04f, 0.27f))
        .Paint(0xFFF4DC).Lathe(10, new(0.123f, -0.2f), new(0.123f, -0.03f))
        .Paint(0xD8452F).Rod(new(0, 0.26f, 0), new(0, 0.31f, 0), 0.048f, 8))
    { Surface = Smooth };

    public static readonly Prop Shard = new("Shard", 0.1f, mesh => mesh
        .Paint(Glass).Face(new(-0.05f, -0.04f, 0), new(0.01f, 0.07f, 0), new(0.05f, -0.02f, 0)))
    { Surface = Smooth };

    public static readonly Prop Target = new("Archery target", 2.5f, mesh =>
    {
        mesh.Paint(DarkWood).Beam(new(0, 2.2f, 0.2f), new(0, 0, 1.1f), 0.08f)
            .Beam(new(-0.6f, 0.7f, 0), new(0.6f, 0.7f, 0), 0.09f)
            .BothSides(() => mesh.Beam(new(0.1f, 2.3f, 0.18f), new(0.7f, 0, 0.05f), 0.08f));
        Vector3 back = TargetCentre + Vector3.UnitZ * 0.12f;
        foreach (var (ring, paint) in new[] { 0xD2B25E, 0xFFF8E8, 0x2B2B2B, 0x3A8FD0, 0xD8352A, 0xFFD23C }.Index())
            mesh.Paint(paint).Rod(back, back - Vector3.UnitZ * (0.22f + 0.004f * ring), 0.74f - 0.12f * ring, 24);
    })
    { Surface = Smooth };

    /// <summary>A ring of flagpoles with bunting between them.</summary>
    public static readonly Prop Fence = new("Bunting", FenceRadius + 2, mesh =>
    {
        const int Poles = 22;
        for (int pole = 0; pole < Poles; pole++)
            Bunting(mesh, Pole(pole), Pole(pole + 1));

        static Vector3 Pole(int pole) => Angles.Yaw(360f * (pole + 0.5f) / Poles).Turn(Vector3.UnitZ * FenceRadius);
    })
    { Surface = Smooth };

    /// <summary>The ring of stones that marks the shooting spot, and the straw that stops stray shots.</summary>
    public static readonly Prop Stand = new("Shooting stand", FenceRadius, mesh =>
    {
        for (int stone = 0; stone < 18; stone++)
        {
            Vector3 place = Angles.Yaw(20 * stone).Turn(Vector3.UnitZ * 2.2f);
            mesh.Paint(Color.Hex(0xF2EBDC) * Weathering(place))
                .Ball(place, new Vector3(0.2f, 0.15f, 0.2f) * Weathering(-place), 6);
        }

        for (int bale = 0; bale < 27; bale++)
        {
            var (course, index) = Math.DivRem(bale, 9);
            var centre = new Vector3(1.5f * (index - 4) + course % 2 * 0.6f, 0.38f + 0.74f * course, 17);
            mesh.Paint(Color.Hex(0xE2C466) * Weathering(centre)).Box(centre, new(1.46f, 0.74f, 0.9f), bevel: 0.12f);
            mesh.Paint(DarkWood).Box(centre - Vector3.UnitX * 0.35f, new(0.03f, 0.75f, 0.92f))
                .Box(centre + Vector3.UnitX * 0.35f, new(0.03f, 0.75f, 0.92f));
        }
    }, new Bulk(0.3f, 17, 14, 2.2f, 0.9f));

    public static IEnumerable<Exhibit> Exhibits =>
        new[] { Box, Bottle, Target, Fence, Stand }.Select(prop =>
            new Exhibit("tutorial", prop.Name, node => prop.Build(node)));

    static void Bunting(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        const int Flags = 8;
        const float Height = 3.2f;
        mesh.Paint(DarkWood).Rod(from - Vector3.UnitY, from + Vector3.UnitY * (Height + 0.2f), 0.06f, 5);
        for (int flag = 0; flag < Flags; flag++)
        {
            mesh.Paint(Rope).Rod(OnLine(flag), OnLine(flag + 1), 0.012f, 3);
            mesh.Paint(Pennants[flag % Pennants.Length])
                .Face(OnLine(flag + 0.15f), OnLine(flag + 0.85f), OnLine(flag + 0.5f) - Vector3.UnitY * 0.55f);
        }

        Vector3 OnLine(float flags) =>
            from.Mix(to, flags / Flags) + Vector3.UnitY * (Height - 0.5f * MathF.Sin(MathF.PI * flags / Flags));
    }
}
