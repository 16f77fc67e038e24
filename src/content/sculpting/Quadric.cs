using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Farwild.Content.Sculpting;

/// <summary>
/// A sum of squared distances from triangles in a space of seven numbers (place, colour and pattern). The eighth
/// number of every point is 1.
/// </summary>
[InlineArray(Size)]
struct Quadric
{
    const int Size = 8;

    Vector512<double> row;

    /// <param name="tether">How much a move within the triangle's own plane counts too.</param>
    public static Quadric Of(
        Vector512<double> a, Vector512<double> b, Vector512<double> c, double weight, double tether)
    {
        Vector512<double> u = Unit(b - a);
        Vector512<double> v = Unit(c - a - u * Vector512.Dot(c - a, u));
        Vector512<double> centre = ((a + b + c) / 3).WithElement(Size - 1, 0);
        Vector512<double> last = Vector512<double>.Zero;
        var quadric = new Quadric();
        for (int i = 0; i < Size - 1; i++)
        {
            var axis = Vector512<double>.Zero.WithElement(i, 1 + tether);
            Vector512<double> line = (axis - u * u[i] - v * v[i]) * weight;
            double offset = -Vector512.Dot(line, centre);
            quadric[i] = line.WithElement(Size - 1, offset);
            last -= quadric[i] * centre[i];
        }

        quadric[Size - 1] = last;
        return quadric;
    }

    public void Add(in Quadric other)
    {
        for (int i = 0; i < Size; i++)
            this[i] += other[i];
    }

    public readonly double ErrorAt(in Vector512<double> point)
    {
        Vector512<double> sum = Vector512<double>.Zero;
        for (int i = 0; i < Size; i++)
            sum += this[i] * point[i];
        return Vector512.Dot(sum, point);
    }

    static Vector512<double> Unit(Vector512<double> vector) =>
        vector / Math.Max(Math.Sqrt(Vector512.Dot(vector, vector)), 1e-12);
}
