using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Rolvex.Desktop;

/// <summary>The speakers. They pull from the mixer on a thread of their own, so a slow frame is never heard.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    const int BitsPerSample = 8 * sizeof(float);

    static readonly Mixer Mixer = new();

    readonly AudioStream stream;

    AudioDevice()
    {
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Mixer.Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        Mixer.Output = Mixer;
    }

    /// <summary>Gives none on a machine without sound; the game then plays silently.</summary>
    public static AudioDevice? Open()
    {
        HushSystemSoundLibrary();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new AudioDevice();
        EngineLog.Info("There is no audio device, so the game plays silently.");
        return null;
    }

    public void Dispose()
    {
        Mixer.Output = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // On Linux it would print dozens of lines while it looks for a sound card that is not there.
    static void HushSystemSoundLibrary()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mixer.Render(new Span<float>(buffer, (int)frames * Mixer.Channels));
}
