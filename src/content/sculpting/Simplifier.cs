/*
 * Shrinks a triangle skin by sliding points onto their neighbours until a budget of triangles is
 * met. The constructor gives each point a place in eight dimensions, the quadrics of its triangles
 * and a first offer in a queue ordered by error. ThinTo takes the cheapest offer, tests it with
 * CanMerge and has Merge carry it out, which makes fresh offers for the points around. No point
 * moves, so the result indexes the same points. The corners array passed in is kept and
 * overwritten.
 */
using System.Runtime.Intrinsics;

namespace Farwild.Content.Sculpting;

/// <summary>
/// Thins a fine skin by merging each point into the neighbour that changes its form and colours least, so that the
/// triangles that are left lie where they are needed.
/// </summary>
sealed class Simplifier
{
    /// <summary>A change from black to white counts as a dent of this share of the body's size.</summary>
    const float ColorWorth = 0.02f;

    /// <summary>Keeps triangles from growing so long that a limb could not bend.</summary>
    const double Tether = 0.0015;

    readonly SkinPoint[] points;
    readonly int[] corners;
    readonly Vector512<double>[] places;
    readonly Quadric[] quadrics;
    /// <summary>
    /// For each point, the indices in corners at which its triangles begin; Merge and Drop must
    /// keep this in step with corners.
    /// </summary>
    readonly List<int>[] fans;
    /// <summary>
    /// Counts the offers made for a point. Outdated offers stay in the queue and are known by a
    /// lower number: after three offers only the one numbered 3 counts.
    /// </summary>
    readonly int[] versions;
    readonly PriorityQueue<(int From, int Into, int Version), double> merges = new();
    readonly List<int> ring = [];
    readonly List<int> otherRing = [];
    readonly List<int> changed = [];
    int triangles;

    public Simplifier(SkinPoint[] points, int[] corners, float size)
    {
        this.points = points;
        this.corners = corners;
        triangles = corners.Length / 3;
        places = Array.ConvertAll(points, point => PlaceOf(point, size));
        fans = Array.ConvertAll(points, _ => new List<int>(8));
        quadrics = new Quadric[points.Length];
        versions = new int[points.Length];

        for (int first = 0; first < corners.Length; first += 3)
            Enter(first);
        for (int point = 0; point < points.Length; point++)
            Offer(point, checkFirst: false);
    }

    /// <returns>The corners of the triangles that are left.</returns>
    public int[] ThinTo(int budget)
    {
        while (triangles > budget && merges.TryDequeue(out var merge, out _))
        {
            if (merge.Version != versions[merge.From])
                continue;

            // An offer may have been queued unchecked, or the skin around it may have changed
            // since. A refused point offers its best permitted neighbour instead; if it has none,
            // it waits until a merge beside it offers it again.
            if (CanMerge(merge.From, merge.Into))
                Merge(merge.From, merge.Into);
            else
                Offer(merge.From, checkFirst: true);
        }

        // Dropped triangles hold -1 in all three corners. More than the budget may be left, as the
        // loop also ends when the offers run out.
        return [.. corners.Where(corner => corner >= 0)];
    }

    static Vector512<double> PlaceOf(SkinPoint point, float size)
    {
        Vector3 place = point.Position / size;
        Vector4 color = point.Color.ToVector() * ColorWorth;
        float pattern = point.Pattern * ColorWorth / 3;
        return Vector512.Create(
            place.X, place.Y, place.Z, color.X, color.Y + color.Z / 2, pattern, point.Stripe / size / 3, 1.0);
    }

    void Enter(int first)
    {
        var (a, b, c) = (corners[first], corners[first + 1], corners[first + 2]);
        double weight = FaceOf(first, a, a).Length() * points[a].Care;
        var quadric = Quadric.Of(places[a], places[b], places[c], weight, Tether);
        foreach (int corner in corners.AsSpan(first, 3))
        {
            quadrics[corner].Add(quadric);
            fans[corner].Add(first);
        }
    }

    /// <summary>Twice a triangle's area along its normal, with one of its points put in the place of another.</summary>
    Vector3 FaceOf(int first, int moved, int onto)
    {
        Vector3 At(int corner) => points[corners[corner] == moved ? onto : corners[corner]].Position;
        return Vector3.Cross(At(first + 1) - At(first), At(first + 2) - At(first));
    }

    void Gather(int point, List<int> neighbours)
    {
        neighbours.Clear();
        foreach (int first in fans[point])
        {
            foreach (int corner in corners.AsSpan(first, 3))
            {
                if (corner != point && !neighbours.Contains(corner))
                    neighbours.Add(corner);
            }
        }
    }

    void Offer(int point, bool checkFirst)
    {
        var (best, least) = (-1, double.MaxValue);
        foreach (int first in fans[point])
        {
            // On a closed skin with even winding each neighbour follows the point in exactly one
            // triangle, so looking at the next corner alone visits every neighbour once.
            int next = corners[first] == point ? 1 : corners[first + 1] == point ? 2 : 0;
            int neighbour = corners[first + next];
            double error = quadrics[point].ErrorAt(places[neighbour]);
            if (error < least && (!checkFirst || CanMerge(point, neighbour)))
                (best, least) = (neighbour, error);
        }

        versions[point]++;
        if (best >= 0)
            merges.Enqueue((point, best, versions[point]), least);
    }

    /// <summary>A merge may neither pinch the skin shut nor fold a triangle over.</summary>
    bool CanMerge(int from, int into)
    {
        Gather(from, ring);
        Gather(into, otherRing);
        int shared = 0;
        foreach (int neighbour in ring)
            shared += otherRing.Contains(neighbour) ? 1 : 0;

        foreach (int first in fans[from])
        {
            if (corners.AsSpan(first, 3).Contains(into))
                shared--;
            else if (Folds(first, from, into))
                return false;
        }

        // Each triangle on the merged edge accounts for one common neighbour: three common
        // neighbours but two triangles leave 1, and the merge would pinch. Two rings of three
        // points, 6 in all, are a tetrahedron, which would collapse flat.
        return shared <= 0 && ring.Count + otherRing.Count > 6;
    }

    bool Folds(int first, int from, int into)
    {
        Vector3 outward = points[into].Normal;
        foreach (int corner in corners.AsSpan(first, 3))
            outward += corner == from ? Vector3.Zero : points[corner].Normal;

        Vector3 face = FaceOf(first, from, into);
        // Refuses a face that would lean more than about 75 degrees (cosine 0.25) from the summed
        // normals of its new corners.
        return Vector3.Dot(face, outward) < 0.25f * face.Length() * outward.Length();
    }

    void Merge(int from, int into)
    {
        // The neighbours, with into among them, must be gathered before the triangles change. They
        // are offered anew at the end, since their rings have changed and their old offers may
        // point to from.
        Gather(from, changed);
        foreach (int first in fans[from])
        {
            Span<int> triangle = corners.AsSpan(first, 3);
            if (triangle.Contains(into))
            {
                Drop(first, from);
                continue;
            }

            triangle.Replace(from, into);
            fans[into].Add(first);
        }

        fans[from].Clear();
        versions[from]++;
        quadrics[into].Add(quadrics[from]);
        foreach (int neighbour in changed)
            Offer(neighbour, checkFirst: false);
    }

    void Drop(int first, int from)
    {
        foreach (ref int corner in corners.AsSpan(first, 3))
        {
            // Merge is walking through the fan of from while this runs, and removing an entry
            // would break that loop; Merge clears the fan afterwards.
            if (corner != from)
                fans[corner].Remove(first);
            corner = -1;
        }

        triangles--;
    }
}
