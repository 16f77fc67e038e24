/*
 * Raises a row of ribs along the back and stretches a two-sided membrane between them; the ribs
 * are gathered first because the membrane's corners are read from them.
 */
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The ribbed sail that some reptiles carry on their backs.</summary>
static class Sails
{
    const int RibTip = 0x3A2018;

    /// <param name="outline">Points on the back, each with the sail's height there in place of a radius.</param>
    public static void Add(Beast body, Knots outline, int ribs, int rootRgb, int edgeRgb)
    {
        // Needs at least two ribs and an outline running from back to front. Spinosaurus gives 3.7
        // / 13, about 0.285.
        float gap = (outline.Points[^1].Z - outline.Points[0].Z) / (ribs - 1);
        var spines = new List<(Vector3 Root, Vector3 Top)>();
        outline.Along(ribs, (at, share) =>
        {
            // Ribs fan out: the rearmost leans back by 0.275 of its height, the foremost as far
            // forward.
            Vector3 rise = new Vector3(0, 1, (share - 0.5f) * 0.55f) * at.W;
            body.Horn(Root, [at with { W = gap * 0.2f }, at.Toward(rise * 1.05f, gap * 0.07f)], body.Hue, RibTip);
            spines.Add((at.AsVector3(), at.AsVector3() + rise));
        });

        body.Trim(Root, default, (mesh, _, _) => mesh.BothSides(() =>
        {
            foreach (var (back, front) in spines.Zip(spines.Skip(1)))
            {
                int first = Corner(mesh, back.Root, rootRgb);
                // Sags a quarter gap below the midpoint of the two tops, which scallops the edge.
                int dip = Corner(mesh, (back.Top + front.Top) / 2 - Vector3.UnitY * gap / 4, edgeRgb);
                mesh.Triangle(first, Corner(mesh, back.Top, edgeRgb), dip);
                mesh.Quad(first, dip, Corner(mesh, front.Top, edgeRgb), Corner(mesh, front.Root, rootRgb));
            }
        }));
    }

    static int Corner(MeshBuilder mesh, Vector3 point, int rgb) => mesh.Paint(rgb).Point(point, new(1, 0.4f, 0));
}
