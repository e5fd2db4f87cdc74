using System.Runtime.InteropServices;

namespace Rolvex.Desktop;

public static unsafe partial class Gl
{
    // Without a static constructor the runtime may look the calls up before there is a context to ask.
    static Gl() { }

    /// <summary>True when the processor is standing in for a graphics card.</summary>
    public static bool IsSoftware =>
        Marshal.PtrToStringUTF8((nint)GetString(RendererName)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    /// <summary>Makes one object with a call of the <c>Gen…</c> family.</summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>Frees one object with a call of the <c>Delete…</c> family.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(uint capability, bool on)
    {
        if (on)
            Enable(capability);
        else
            Disable(capability);
    }

    /// <summary>Sets the filters and wrapping of the bound texture.</summary>
    public static void SetSampling(uint shrinking, uint enlarging, bool repeats)
    {
        TexParameteri(Texture2D, TextureMinFilter, shrinking);
        TexParameteri(Texture2D, TextureMagFilter, enlarging);
        TexParameteri(Texture2D, TextureWrapS, repeats ? Repeat : ClampToEdge);
        TexParameteri(Texture2D, TextureWrapT, repeats ? Repeat : ClampToEdge);
    }

    static nint Find(string name)
    {
        var (libraryName, lookUpName) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", (string?)"glXGetProcAddressARB");
        var library = NativeLibrary.Load(libraryName);
        if (NativeLibrary.TryGetExport(library, name, out var address) || lookUpName is null)
            return address;

        var lookUp = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, lookUpName);
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return lookUp(text);
    }
}
