using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fortyard.Desktop;

/// <summary>The sound device, playing what a <see cref="Mixer"/> gives it.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int BitsPerSample = 32;

    // The device's callback carries no context, so it finds the process's one mixer here.
    static readonly Mixer TheMixer = new();

    readonly AudioStream stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, channels: 1);

    Speaker()
    {
        Raylib.SetAudioStreamCallback(stream, &Feed);
        Raylib.PlayAudioStream(stream);
    }

    public IAudioOutput Output => TheMixer;

    /// <summary>Opens the device and starts synthesising the clips, or returns null when the machine has no sound.</summary>
    public static Speaker? Open(IEnumerable<AudioClip> clips)
    {
        HushSoundSystem();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;

        foreach (var clip in clips)
            TheMixer.Prepare(clip);
        return new();
    }

    public void SetPaused(bool paused)
    {
        if (paused)
            Raylib.PauseAudioStream(stream);
        else
            Raylib.ResumeAudioStream(stream);
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>The Linux sound library prints a complaint to the terminal for every device it tries in vain.</summary>
    static void HushSoundSystem()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly]
    static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(void* buffer, uint count) => TheMixer.Mix(new(buffer, (int)count));
}
