using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The ribbed sail that some reptiles carry on their backs.</summary>
static class Sails
{
    /// <param name="outline">Points on the back, each with the sail's height there in place of a radius.</param>
    public static void Add(Beast b, Knots outline, int ribs, int rootRgb, int edgeRgb)
    {
        float step = (outline.Points[^1].Z - outline.Points[0].Z) / (ribs - 1);
        Vector3? lastTop = null;
        Vector3 lastRoot = default;
        Beast.Along(outline, ribs, (at, share) =>
        {
            Vector3 root = at.AsVector3();
            Vector3 top = root + new Vector3(0, at.W, (share - 0.5f) * at.W * 0.55f);
            b.Horn(Root, new Knots(new(root, step * 0.2f), new(root + (top - root) * 1.05f, step * 0.07f)), b.Hue, 0x3A2018);
            if (lastTop is { } before)
                AddWeb(b, [lastRoot, before, (before + top) / 2 - Vector3.UnitY * step * 0.25f, top, root], rootRgb, edgeRgb);
            (lastRoot, lastTop) = (root, top);
        });
    }

    static void AddWeb(Beast b, Vector3[] corners, int rootRgb, int edgeRgb) => b.Trim(Root, default, (mesh, _, _) =>
        mesh.BothSides(() =>
        {
            int[] points = [.. corners.Select((corner, i) => mesh.Paint(i is 0 or 4 ? rootRgb : edgeRgb).Point(corner, new(1, 0.4f, 0)))];
            for (int i = 2; i < points.Length; i++)
                mesh.Triangle(points[0], points[i - 1], points[i]);
        }));
}
