namespace Farwild.Tests;

/// <summary>A triangle of a model as it stands in the world, named after what it belongs to.</summary>
readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, string Name)
{
    public static IEnumerable<Face> All(Shape shape, Func<Vector3, Vector3> toWorld, string name) =>
        All(shape.Details[0].Mesh.Geometry, vertex => toWorld(vertex.Position), name);

    /// <param name="place">Where a corner stands in the world, which for a skinned model its bones decide.</param>
    public static IEnumerable<Face> All(Geometry geometry, Func<Vertex, Vector3> place, string name)
    {
        Vector3[] corners = [.. geometry.Indices.Select(index => place(geometry.Vertices[index]))];
        for (int i = 0; i + 2 < corners.Length; i += 3)
            yield return new Face(corners[i], corners[i + 1], corners[i + 2], name);
    }

    /// <summary>Part of a guy rope, which the lens may pass through without showing what lies behind it.</summary>
    public bool Cord
    {
        get
        {
            const float Thickest = 0.03f;
            float longest = MathF.Max((B - A).Length(), MathF.Max((C - B).Length(), (A - C).Length()));
            return Vector3.Cross(B - A, C - A).Length() / longest < Thickest;
        }
    }

    /// <summary>Whether a line between two points passes through the face.</summary>
    public bool Crosses((Vector3 From, Vector3 To) line)
    {
        Vector3 along = line.To - line.From;
        Vector3 ab = B - A;
        Vector3 ac = C - A;
        Vector3 side = Vector3.Cross(along, ac);
        float determinant = Vector3.Dot(ab, side);
        if (MathF.Abs(determinant) < 1e-9f)
            return false;

        Vector3 fromA = line.From - A;
        float u = Vector3.Dot(fromA, side) / determinant;
        Vector3 up = Vector3.Cross(fromA, ab);
        float v = Vector3.Dot(along, up) / determinant;
        float share = Vector3.Dot(ac, up) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && share is > 0 and < 1;
    }
}
