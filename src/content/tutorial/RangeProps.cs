/*
 * Builds the meshes of the range: the box, the bottle, its shard and the archery target.
 * TrainingGround places them and adds the colliders of the bottle, the shard and the target
 * itself, so the sizes and the centre shared here must match the meshes; only the box brings its
 * own bulk.
 */
using Farwild.Content.Worlds;
using static Farwild.Content.Worlds.Carpentry;

namespace Farwild.Content.Tutorial;

/// <summary>The things that stand on the training ground.</summary>
static class RangeProps
{
    public const float BoxSize = 0.6f;
    /// <summary>
    /// The bottle's mesh runs from -0.31 to 0.31 about its origin, so half this height is added to
    /// set it on a stack: three boxes give 1.8 + 0.31 = 2.11.
    /// </summary>
    public const float BottleHeight = 0.62f;

    const int Glass = 0x2FA35A;

    public static readonly Vector3 TargetCentre = new(0, 1.45f, 0);

    /// <summary>
    /// Static fields are set in textual order, so this must stay above the props that use it.
    /// </summary>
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
        // The discs grow from this back towards negative Z. Ring 0 is 0.22 deep with radius 0.74,
        // ring 5 is 0.24 deep with radius 0.14; each smaller ring stands 0.004 prouder, or the
        // larger one would cover it.
        Vector3 back = TargetCentre + Vector3.UnitZ * 0.12f;
        foreach (var (ring, paint) in new[] { 0xD2B25E, 0xFFF8E8, 0x2B2B2B, 0x3A8FD0, 0xD8352A, 0xFFD23C }.Index())
            mesh.Paint(paint).Rod(back, back - Vector3.UnitZ * (0.22f + 0.004f * ring), 0.74f - 0.12f * ring, 24);
    })
    { Surface = Smooth };

    public static IEnumerable<Exhibit> Exhibits =>
        new[] { Box, Bottle, Target }.Select(prop =>
            new Exhibit("tutorial", prop.Name, node => prop.Build(node)));
}
