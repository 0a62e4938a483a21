/*
 * Opens the sound device and plays a stream whose callback, Pull, asks the SoundOutput for samples
 * whenever the card needs more. The constructor sets the shared static output before it starts the
 * stream, and Dispose clears it only after the stream and the device are closed. If the device
 * does not open, _stream stays null, and Pause, Resume and Dispose do nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Veltrop.Desktop;

/// <summary>Streams the mixer to the sound card. Without a card it stays silent.</summary>
internal sealed unsafe partial class Speaker : IDisposable
{
    private const int StandardError = 2;

    /// <summary>
    /// Static because Pull is called from native code and has no instance to read it from.
    /// </summary>
    private static SoundOutput? s_output;

    private readonly Raylib_cs.AudioStream? _stream;

    public Speaker(SoundOutput output)
    {
        OpenDeviceQuietly();
        if (!Raylib.IsAudioDeviceReady())
            return;

        s_output = output;
        // The sample size is given in bits: 8 * 4 bytes = 32, which matches the floats that Pull
        // hands out.
        _stream = Raylib.LoadAudioStream(SoundOutput.SampleRate, 8 * sizeof(float), SoundOutput.Channels);
        Raylib.SetAudioStreamCallback(_stream.Value, &Pull);
        Raylib.PlayAudioStream(_stream.Value);
    }

    public bool IsHeard => _stream is not null;

    public void Pause()
    {
        if (_stream is { } stream)
            Raylib.PauseAudioStream(stream);
    }

    public void Resume()
    {
        if (_stream is { } stream)
            Raylib.ResumeAudioStream(stream);
    }

    public void Dispose()
    {
        if (_stream is not { } stream)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        s_output = null;
    }

    // Linux's sound libraries complain on the error stream about every card that they do not find.
    private static void OpenDeviceQuietly()
    {
        if (!OperatingSystem.IsLinux())
        {
            Raylib.InitAudioDevice();
            return;
        }

        using var errors = new SafeFileHandle(dup(StandardError), ownsHandle: true);
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        // Descriptor 2 is redirected for the whole process, so anything written there during the
        // opening is lost. The copy in errors is what lets the last dup2 bring it back.
        _ = dup2((int)nowhere.DangerousGetHandle(), StandardError);
        Raylib.InitAudioDevice();
        _ = dup2((int)errors.DangerousGetHandle(), StandardError);
    }

    /// <summary>Runs on the sound card's thread, where an exception would end the process.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(void* samples, uint frames) => Log.Guard(
        (Address: (nint)samples, Length: (int)frames * SoundOutput.Channels),
        static buffer => s_output?.Fill(new((void*)buffer.Address, buffer.Length)));

    [LibraryImport("libc")]
    private static partial int dup(int descriptor);

    [LibraryImport("libc")]
    private static partial int dup2(int descriptor, int replaced);
}
