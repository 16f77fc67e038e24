/*
 * Turns lines on the map into short wall pieces and raises them as box colliders. Round yields the
 * pieces of a closed polygon and AtDepth those of a depth contour; both work lazily, as Raise
 * walks through them. They lie at height 0 until Raise sets each on the ground under its middle,
 * which is why pieces are kept short.
 */
namespace Farwild.Content.Worlds;

/// <summary>A straight piece of wall, seen from above.</summary>
readonly record struct Wall(Vector3 From, Vector3 To)
{
    public float Length => From.DistanceTo(To);
    public Spot Middle => new(From.Mix(To, 0.5f), Angles.Heading(To - From));
}

/// <summary>The unseen walls that keep riders and walkers where they belong.</summary>
static class Walls
{
    const float LongestPiece = 24;
    const float ContourStep = 6;

    public static IEnumerable<Wall> Round(Vector2[] polygon)
    {
        // Starting from the last corner closes the ring; the polygon needs at least one corner.
        Vector3 from = new(polygon[^1].X, 0, polygon[^1].Y);
        foreach (Vector3 to in polygon.Select(corner => new Vector3(corner.X, 0, corner.Y)))
        {
            // A side of 60 metres gives 3 pieces of 20; a repeated corner gives none.
            float pieces = MathF.Ceiling(from.DistanceTo(to) / LongestPiece);
            for (int i = 0; i < pieces; i++)
                yield return new(from.Mix(to, i / pieces), from.Mix(to, (i + 1) / pieces));
            from = to;
        }
    }

    /// <summary>Follows the line on which the water has a depth.</summary>
    public static IEnumerable<Wall> AtDepth(Land land, float depth)
    {
        Vector2 end = land.Chart.Origin + land.Chart.Size;
        List<Vector3> crossings = [];
        for (float z = land.Chart.Origin.Y; z < end.Y; z += ContourStep)
        {
            for (float x = land.Chart.Origin.X; x < end.X; x += ContourStep)
            {
                crossings.Clear();
                FindCrossings(land, new(x, 0, z), depth, crossings);
                // A walk round a closed cell crosses the contour an even number of times, so the
                // crossings pair up into walls.
                for (int i = 1; i < crossings.Count; i += 2)
                    yield return new(crossings[i - 1], crossings[i]);
            }
        }
    }

    /// <summary>Makes solid walls that no ray sees.</summary>
    public static Node Raise(
        Node parent, string name, Land land, IEnumerable<Wall> walls, float height, float thickness)
    {
        Node group = parent.Child(name);
        group.Layer = Layers.IgnoreRays;
        foreach (Wall wall in walls)
        {
            Node piece = (wall.Middle with { Position = land.GroundAt(wall.Middle.Position) }).Mark(group, "Wall");
            piece.Tag = Tags.Wall;
            // The node faces along the wall, so length is the third size; the extra thickness
            // makes neighbours overlap at corners.
            piece.Add(new BoxCollider(new(thickness, height, wall.Length + thickness)));
        }

        return group;
    }

    static void FindCrossings(Land land, Vector3 cell, float depth, List<Vector3> crossings)
    {
        Vector3 from = cell;
        // The last corner, default, leads back to the start, so all four sides are tested.
        foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[new(1, 0, 0), new(1, 0, 1), new(0, 0, 1), default])
        {
            Vector3 to = cell + corner * ContourStep;
            var (before, after) = (land.DepthAt(from), land.DepthAt(to));
            // Depths of 0.4 and 1.6 at the ends put a contour of 1 half way, 3 metres along the
            // side.
            if (before < depth != after < depth)
                crossings.Add(from.Mix(to, Scalar.Fraction(before, after, depth)));
            from = to;
        }
    }
}
