using System.Runtime.InteropServices;

namespace Farwild.Platform;

/// <summary>One corner of a triangle, laid out as the host hands it to the graphics chip.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>A texture position; on a coat, the pattern's strength and the place along the stripes.</summary>
    public Vector2 Uv;

    public uint Color;

    /// <summary>Four bone numbers, a byte each.</summary>
    public uint Bones;

    /// <summary>The weights of those bones or, on terrain, of the four ground layers.</summary>
    public uint Weights;

    /// <summary>Four numbers from 0 to 1 as a byte each.</summary>
    public static uint Pack(Vector4 value)
    {
        Vector4 bytes = Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}

/// <summary>Triangles that face the way of the cross product of their first two edges.</summary>
public sealed record Geometry(Vertex[] Vertices, int[] Indices);

/// <summary>A recipe for geometry, which is made when it is first drawn or warmed.</summary>
public sealed class Mesh(Func<Geometry> make)
{
    readonly Lazy<Geometry> geometry = new(make);

    public Geometry Geometry => geometry.Value;
    public bool Made => geometry.IsValueCreated;

    /// <summary>For the countless pieces of terrain: made on demand, and kept only on the graphics chip.</summary>
    public bool Streamed { get; init; }

    /// <summary>What a streamed mesh gives is good only until the next one is fetched.</summary>
    public Geometry Fetch() => Streamed ? make() : Geometry;

    public static Mesh Of(Action<MeshBuilder> shape) => new(() =>
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.Build();
    });
}

/// <summary>A mesh, and the distance up to which it is the one drawn at a detail bias of 1.</summary>
public readonly record struct Detail(Mesh Mesh, float Until = float.PositiveInfinity);

/// <summary>The levels of detail of a thing, and a sphere round it that is known without making them.</summary>
public sealed class Shape(Vector3 centre, float radius, params Detail[] details)
{
    public Vector3 Centre => centre;
    public float Radius => radius;
    public IReadOnlyList<Detail> Details => details;

    public static Shape Of(float radius, Action<MeshBuilder> shape) => new(default, radius, new Detail(Mesh.Of(shape)));

    /// <returns>The level for a distance, or -1 beyond the last.</returns>
    public int LevelAt(float distance)
    {
        for (int level = 0; level < details.Length; level++)
        {
            if (distance < details[level].Until)
                return level;
        }

        return -1;
    }
}
