/*
 * Dresses the body in a collar, belt, pockets and seams. Flesh chains become part of the body's
 * own surface, while Trim takes a callback that draws separate pieces for a level of detail, with
 * fewer sides or nothing at higher levels. Pockets and straps ask the skin where its surface lies,
 * so they follow the girth and padding. AddHead has left Color at the hat's colour, so the chains
 * here have to paint themselves.
 */
using static Farwild.Content.People.Skeleton;

namespace Farwild.Content.People;

public sealed partial class Human
{
    const float SkinStep = 0.01f;

    void AddClothes()
    {
        AddCollar();
        AddBelt();
        int seam = Shaded(outfit.Shirt, 0.82f);
        Pocket(Chest, new(0.08f, 1.33f, 0.14f), new(0.075f, 0.085f, 0.016f), Shaded(outfit.Shirt, 0.92f));
        Pocket(Thigh, new(0.21f, 0.68f, 0.005f), new(0.1f, 0.12f, 0.03f), Shaded(outfit.Trousers, 0.92f));
        Pocket(Hips, new(0.075f, 0.945f, -0.15f), new(0.08f, 0.08f, 0.012f), Shaded(outfit.Trousers, 0.88f));
        // The seam is two straps because a strap hangs on one bone. Both have the same knot at y
        // 1.2, so they meet there.
        Strap(Chest, "0 1.45 .1 .012 | 0 1.33 .14 .012 | 0 1.2 .12 .012", seam);
        Strap(Waist, "0 1.2 .12 .012 | 0 1.13 .12 .012 | 0 1.06 .12 .012", seam);
    }

    void AddCollar()
    {
        const string Piece = "collar";
        // Fur comes before a scarf: with both set, the scarf makes no collar.
        if (outfit.Fur is { } fur)
        {
            Flesh(Chest, ".01 1.56 -.1 .055 | .1 1.54 -.03 .05 | .04 1.47 .1 .032").Paint(fur).Shaggy(0.008f)
                .Apart(Piece);
            Flesh(Hips, "0 1.04 0 .175 | 0 .93 0 .2").Depth(0.76f).Height(0.35f).Tip(fur, 0.85f, 0.95f)
                .Paint(outfit.Shirt).Apart("hem");
        }
        else if (outfit.Scarf is { } scarf)
        {
            Flesh(Chest, ".005 1.555 -.062 .021 | .058 1.545 -.02 .022 | .04 1.515 .05 .022 | .005 1.5 .07 .023")
                .Paint(scarf).Apart(Piece);
            Flesh(Chest, "0 1.5 .08 .036 | 0 1.43 .122 .01").Depth(0.5f).Paint(scarf).Apart(Piece);
        }
        else
        {
            Flesh(Chest, ".005 1.55 -.062 .018 | .062 1.535 -.015 .019 | .035 1.475 .08 .014")
                .Paint(Shaded(outfit.Shirt, 1.1f)).Apart(Piece);
        }
    }

    void AddBelt()
    {
        // At Girth 1 this is 0.157, or 0.1822 in a coat. The ring is flattened to 0.75 in depth,
        // and the buckle's z uses the same factor to sit on its front, so change the two together.
        float radius = 0.157f * outfit.Girth + Padding * 1.8f;
        Trim(Hips, default, (mesh, _, level) =>
        {
            mesh.Paint(outfit.Leather).At(new(0, 1.015f, 0), default, new(1, 1, 0.75f), () =>
                Band(mesh, radius, 0.05f, 18 - level * 5));
            mesh.Paint(Brass).Box(new(0, 1.04f, radius * 0.75f), new(0.05f, 0.042f, 0.012f));
        });
    }

    /// <summary>A thick ring round a limb: a rolled sleeve or the top of a boot.</summary>
    void Cuff(string on, Vector3 from, Vector3 to, float radius, int rgb) => Trim(on, from, (mesh, _, level) =>
        mesh.Paint(rgb).At(from, Angles.Of(Angles.FromTo(Vector3.UnitY, to - from)), () =>
            Band(mesh, radius, from.DistanceTo(to), 10 - level * 2)));

    /// <summary>
    /// The profile is one unit wide and high, and At scales it. It rises along +y from the origin,
    /// so callers give its lower end. The rims draw in to 0.75 of the radius to sink into what they
    /// ring.
    /// </summary>
    static void Band(MeshBuilder mesh, float radius, float height, int sides) =>
        mesh.At(default, default, new(radius, height, radius),
            () => mesh.Lathe(sides, ".75 0 | 1 .15 | 1 .85 | .75 1"));

    /// <summary>A buttoned pocket on the cloth nearest to a point.</summary>
    void Pocket(string on, Vector3 near, Vector3 size, int rgb) => Trim(on, near, (mesh, skin, level) =>
    {
        if (level > 0)
            return;

        var (point, normal) = skin.Land(near, SkinStep);
        mesh.At(point, Angles.Of(Angles.Facing(normal)), () => Pouch(mesh, size, rgb));
    });

    /// <summary>A bag with a flap and a button, which faces +z.</summary>
    static void Pouch(MeshBuilder mesh, Vector3 size, int rgb) => mesh
        .Paint(rgb).Box(default, size, MathF.Min(size.Z * 0.4f, 0.016f))
        .Paint(Shaded(rgb, 0.82f))
        .Box(new(0, size.Y * 0.33f, 0.003f), size * new Vector3(1.05f, 0.38f, 1.1f), size.Z * 0.2f)
        .Paint(Brass).Ball(new(0, size.Y * 0.22f, size.Z * 0.55f + 0.003f), 0.006f, 4);

    /// <summary>A flat band laid on the cloth along points whose radii are its half width.</summary>
    void Strap(string on, Knots knots, int rgb) => Trim(on, knots.Points[0].AsVector3(), (mesh, skin, level) =>
    {
        if (level > 1)
            return;

        mesh.Paint(rgb).Sheet(2, (knots.Points.Length - 1) * (3 - level), (u, v) =>
        {
            Vector4 at = Spline.Through(knots.Points, v);
            // Two samples 0.04 apart give the direction. At v = 0 they lie at -0.02 and 0.02, so
            // the spline is asked slightly beyond its ends.
            Vector4 ahead = Spline.Through(knots.Points, v + 0.02f) - Spline.Through(knots.Points, v - 0.02f);
            Vector3 across = Vector3.Cross(ahead.AsVector3(), skin.Normal(at.AsVector3(), SkinStep)).Unit;
            // u from 0 to 1 becomes -1 to 1 half widths. Each point lands by itself, so the band
            // bends round the body, and the lift of 0.005 keeps it clear of the cloth.
            var (point, normal) = skin.Land(at.AsVector3() + across * at.W * (u * 2 - 1), SkinStep);
            return (point + normal * 0.005f, normal);
        });
    });
}
