using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Plays the engine's mix. The device pulls it from a thread of its own, so a slow frame leaves no gap.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private static AudioOutput? output;
    private readonly AudioStream stream;

    private AudioDevice()
    {
        output = new AudioOutput();
        stream = Raylib.LoadAudioStream(AudioOutput.SampleRate, 8 * sizeof(float), AudioOutput.Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null on a machine without sound, where the program runs silently.</summary>
    /// <remarks>After the window, whose handler keeps raylib's complaints about a missing device off the console.</remarks>
    public static AudioDevice? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new AudioDevice() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        output?.Dispose();
    }

    // Without a sound card ALSA prints some forty lines about it.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) =>
        output!.Read(new Span<float>(samples, (int)frames * AudioOutput.Channels));
}
