/*
 * Gathers vertices and triangle indices in two growing lists, which Build copies out as Geometry.
 * Curved solids and bevelled boxes are laid out as grids by Sheet, flat ones by Card or Face, and
 * all of them end in Point and Triangle. Point applies the current placement and Triangle the
 * matching winding, so nested At and BothSides calls act on whatever their actions add. Colour,
 * bone and shade are read as each point is added and are not restored after a nested action, so
 * set them before the shape they belong to.
 */
using System.Runtime.InteropServices;

namespace Farwild.Platform;

/// <summary>Builds geometry from simple solids, in the current colour and inside the current placement.</summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 placement = Matrix4x4.Identity;
    Matrix4x4 normalPlacement = Matrix4x4.Identity;
    bool mirrored;

    public Color Color { get; set; } = Color.White;

    /// <summary>The one bone that new vertices follow.</summary>
    public int Bone { get; set; }

    /// <summary>Alters the colour of new vertices by their placed position and normal.</summary>
    public Func<Color, Vector3, Vector3, Color>? Shade { get; set; }

    /// <summary>
    /// The span looks straight into the list's storage, so writes alter the vertices. Adding a
    /// point may move that storage, so take the span afresh afterwards.
    /// </summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public Geometry Build() => new([.. vertices], [.. indices]);

    public MeshBuilder Paint(int rgb) => Paint(Color.Hex(rgb));

    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Builds something scaled, turned by Euler angles and moved.</summary>
    public MeshBuilder At(Vector3 position, Vector3 euler, Vector3 scale, Action shape) => Within(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Angles.Euler(euler))
        * Matrix4x4.CreateTranslation(position),
        shape);

    public MeshBuilder At(Vector3 position, Vector3 euler, Action shape) => At(position, euler, Vector3.One, shape);

    /// <summary>Builds something, and again mirrored in x.</summary>
    public MeshBuilder BothSides(Action shape)
    {
        // The action runs twice, so whatever it changes outside the placement, such as the colour,
        // carries over into the mirrored run.
        shape();
        return Within(Matrix4x4.CreateScale(-1, 1, 1), shape);
    }

    public int Point(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        position = Vector3.Transform(position, placement);
        normal = Vector3.TransformNormal(normal, normalPlacement).Unit;
        // The bone number fills the lowest byte of Bones, and 255 the lowest byte of Weights, so
        // that one bone has the full weight.
        vertices.Add(new Vertex
        {
            Position = position,
            Normal = normal,
            Uv = uv,
            Color = Vertex.Pack((Shade?.Invoke(Color, position, normal) ?? Color).ToVector()),
            Bones = (uint)Bone,
            Weights = byte.MaxValue,
        });
        return vertices.Count - 1;
    }

    /// <summary>
    /// A mirror turns the winding round but not the placed normals, so two corners are swapped to
    /// keep the triangle facing the way its normals point.
    /// </summary>
    public void Triangle(int a, int b, int c) => indices.AddRange(mirrored ? [a, c, b] : [a, b, c]);

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A flat convex face, clockwise as seen from its front.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        // Only the first three corners give the normal, so they must not lie in one line. The
        // cross product shrinks with the square of the size: edges of 0.01 give 0.0001, which the
        // factor lifts to 0.1 before Point makes it a unit.
        Vector3 normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]) * 1000;
        int first = vertices.Count;
        foreach (Vector3 corner in corners)
            Point(corner, normal);
        for (int i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A rectangle that carries a whole texture.</summary>
    public MeshBuilder Card(Vector3 centre, Vector3 halfRight, Vector3 halfUp)
    {
        Vector3 normal = Vector3.Cross(halfUp, halfRight);
        Quad(
            Point(centre - halfRight - halfUp, normal, new(0, 1)),
            Point(centre - halfRight + halfUp, normal, new(0, 0)),
            Point(centre + halfRight + halfUp, normal, new(1, 0)),
            Point(centre + halfRight - halfUp, normal, new(1, 1)));
        return this;
    }

    /// <summary>A box whose edges are rounded off by <paramref name="bevel"/>.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0, Vector3 euler = default) =>
        At(centre, euler, () =>
        {
            Vector3 half = size / 2;
            if (bevel > 0)
            {
                // The core shrinks by the bevel that is added back along the normals, so the size
                // holds: a half of 1 with a bevel of 0.1 gives 0.9 + 0.1.
                RoundedBox(half - new Vector3(bevel), bevel);
                return;
            }

            for (int face = 0; face < 6; face++)
            {
                // Faces 0 to 2 look along +x, +y and +z, and 3 to 5 the opposite ways. Multiplying
                // by half picks the extent of the one axis each vector lies on.
                Vector3 normal = Axis(face % 3) * (face < 3 ? 1 : -1);
                Vector3 up = Axis((face + 1) % 3);
                Card(normal * half, Vector3.Cross(normal, up) * half, up * half);
            }
        });

    public MeshBuilder Ball(Vector3 centre, float radius, int sides = 8) => Ball(centre, new Vector3(radius), sides);

    public MeshBuilder Ball(Vector3 centre, Vector3 radii, int sides = 8)
    {
        int rings = Math.Max(sides * 2 / 3, 2);
        return At(centre, default, radii, () => Sheet(sides, rings, (u, v) =>
        {
            // On a unit ball the position is also the normal. The radii come in through At, whose
            // normal placement corrects the normals of a stretched ball.
            Vector3 direction = Angles.Euler(90 - 180 * v, 360 * u, 0).Turn(Vector3.UnitZ);
            return (direction, direction);
        }));
    }

    /// <summary>A solid turned round the y axis from an outline of (radius, height), bottom first.</summary>
    public MeshBuilder Lathe(int sides, params Vector2[] outline) => Sheet(sides, outline.Length - 1, (u, v) =>
    {
        // Sheet gives v as row / (points - 1), so rounding recovers the outline's index.
        int i = (int)MathF.Round(v * (outline.Length - 1));
        // The slope runs between both neighbours, or to the only one at an end. Turned a quarter
        // it is the normal: an upright slope of (0, 2) points straight outward.
        Vector2 slope = outline[Math.Min(i + 1, outline.Length - 1)] - outline[Math.Max(i - 1, 0)];
        Quaternion turn = Angles.Yaw(360 * u);
        return (turn.Turn(new(0, outline[i].Y, outline[i].X)), turn.Turn(new(0, -slope.X, slope.Y)));
    });

    /// <summary>A straight rod with flat ends.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 6)
    {
        float length = from.DistanceTo(to);
        // Each cap and the side is a lathe of its own, so the rims have separate vertices and
        // normals and stay sharp.
        return At(from, Angles.Of(Angles.FromTo(Vector3.UnitY, to - from)), () =>
            Lathe(sides, new(0, 0), new(radius, 0)).Lathe(sides, new(radius, 0), new(radius, length))
                .Lathe(sides, new(radius, length), new(0, length)));
    }

    /// <summary>An open tube through points of (x, y, z, radius), rounded between them in so many steps.</summary>
    public MeshBuilder Tube(int sides, int steps, params Vector4[] points)
    {
        Quaternion frame = Angles.Facing(points[1].AsVector3() - points[0].AsVector3());
        return Sheet(sides, (points.Length - 1) * steps, (u, v) =>
        {
            Vector4 at = Spline.Through(points, v);
            Vector3 ahead = (Spline.Through(points, v + 0.01f) - Spline.Through(points, v - 0.01f)).AsVector3();
            // The frame is carried from row to row and turned only as far as the path bends, which
            // keeps the tube from twisting. This relies on Sheet visiting the rows in order.
            frame = Angles.FromTo(frame.Turn(Vector3.UnitZ), ahead) * frame;
            Vector3 outward = frame.Turn(new(MathF.Cos(u * MathF.Tau), MathF.Sin(u * MathF.Tau), 0));
            return (at.AsVector3() + outward * at.W, outward);
        });
    }

    /// <summary>A convex outline of (z, y) points, anticlockwise with z to the right, made solid across x.</summary>
    public MeshBuilder Slab(float thickness, params Vector2[] outline)
    {
        Vector3[] right = [.. outline.Select(point => new Vector3(thickness / 2, point.Y, point.X))];
        Vector3[] left = [.. right.Select(point => point with { X = -point.X })];
        for (int i = 0, before = outline.Length - 1; i < outline.Length; before = i++)
            Face(right[before], right[i], left[i], left[before]);
        // The left face already winds outward; the right one has the same order seen from the
        // other side, so it must be reversed.
        Array.Reverse(right);
        return Face(left).Face(right);
    }

    /// <summary>A surface given as position and normal over u and v, each from 0 to 1; it faces along u × v.</summary>
    public MeshBuilder Sheet(int across, int along, Func<float, float, (Vector3 Position, Vector3 Normal)> surface)
    {
        for (int row = 0; row <= along; row++)
        {
            for (int column = 0; column <= across; column++)
            {
                var (position, normal) = surface((float)column / across, (float)row / along);
                int point = Point(position, normal);
                // A row holds across + 1 points, so point - across - 1 lies just below this one.
                // The surface function must therefore add no points itself.
                if (row > 0 && column > 0)
                    Quad(point - across - 2, point - across - 1, point, point - 1);
            }
        }

        return this;
    }

    static Vector3 Axis(int index) => index == 0 ? Vector3.UnitX : index == 1 ? Vector3.UnitY : Vector3.UnitZ;

    void RoundedBox(Vector3 inner, float bevel)
    {
        // The rows are the middle of the bottom, its rim, the lower and upper edges of the sides,
        // the top's rim and its middle. A repeated pitch makes a flat band, a changing one a
        // bevel.
        float[] pitch = [90, 90, 0, 0, -90, -90];
        Sheet(8, 5, (u, v) =>
        {
            int column = (int)MathF.Round(u * 8) % 8;
            int row = (int)MathF.Round(v * 5);
            // Integer division pairs the columns: 1 and 2 both face 90 degrees and span a flat
            // side, while 0 and 1 share a corner but face 0 and 90, which makes the bevel between
            // them.
            Vector3 normal = Angles.Euler(pitch[row], (column + 1) / 2 * 90, 0).Turn(Vector3.UnitZ);
            Vector3 corner = new(column < 4 ? 1 : -1, row < 3 ? -1 : 1, column is < 2 or > 5 ? 1 : -1);
            return (inner * (row is 0 or 5 ? corner * Vector3.UnitY : corner) + normal * bevel, normal);
        });
    }

    MeshBuilder Within(Matrix4x4 inner, Action shape)
    {
        var outer = (placement, normalPlacement, mirrored);
        // Vectors multiply from the left, so the inner placement acts first and the outer one
        // after it.
        placement = inner * placement;
        Matrix4x4.Invert(placement, out Matrix4x4 inverse);
        // The inverse transpose keeps normals square to surfaces under uneven scaling. It needs a
        // placement that can be inverted, so no scale may be 0.
        normalPlacement = Matrix4x4.Transpose(inverse);
        // The sign is taken from the whole placement, so a mirror inside a mirror counts as none.
        mirrored = placement.GetDeterminant() < 0;
        shape();
        (placement, normalPlacement, mirrored) = outer;
        return this;
    }
}
