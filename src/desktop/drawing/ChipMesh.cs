/*
 * Uploads vertices and triangle indices to OpenGL buffers and draws them, either once or as many
 * copies in one call. The constructor makes the vertex array, fills the buffers and then describes
 * the vertex format to the array, so that Fill can later replace the contents without describing
 * it again. The buffer of placements is made when the first instanced draw needs it.
 */
using Silk.NET.OpenGL;

namespace Farwild.Desktop.Drawing;

/// <summary>Geometry on the graphics chip.</summary>
sealed unsafe class ChipMesh : IDisposable
{
    readonly GL gl;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;
    /// <summary>
    /// Stays 0 until the first instanced draw, which takes that as the sign to make the buffer.
    /// </summary>
    uint copies;
    uint indexCount;

    public ChipMesh(GL gl, Geometry geometry)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Leaves the vertex array and the vertex buffer bound, and the attributes below attach to
        // whatever is bound.
        Fill(geometry.Vertices, geometry.Indices, BufferUsageARB.StaticDraw);

        int offset = 0;
        foreach (var (slot, size) in (ReadOnlySpan<(uint, int)>)[(0, 3), (1, 3), (2, 2)])
            Attribute(slot, size, VertexAttribPointerType.Float, sizeof(Vertex), ref offset);
        // The floats above take 32 bytes, so these slots start at 32, 36 and 40. Normalised bytes
        // reach the shader as 0 to 1, while those of slot 4 arrive as 0 to 255.
        for (uint slot = 3; slot <= 5; slot++)
            Attribute(slot, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), ref offset, normalised: slot != 4);
    }

    public void Fill(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, BufferUsageARB usage)
    {
        // The vertex array records the index buffer bound while it is current, so binding it later
        // would change another mesh's indices.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, usage);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, triangles, usage);
        indexCount = (uint)triangles.Length;
    }

    /// <returns>The number of triangles drawn.</returns>
    public int Draw()
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
        return (int)indexCount / 3;
    }

    public int Draw(ReadOnlySpan<Placement> placements)
    {
        gl.BindVertexArray(layout);
        if (copies == 0)
            AddCopyAttributes();
        // Needed on later calls too, since the vertex array does not restore the ArrayBuffer
        // binding.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copies);
        gl.BufferData(BufferTargetARB.ArrayBuffer, placements, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)placements.Length);
        return (int)indexCount / 3 * placements.Length;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        // OpenGL ignores a 0 here, so a mesh never drawn in copies needs no check.
        gl.DeleteBuffers([vertices, indices, copies]);
    }

    void AddCopyAttributes()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copies = gl.GenBuffer());
        int offset = 0;
        foreach (var (slot, size) in (ReadOnlySpan<(uint, int)>)[(6, 4), (7, 4), (8, 1)])
        {
            Attribute(slot, size, VertexAttribPointerType.Float, sizeof(Placement), ref offset);
            // Moves on once a copy instead of once a vertex.
            gl.VertexAttribDivisor(slot, 1);
        }
    }

    void Attribute(
        uint slot, int size, VertexAttribPointerType type, int stride, ref int offset, bool normalised = false)
    {
        gl.EnableVertexAttribArray(slot);
        gl.VertexAttribPointer(slot, size, type, normalised, (uint)stride, (void*)offset);
        offset += type == VertexAttribPointerType.Float ? size * sizeof(float) : size;
    }
}
