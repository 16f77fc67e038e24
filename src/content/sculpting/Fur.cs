/*
 * Picks the roots of the locks once from the painted skin points, then builds their geometry for
 * each level of detail. The constructor fixes the roots and their order; TrianglesAt and Grow both
 * count a prefix of that list through CountAt, so the triangle budget and the geometry agree.
 */
namespace Farwild.Content.Sculpting;

/// <summary>
/// Grows pointed locks out of the furry chains of a skin, so that a mane or a pelt breaks the outline.
/// </summary>
sealed class Fur
{
    const int MostLocks = 420;
    const int Tries = 6000;

    /// <summary>As shares of a lock's length.</summary>
    const float HalfWidth = 0.26f;
    const float Spacing = 0.36f;
    const float Standing = 0.26f;

    readonly List<SkinPoint> roots = [];
    readonly SkinPainter painter;

    public Fur(SkinPoint[] points, SkinPainter painter)
    {
        this.painter = painter;
        SkinPoint[] furry = Array.FindAll(points, point => point.Nearest.Chain.FurLength > 0);
        // Seeded by the number of furry points, so the same skin grows the same locks. The random
        // order also scatters any prefix of the roots over the coat.
        new Random(furry.Length).Shuffle(furry);
        foreach (SkinPoint point in furry.Take(Tries))
        {
            float room = point.Nearest.Chain.FurLength * Spacing;
            if (roots.Count < MostLocks && roots.TrueForAll(root => root.Position.DistanceTo(point.Position) > room))
                roots.Add(point);
        }
    }

    public int TrianglesAt(int level) => CountAt(level) * 3;

    public Geometry Grow(int level)
    {
        SkinPoint[] kept = [.. roots.Take(CountAt(level))];
        // Three sides meet at corner 3, the tip; the base has no triangle.
        int[] sides = [0, 1, 3, 1, 2, 3, 2, 0, 3];
        return new Geometry(
            [.. kept.SelectMany(Lock)],
            [.. kept.SelectMany((_, number) => sides.Select(corner => number * 4 + corner))]);
    }

    /// <summary>
    /// With 420 roots, level 1 keeps 140 locks, or 420 triangles.
    /// </summary>
    int CountAt(int level) => level switch { 0 => roots.Count, 1 => roots.Count / 3, _ => 0 };

    /// <summary>Three corners in the skin and a tip, all lit and moved as the skin is at the root.</summary>
    Vertex[] Lock(SkinPoint root, int number)
    {
        Chain chain = root.Nearest.Chain;
        float chance = number * 0.618f % 1;
        float length = chain.FurLength * (0.75f + chance * 0.5f);
        // Comb and span belong to the chain's own points, so a left twin needs their x flipped.
        Vector3 way = (chain.Comb ?? root.Nearest.Span.Unit) * root.Nearest.Mirror;
        Vector3 lying = way.Across(root.Normal).Unit;
        // An inward way adds nothing, which keeps the lock from being pushed into the skin.
        float standing = Standing + MathF.Max(Vector3.Dot(way, root.Normal), 0);
        Vector3 along = ((lying + way.Across(root.Normal)) / 2 + root.Normal * standing).Unit;
        Vector3 side = Vector3.Cross(root.Normal, lying) * length * HalfWidth;
        Vector3 sunk = root.Position - root.Normal * length * 0.08f;

        Vertex skin = painter.Finish(root);
        Vector3 tip = root.Position + along * length + side * (chance - 0.5f);
        Color tipColor = root.Color * (0.82f + number * 0.377f % 1 * 0.42f);
        return
        [
            skin with { Position = sunk + side },
            skin with { Position = root.Position - lying * length * HalfWidth * 1.5f },
            skin with { Position = sunk - side },
            skin with { Position = tip, Color = Vertex.Pack(tipColor.ToVector()) },
        ];
    }
}
