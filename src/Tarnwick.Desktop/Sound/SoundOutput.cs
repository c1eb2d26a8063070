using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarnwick.Desktop.Sound;

/// <summary>Streams the game's mix to the sound device. The device pulls it on a thread of its own, so a long frame leaves no gap.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Frequency = 44_100;

    // The game holds its mixer groups at -10 dB at their loudest.
    private const float MakeUpGain = 2.5f;

    // The device's callback carries no state.
    private static volatile StereoBus? bus;

    private readonly AudioStream stream;

    private SoundOutput()
    {
        bus = new StereoBus(Frequency, MakeUpGain);
        stream = Raylib.LoadAudioStream(Frequency, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Opens the default device; without one, says so once and gives null.</summary>
    public static SoundOutput? TryOpen()
    {
        QuietDeviceSearch();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new SoundOutput();

        Log.Info("There is no sound device; the game goes on silently.");
        return null;
    }

    public void Update() => bus?.Follow(AudioMixer.Current.Voices);

    public void Dispose()
    {
        bus = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Linux's sound library prints several lines for every device that it looks for in vain.</summary>
    private static void QuietDeviceSearch()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&SayNothing);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void SayNothing() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames * 2);
        output.Clear();
        bus?.Render(output);
    }
}
