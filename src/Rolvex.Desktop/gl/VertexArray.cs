/*
 * Holds a vertex array with its vertex and index buffers and draws from them. The constructor
 * fixes the layout, and the uploaded vertices must match it. Fill with Draw suits lasting meshes,
 * Stream with the unindexed draws suits vertices replaced each frame, and DrawQuads uploads and
 * draws in one call.
 */
using Silk.NET.OpenGL;

namespace Rolvex.Desktop;

/// <summary>Vertices made of floats, and the triangles between them, on the graphics card.</summary>
public sealed unsafe class VertexArray : IDisposable
{
    readonly uint array = Gl.GenVertexArray();
    readonly uint vertexBuffer = Gl.GenBuffer();
    readonly uint indexBuffer = Gl.GenBuffer();
    /// <summary>
    /// How many quads the indices written by DrawQuads cover; it only grows.
    /// </summary>
    int quadsIndexed;

    /// <param name="attributeSizes">The number of floats in each of a vertex's attributes, by shader location.</param>
    public VertexArray(params int[] attributeSizes)
    {
        // The attribute pointers record the vertex buffer bound at the time, so binding comes
        // first.
        Bind();
        // Sizes 3 and 2 give a stride of 20 bytes, with the attributes at 0 and 12.
        var (stride, offset) = (attributeSizes.Sum() * sizeof(float), 0);
        for (var location = 0u; location < attributeSizes.Length; location++)
        {
            Gl.EnableVertexAttribArray(location);
            Gl.VertexAttribPointer(
                location,
                attributeSizes[location],
                VertexAttribPointerType.Float,
                false,
                stride,
                offset
            );
            offset += attributeSizes[location] * sizeof(float);
        }
    }

    public void Fill<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> triangles)
        where T : unmanaged
    {
        Bind();
        Upload(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        Upload(BufferTargetARB.ElementArrayBuffer, triangles, BufferUsageARB.StaticDraw);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        // The vertex array remembers its buffers and layout, so drawing needs no other binding.
        Gl.BindVertexArray(array);
        Gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, firstIndex * sizeof(int));
    }

    /// <summary>Replaces the vertices for one frame's <see cref="DrawUnindexed"/> calls.</summary>
    public void Stream<T>(ReadOnlySpan<T> vertices)
        where T : unmanaged
    {
        Bind();
        Upload(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }

    public void DrawUnindexed(int firstVertex, int vertexCount)
    {
        Gl.BindVertexArray(array);
        Gl.DrawArrays(PrimitiveType.Triangles, firstVertex, vertexCount);
    }

    /// <summary>Draws the streamed vertices in pairs, each pair a line.</summary>
    public void DrawLines(int firstVertex, int vertexCount)
    {
        Gl.BindVertexArray(array);
        Gl.DrawArrays(PrimitiveType.Lines, firstVertex, vertexCount);
    }

    /// <summary>Draws vertices that are used only once: four for each quad, in order around it.</summary>
    public void DrawQuads<T>(ReadOnlySpan<T> vertices)
        where T : unmanaged
    {
        // Two triangles that share the diagonal from corner 0 to corner 2.
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var quads = vertices.Length / 4;
        Bind();
        if (quads > quadsIndexed)
        {
            // Room for twice the need, so a slowly growing count seldom uploads again: 10 quads
            // index 20, and up to 20 reuse them.
            quadsIndexed = 2 * quads;
            var indices = new int[quadsIndexed * corners.Length];
            // Index 7 is in quad 1 at corner 1, so it becomes 1 * 4 + 1 = 5.
            for (var i = 0; i < indices.Length; i++)
                indices[i] = i / corners.Length * 4 + corners[i % corners.Length];
            Upload<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        }
        Upload(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        // The division rounds down, so vertices beyond the last full four are not drawn.
        Draw(0, quads * corners.Length);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(array);
        Gl.DeleteBuffer(vertexBuffer);
        Gl.DeleteBuffer(indexBuffer);
    }

    /// <summary>
    /// The vertex array must be bound first, because it records the index buffer bound after it.
    /// </summary>
    void Bind()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
    }

    static void Upload<T>(BufferTargetARB buffer, ReadOnlySpan<T> data, BufferUsageARB usage)
        where T : unmanaged
    {
        // BufferData replaces the whole storage, so nothing of a longer earlier upload remains.
        fixed (T* first = data)
            Gl.BufferData(buffer, data.Length * sizeof(T), first, usage);
    }
}
