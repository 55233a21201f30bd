using System.Runtime.InteropServices;

namespace Ivra.Desktop;

/// <summary>
/// The default loudspeaker. It pulls from the mixer on a thread of its own, so a slow frame leaves no gap in the music.
/// </summary>
sealed class SoundDevice : IDisposable
{
    /// <summary>32 ms: long enough to ride out a garbage collection, short enough for a hit to sound on time.</summary>
    const int FramesInBuffer = 1024;

    static readonly Action ignore = () => { };

    readonly Mixer mixer = new();
    readonly short[] buffer = new short[FramesInBuffer * AudioClip.Channels];
    readonly Sdl.AudioCallback fill;
    readonly uint device;

    delegate int SetErrorHandler(Action handler);

    /// <summary>Without a device the game goes on in silence.</summary>
    public SoundDevice()
    {
        QuietenAlsa();
        fill = Fill;
        device = Sdl.StartAudio(AudioClip.SampleRate, AudioClip.Channels, FramesInBuffer, fill);
        if (device == 0)
        {
            Log.Warning("There is no sound device, so the game is silent.");
            return;
        }
        Mixer.Current = mixer;
        AudioLibrary.Prepare();
    }

    public void Dispose()
    {
        Mixer.Current = null;
        if (device != 0)
            Sdl.SDL_CloseAudioDevice(device);
        GC.KeepAlive(fill);
    }

    // On a Linux without a sound card this library would print a page of its own complaints.
    static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            Marshal.GetDelegateForFunctionPointer<SetErrorHandler>(setHandler)(ignore);
    }

    void Fill(nint userData, nint stream, int bytes)
    {
        mixer.Fill(buffer);
        Marshal.Copy(buffer, 0, stream, Math.Min(buffer.Length, bytes / sizeof(short)));
    }
}
