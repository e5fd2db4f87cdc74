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
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var setOption)
        )
            ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(TrimThresholdOption, BytesKept);
    }
}
