using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;
using Gloomrun.Content;
using SDL;
using static SDL.SDL3;

namespace Gloomrun.Desktop;

/// <summary>Plays a run's sound on the default audio device. Without a device the game simply runs silent.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SoundOutput output = new();
    private GCHandle<SoundOutput> handle;
    private SDL_AudioStream* stream;

    public Speaker(Run run)
    {
        handle = new GCHandle<SoundOutput>(output);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SoundOutput>.ToIntPtr(handle));
        }
        if (stream is null)
        {
            run.Platform.Log.Write(LogLevel.Info, $"No sound: {SDL_GetError()}");
            return;
        }
        run.Shared<Mixer>().Output = output;

        // These must answer a press at once. Tunes, jingles and voices can wait a moment, and take far more room.
        Warm([.. run.Assets.All.OfType<SynthClip>().Where(clip => clip.Kind is SoundKind.Faint or SoundKind.Interface or SoundKind.Effect)]);
        Paused = false;
    }

    public bool Paused
    {
        get => output.Paused;
        set
        {
            output.Paused = value;
            if (stream is null) return;
            if (value) SDL_PauseAudioStreamDevice(stream);
            else SDL_ResumeAudioStreamDevice(stream);
        }
    }

    /// <inheritdoc cref="SoundOutput.SetInterlude"/>
    public void SetInterlude(AudioClip? clip) => output.SetInterlude(clip);

    public void Dispose()
    {
        // Destroying the stream waits for a running Feed, so the handle outlives its last use.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        stream = null;
        handle.Dispose();
    }

    // Left alone, Linux's sound library fills the terminal with complaints when there is no card.
    private static void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    private static void Warm(AudioClip[] clips) =>
        new Thread(() => Array.ForEach(clips, clip => _ = clip.Samples)) { Name = "Sound warm-up", IsBackground = true }.Start();

    // Runs on the device's thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint outputHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var output = GCHandle<SoundOutput>.FromIntPtr(outputHandle).Target;
        var block = stackalloc float[BlockSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            output.Read(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
