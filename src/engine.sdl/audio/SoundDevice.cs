using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace OrbitSnap.Sdl;

/// <summary>
/// The speakers. SDL pulls from the <see cref="Mixer"/> on a thread of its own, whatever the frame loop is doing.
/// </summary>
public sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>About 12 ms: less than a frame, so a sound is heard with its picture.</summary>
    private const int BufferFrames = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private SoundDevice(SDL_AudioStream* stream)
    {
        this.stream = stream;
        mixer = new GCHandle<Mixer>(new Mixer());
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        SDL_ResumeAudioStreamDevice(stream);
    }

    public Mixer Mixer => mixer.Target;

    /// <summary>Opens the default device and follows it when it changes. Null when the machine has none.</summary>
    public static SoundDevice? TryOpen()
    {
        Alsa.Hush();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Wave.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is not null)
            return new SoundDevice(stream);

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    public void Dispose()
    {
        if (!mixer.IsAllocated)
            return;

        // Destroying the stream waits for a running callback, so the handle outlives its last use.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var buffer = stackalloc Vector2[BufferFrames];
        for (var needed = bytesNeeded / sizeof(Vector2); needed > 0; needed -= BufferFrames)
        {
            var frames = Math.Min(needed, BufferFrames);
            mixer.Mix(new Span<Vector2>(buffer, frames));
            SDL_PutAudioStreamData(stream, (nint)buffer, frames * sizeof(Vector2));
        }
    }
}
