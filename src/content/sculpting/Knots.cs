using System.Globalization;
using System.Runtime.CompilerServices;

namespace Farwild.Content.Sculpting;

/// <summary>Points with radii, written as "x y z radius | x y z radius" or given as vectors.</summary>
[CollectionBuilder(typeof(Knots), nameof(Of))]
public readonly record struct Knots(params Vector4[] Points)
{
    public static implicit operator Knots(string text) => new([.. text.Split('|').Select(Parse)]);

    public static implicit operator Knots(Vector4[] points) => new(points);

    public static Knots Of(ReadOnlySpan<Vector4> points) => new(points.ToArray());

    public ReadOnlySpan<Vector4>.Enumerator GetEnumerator() => new ReadOnlySpan<Vector4>(Points).GetEnumerator();

    /// <summary>Visits even steps along the curve through the points, given the place and the share gone.</summary>
    public void Along(int count, Action<Vector4, float> visit)
    {
        for (int i = 0; i < count; i++)
            visit(Spline.Through(Points, i / (count - 1f)), i / (count - 1f));
    }

    static Vector4 Parse(string knot) => new(Numbers(knot));

    internal static float[] Numbers(string knot) =>
    [
        .. knot.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}

/// <summary>Finds one knot from another.</summary>
public static class KnotSteps
{
    /// <summary>The knot of some radius that lies some way from another.</summary>
    public static Vector4 Toward(this Vector4 from, Vector3 way, float radius) => new(from.AsVector3() + way, radius);
}

/// <summary>A place in which a part is modelled, such as a head in units of its own length.</summary>
public sealed record Frame(Vector3 Origin, Quaternion Rotation, float Size)
{
    public static readonly Frame Whole = new(Vector3.Zero, Quaternion.Identity, 1);

    public Vector3 Place(Vector3 point) => Origin + Rotation.Turn(point * Size);

    public Vector4[] Place(Knots knots) =>
        [.. knots.Points.Select(knot => new Vector4(Place(knot.AsVector3()), knot.W * Size))];
}

/// <summary>Lets tubes and turned solids be written as knots are.</summary>
public static class KnottedSolids
{
    extension(MeshBuilder mesh)
    {
        /// <param name="path">As "x y z radius | x y z radius".</param>
        public MeshBuilder Tube(int sides, int steps, string path) => mesh.Tube(sides, steps, ((Knots)path).Points);

        /// <param name="outline">As "radius height | radius height", bottom first.</param>
        public MeshBuilder Lathe(int sides, string outline) =>
            mesh.Lathe(sides, [.. outline.Split('|').Select(pair => new Vector2(Knots.Numbers(pair)))]);
    }
}
