namespace Rolvex.Desktop;

/// <summary>The C library's heap, which the graphics driver works in.</summary>
static class NativeHeap
{
    const int BytesKept = 64 << 20;

    /// <summary>
    /// Software OpenGL frees megabytes after each frame and wants them again for the next. On Linux they would go
    /// back to the system in between, which halves the frame rate.
    /// </summary>
    public static void KeepFreedMemory() => CLibrary.KeepFreedHeapMemory(BytesKept);

    /// <summary>Hands back what is free now.</summary>
    public static void Trim() => CLibrary.TrimHeap();
}
