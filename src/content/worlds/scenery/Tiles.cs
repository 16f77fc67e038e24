/*
 * Cuts a land into squares of 32 and makes the shapes that draw its ground and water. Covering
 * gives the corners, and Ground and Water turn a corner into a Shape with bounds taken from the
 * height grid. Their meshes hold only a delegate to Grid, which computes the vertices when the
 * geometry is asked for. Grid fills arrays that Scratch lends out again to the next tile of that
 * size on the same thread, so a Geometry must be used up before that thread makes another.
 */
using System.Runtime.InteropServices;

namespace Farwild.Content.Worlds;

/// <summary>The square pieces in which ground and water are drawn.</summary>
static class Tiles
{
    /// <summary>
    /// Every step given to Grid (1, 2 or 8) must divide this, or the tile would stop short of its
    /// neighbour.
    /// </summary>
    const int Size = 32;
    const float FineUntil = 17;

    public static readonly Surface GroundSurface = new() { Shading = Shading.Terrain, Texture = Grains.Ground };
    public static readonly Surface WaterSurface =
        new() { Shading = Shading.Water, Texture = Grains.Ripples, Blended = true };

    /// <summary>The south-west corner of each tile of a land and of a margin round it.</summary>
    public static IEnumerable<Vector3> Covering(Land land, float margin)
    {
        // Tiles start at the low corner and may run past the far one: a land 100 wide gets four,
        // at 0, 32, 64 and 96, and they reach 128.
        Vector2 start = land.Chart.Origin - new Vector2(margin);
        Vector2 end = land.Chart.Origin + land.Chart.Size + new Vector2(margin);
        for (float z = start.Y; z < end.Y; z += Size)
        {
            for (float x = start.X; x < end.X; x += Size)
                yield return new(x, 0, z);
        }
    }

    public static bool HasWater(Land land, Vector3 corner) => HeightRange(land, corner).Low < land.WaterLevel;

    public static Shape Ground(Land land, Vector3 corner)
    {
        var (low, high) = HeightRange(land, corner);
        Vector3 half = new Vector3(Size, high - low, Size) / 2;
        // The centre and radius enclose the tile from its lowest to its highest point. With
        // heights from 2 to 10, half is (16, 4, 16), the centre lies at height 6 and the radius is
        // about 23. The fine mesh has 33 by 33 vertices, the coarse one 17 by 17.
        return new(corner + half + Vector3.UnitY * low, half.Length(), new(Level(1), FineUntil), new(Level(2)));

        Mesh Level(int step) =>
            new(() => Grid(corner, step, point => GroundVertex(land, point), _ => true)) { Streamed = true };
    }

    public static Shape Water(Land land, Vector3 corner)
    {
        Vector3 half = new Vector3(Size, 0, Size) / 2;
        // Open sea needs no detail, so it gets 5 by 5 vertices instead of 17 by 17. Elsewhere the
        // predicate reads the depth that WaterVertex puts in Uv.X, and so leaves out the cells
        // that lie wholly on dry land.
        var mesh = new Mesh(
            () => Grid(corner, OpenSea() ? 8 : 2, point => WaterVertex(land, point), vertex => vertex.Uv.X > 0))
        {
            Streamed = true,
        };
        return new(corner + half + Vector3.UnitY * land.WaterLevel, half.Length(), new Detail(mesh));

        // Even the highest ground of the tile must be more than 3 under water, so no shore can
        // fall in a coarse tile.
        bool OpenSea() => HeightRange(land, corner).High < land.WaterLevel - 3;
    }

    static (float Low, float High) HeightRange(Land land, Vector3 corner)
    {
        HeightGrid grid = land.Heights;
        Vector2 first = (corner.Plan - grid.Origin) / grid.Spacing;
        var (low, high) = (float.MaxValue, float.MinValue);
        // The bound is inclusive because the far edge belongs to this tile too: at a spacing of 2
        // that makes 17 samples a side.
        for (int row = 0; row <= Size / grid.Spacing; row++)
        {
            for (int column = 0; column <= Size / grid.Spacing; column++)
            {
                float height = grid[(int)first.X + column, (int)first.Y + row];
                (low, high) = (MathF.Min(low, height), MathF.Max(high, height));
            }
        }

        return (low, high);
    }

    static Vertex GroundVertex(Land land, Vector3 point)
    {
        Vector3 ground = land.GroundAt(point);
        Vector4 cover = land.CoverAt(ground);
        bool snowy = land.ThemeAt(ground) == Theme.Snow;
        // The tilt bends only the normal. The position stays on the land's own ground, so these
        // bumps catch light but never part the picture from the heights that Landscape gives to
        // the Terrain. Drifted moves six tenths of the first weight to the fourth, so a cover of
        // (1, 0, 0, 0) becomes (0.4, 0, 0, 0.6) and the sum is kept.
        Vector3 tilt = Ruggedness(ground) * cover.Z + (snowy ? Drifts(ground) * cover.X : default);
        return new Vertex
        {
            Position = ground,
            Normal = (land.Heights.NormalAt(point.X, point.Z) + tilt).Unit,
            Uv = point.Plan,
            Color = Vertex.Pack(land.GroundColorAt(ground, cover).ToVector()),
            Weights = Vertex.Pack(snowy ? Drifted(cover) : cover),
        };
    }

    /// <summary>Buttresses and gullies that are too small for the height grid, and show only in the light.</summary>
    static Vector3 Ruggedness(Vector3 ground)
    {
        Vector3 place = ground * new Vector3(0.45f, 0.2f, 0.45f);
        return new Vector3(Noise.At(place, 1) - 0.5f, 0, Noise.At(place, 2) - 0.5f) * 1.8f;
    }

    /// <summary>Long ridges that the wind has heaped across its way.</summary>
    static Vector3 Drifts(Vector3 ground)
    {
        var wind = new Vector3(0.85f, 0, 0.5f);
        return wind * 0.3f * MathF.Sin(Vector3.Dot(ground, wind) * 1.1f + Land.Patches(ground, 9) * 9);
    }

    /// <summary>Snow has some of the ripples of sand.</summary>
    static Vector4 Drifted(Vector4 cover) => cover + new Vector4(-0.6f, 0, 0, 0.6f) * cover.X;

    /// <summary>
    /// The alpha grows with depth, from 0.35 at the shore to 1 at a depth of 1.6; at 0.8 it is
    /// 0.675.
    /// </summary>
    static Vertex WaterVertex(Land land, Vector3 point) => new()
    {
        Position = point with { Y = land.WaterLevel },
        Normal = Vector3.UnitY,
        Uv = new(land.DepthAt(point), 0),
        Color = Vertex.Pack(
            land.WaterColorAt(point).ToVector() with { W = Scalar.Lerp(0.35f, 1, land.DepthAt(point) / 1.6f) }),
    };

    /// <summary>A tile split as the height grid is, of those cells that have a corner worth showing.</summary>
    static Geometry Grid(Vector3 corner, int step, Func<Vector3, Vertex> vertexAt, Predicate<Vertex> shows)
    {
        int side = Size / step + 1;
        var vertices = Scratch<Vertex>.Of(side * side);
        // At step 1 this is 6144 indices, about 24 KB of stack. Halving the step would need four
        // times as much.
        Span<int> indices = stackalloc int[(side - 1) * (side - 1) * 6];
        int count = 0;
        for (int far = 0; far < vertices.Length; far++)
        {
            var (row, column) = Math.DivRem(far, side);
            vertices[far] = vertexAt(corner + new Vector3(column, 0, row) * step);
            if (row == 0 || column == 0)
                continue;

            // Each vertex beyond the first row and column closes the cell behind it, whose other
            // three corners are already written. With 17 a side, vertex 18 has near 0, left 17 and
            // right 1, which gives the triangles 0, 17, 18 and 0, 18, 1.
            var (near, left, right) = (far - side - 1, far - 1, far - side);
            // One showing corner is enough to keep a cell, so water runs on under the bank and
            // leaves no gap at the shore.
            if (!shows(vertices[near]) && !shows(vertices[left]) && !shows(vertices[right]) && !shows(vertices[far]))
                continue;

            foreach (int index in (ReadOnlySpan<int>)[near, left, far, near, far, right])
                indices[count++] = index;
        }

        // Only a full tile borrows a shared array. The count of a partial one can be almost
        // anything, and Scratch would keep an array for each count it met.
        int[] shown = count == indices.Length ? Scratch<int>.Of(count) : new int[count];
        indices[..count].CopyTo(shown);
        return new(vertices, shown);
    }

    /// <summary>
    /// A tile goes straight to the graphics chip, so the next one of its size can use the same array.
    /// </summary>
    static class Scratch<T>
    {
        /// <summary>
        /// Each thread has its own arrays, so tiles can be made on several threads without a lock.
        /// </summary>
        static readonly ThreadLocal<Dictionary<int, T[]>> ByLength = new(() => []);

        /// <summary>
        /// The array still holds the last tile's values, so the caller must overwrite all of it, as
        /// Grid does.
        /// </summary>
        public static T[] Of(int length) =>
            CollectionsMarshal.GetValueRefOrAddDefault(ByLength.Value!, length, out _) ??= new T[length];
    }
}
