using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Rolvex.Desktop;

public static unsafe partial class Gl
{
    static readonly GL api = GL.GetApi(Find);

    // Without a static constructor the runtime may look the calls up before there is a context to ask.
    static Gl() { }

    /// <summary>True when the processor is standing in for a graphics card.</summary>
    public static bool IsSoftware =>
        GetString(StringName.Renderer) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    public static void Switch(EnableCap capability, bool on)
    {
        if (on)
            Enable(capability);
        else
            Disable(capability);
    }

    /// <summary>Sets the filters and wrapping of the bound texture.</summary>
    public static void SetSampling(TextureMinFilter shrinking, TextureMagFilter enlarging, bool repeats)
    {
        var wrapping = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        TexParameteri(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        TexParameteri(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarging);
        TexParameteri(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrapping);
        TexParameteri(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrapping);
    }

    // The binding asks for each entry point the first time it is called.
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
