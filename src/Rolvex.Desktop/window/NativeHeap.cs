using System.Runtime.InteropServices;

namespace Rolvex.Desktop;

/// <summary>The C library's heap, which the graphics driver works in.</summary>
static unsafe class NativeHeap
{
    const int TrimThresholdOption = -1;
    const int BytesKept = 64 << 20;

    /// <summary>
    /// Software OpenGL frees megabytes after each frame and wants them again for the next. On Linux they would go
    /// back to the system in between, which halves the frame rate.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (Find("mallopt") is var setOption and not 0)
            ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(TrimThresholdOption, BytesKept);
    }

    /// <summary>Hands back what is free now.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is var trim and not 0)
            ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
    }

    static nint Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, function, out var address)
            ? address
            : 0;
}
