namespace Farwild.Platform;

/// <summary>
/// Ground heights on a square grid in world space, shared by drawing, physics and navigation.
/// Each cell is two triangles, split from its (0, 0) corner to its (1, 1) corner.
/// </summary>
public sealed class HeightGrid(Vector2 origin, float spacing, int columns, int rows)
{
    readonly float[] heights = new float[columns * rows];

    /// <summary>World x and z of sample (0, 0).</summary>
    public Vector2 Origin => origin;
    public float Spacing => spacing;
    public int Columns => columns;
    public int Rows => rows;
    public Vector2 Size => new Vector2(columns - 1, rows - 1) * spacing;

    /// <summary>A sample; beyond the grid, the nearest one on its edge.</summary>
    public ref float this[int column, int row] =>
        ref heights[Math.Clamp(row, 0, rows - 1) * columns + Math.Clamp(column, 0, columns - 1)];

    public Vector3 PointAt(int column, int row) =>
        new(origin.X + column * spacing, this[column, row], origin.Y + row * spacing);

    public float HeightAt(float x, float z)
    {
        float u = (x - origin.X) / spacing;
        float v = (z - origin.Y) / spacing;
        int column = (int)MathF.Floor(u);
        int row = (int)MathF.Floor(v);
        u -= column;
        v -= row;

        float near = this[column, row];
        float far = this[column + 1, row + 1];
        float side = u > v ? this[column + 1, row] : this[column, row + 1];
        return near + (side - near) * MathF.Max(u, v) + (far - side) * MathF.Min(u, v);
    }

    /// <summary>The ground's upward direction, smoothed over the neighbouring cells.</summary>
    public Vector3 NormalAt(float x, float z) => Vector3.Normalize(new(
        HeightAt(x - spacing, z) - HeightAt(x + spacing, z),
        2 * spacing,
        HeightAt(x, z - spacing) - HeightAt(x, z + spacing)));
}
