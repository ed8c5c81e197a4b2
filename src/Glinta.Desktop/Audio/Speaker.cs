using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Glinta.Desktop;

/// <summary>Plays the mix on the system's sound device. Without one, and while the game is paused, nothing is heard.</summary>
sealed class Speaker : IAudioOutput, IDisposable
{
    // Static because the device calls back without saying for whom.
    static Mixer mixer = new();

    readonly Sounds sounds = new();
    readonly Task<AudioStream?> opening;

    public Speaker()
    {
        mixer = new();
        // Finding a device can take a good part of a second, for which the splash screen should not wait.
        opening = Task.Factory.StartNew(Open, TaskCreationOptions.LongRunning);
    }

    public void Play(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        if (opening is not { IsCompleted: true, Result: null }) mixer.Play(source, sounds[clip.Name], volume, loop);
    }

    public void Stop(AudioSource source) => mixer.Stop(source);

    public void Dispose()
    {
        if (opening.Result is not { } stream) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    unsafe AudioStream? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return null;
        var stream = Raylib.LoadAudioStream(SoundBank.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        _ = sounds.RenderEffects();
        return stream;
    }

    /// <summary>Linux's sound library would print three dozen lines on a machine without a sound card.</summary>
    static unsafe void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint count)
    {
        var output = new Span<float>(buffer, (int)count);
        if (Runtime.IsPaused) output.Clear();
        else mixer.Fill(output);
    }
}
