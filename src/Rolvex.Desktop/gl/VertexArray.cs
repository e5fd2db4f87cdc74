namespace Rolvex.Desktop;

/// <summary>Vertices made of floats, and the triangles between them, on the graphics card.</summary>
public sealed unsafe class VertexArray : IDisposable
{
    readonly uint array = Gl.Create(Gl.GenVertexArrays);
    readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);
    int quadsIndexed;

    /// <param name="attributeSizes">The number of floats in each of a vertex's attributes, by shader location.</param>
    public VertexArray(params int[] attributeSizes)
    {
        Bind();
        var (stride, offset) = (attributeSizes.Sum() * sizeof(float), 0);
        for (var location = 0u; location < attributeSizes.Length; location++)
        {
            Gl.EnableVertexAttribArray(location);
            Gl.VertexAttribPointer(location, attributeSizes[location], Gl.Float, 0, stride, offset);
            offset += attributeSizes[location] * sizeof(float);
        }
    }

    public void Fill<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> triangles)
        where T : unmanaged
    {
        Bind();
        Upload(Gl.ArrayBuffer, vertices, Gl.StaticDraw);
        Upload(Gl.ElementArrayBuffer, triangles, Gl.StaticDraw);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Gl.BindVertexArray(array);
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    /// <summary>Replaces the vertices for one frame's <see cref="DrawUnindexed"/> calls.</summary>
    public void Stream<T>(ReadOnlySpan<T> vertices)
        where T : unmanaged
    {
        Bind();
        Upload(Gl.ArrayBuffer, vertices, Gl.StreamDraw);
    }

    public void DrawUnindexed(int firstVertex, int vertexCount)
    {
        Gl.BindVertexArray(array);
        Gl.DrawArrays(Gl.Triangles, firstVertex, vertexCount);
    }

    /// <summary>Draws the streamed vertices in pairs, each pair a line.</summary>
    public void DrawLines(int firstVertex, int vertexCount)
    {
        Gl.BindVertexArray(array);
        Gl.DrawArrays(Gl.Lines, firstVertex, vertexCount);
    }

    /// <summary>Draws vertices that are used only once: four for each quad, in order around it.</summary>
    public void DrawQuads<T>(ReadOnlySpan<T> vertices)
        where T : unmanaged
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var quads = vertices.Length / 4;
        Bind();
        if (quads > quadsIndexed)
        {
            quadsIndexed = 2 * quads;
            var indices = new int[quadsIndexed * corners.Length];
            for (var i = 0; i < indices.Length; i++)
                indices[i] = i / corners.Length * 4 + corners[i % corners.Length];
            Upload<int>(Gl.ElementArrayBuffer, indices, Gl.StaticDraw);
        }
        Upload(Gl.ArrayBuffer, vertices, Gl.StreamDraw);
        Draw(0, quads * corners.Length);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        Gl.Free(Gl.DeleteBuffers, vertexBuffer);
        Gl.Free(Gl.DeleteBuffers, indexBuffer);
    }

    void Bind()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.BindBuffer(Gl.ElementArrayBuffer, indexBuffer);
    }

    static void Upload<T>(uint buffer, ReadOnlySpan<T> data, uint usage)
        where T : unmanaged
    {
        fixed (T* first = data)
            Gl.BufferData(buffer, data.Length * sizeof(T), first, usage);
    }
}
