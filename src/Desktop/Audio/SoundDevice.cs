using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace LastLane.Desktop;

/// <summary>Feeds the mixed voices to the system's sound device. Where there is none, they are dropped.</summary>
internal sealed unsafe class SoundDevice : ISoundOutput, IDisposable
{
    private const int BitsPerFloat = 32;

    // The library's callback carries no context, and a process has only one device.
    private static readonly VoiceMixer Mixer = new();

    private readonly AudioStream? stream;

    public SoundDevice()
    {
        QuietenDriver();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        stream = Raylib.LoadAudioStream(Audio.SampleRate, BitsPerFloat, channels: 1);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Present(ReadOnlySpan<Voice> voices)
    {
        if (stream is not null)
            Mixer.Present(voices);
    }

    public void Dispose()
    {
        if (stream is not { } open)
            return;

        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
    }

    // Left to itself, the Linux sound library prints a page of complaints when it finds no card.
    private static void QuietenDriver()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames));
}
