using System.Globalization;

namespace Farwild.Content.Sculpting;

/// <summary>Points with radii, written as "x y z radius | x y z radius" or given as vectors.</summary>
public readonly record struct Knots(params Vector4[] Points)
{
    public static implicit operator Knots(string text) => new([.. text.Split('|').Select(Parse)]);

    public static implicit operator Knots(Vector4[] points) => new(points);

    static Vector4 Parse(string knot) => new(
    [
        .. knot.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ]);
}

/// <summary>A place in which a part is modelled, such as a head in units of its own length.</summary>
public sealed record Frame(Vector3 Origin, Quaternion Rotation, float Size)
{
    public static readonly Frame Whole = new(Vector3.Zero, Quaternion.Identity, 1);

    public Vector3 Place(Vector3 point) => Origin + Rotation.Turn(point * Size);

    public Vector4[] Place(Knots knots) =>
        [.. knots.Points.Select(knot => new Vector4(Place(knot.AsVector3()), knot.W * Size))];
}
