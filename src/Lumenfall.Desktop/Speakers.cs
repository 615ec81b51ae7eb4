using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lumenfall.Desktop;

/// <summary>Feeds the mixer to the sound card. Without one the app carries on in silence.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    private static Mixer? source;

    private readonly AudioStream stream;

    public Speakers(Mixer mixer)
    {
        if (!MayHaveSoundCard)
            return;
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        source = mixer;
        mixer.HasOutput = true;
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    // Probing a Linux machine that has neither a card nor a sound server fills the console with complaints.
    private static bool MayHaveSoundCard =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/snd") || Environment.GetEnvironmentVariable("PULSE_SERVER") != null
        || Directory.Exists($"{Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")}/pulse");

    public void Dispose()
    {
        if (source == null)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        source = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => source?.Render(new(buffer, (int)frames * Channels));
}
