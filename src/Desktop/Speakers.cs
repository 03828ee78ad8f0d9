using System.Runtime.InteropServices;
using Raylib_cs;
using Tessaloom.Engine.Audio;

namespace Tessaloom.Desktop;

/// <summary>Streams a mixer to the sound device. Without a device the game plays silently.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;

    // A field, so that it lives for as long as the device calls it.
    private readonly FillBuffer fill;
    private readonly AudioStream? stream;

    public Speakers(Mixer mixer)
    {
        fill = (buffer, frames) => mixer.Mix(new Span<float>(buffer, (int)frames * Channels));
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        stream = Raylib.LoadAudioStream(Mixer.SampleRate, 32, Channels);
        Raylib.SetAudioStreamCallback(
            stream.Value, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill));
        Raylib.PlayAudioStream(stream.Value);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillBuffer(void* buffer, uint frames);

    public void Dispose()
    {
        if (stream is not { } playing)
            return;

        Raylib.UnloadAudioStream(playing);
        Raylib.CloseAudioDevice();
    }
}
