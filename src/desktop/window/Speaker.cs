/*
 * Plays a mixer through SDL's default playback device. Open ties the mixer to an audio stream by a
 * GC handle, since native code can carry only a pointer; SDL then calls Supply whenever the stream
 * runs low, and Dispose undoes both.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Skavel.Desktop;

/// <summary>The sound device. It pulls from the mixer on its own thread, so a slow frame does not break the sound.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    /// <summary>
    /// The stream opens paused, so the mixer is told of its output before the first sound is asked
    /// for.
    /// </summary>
    private Speaker(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        mixer.Target.HasOutput = true;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when there is no sound device; the program then runs silent.</summary>
    public static Speaker? Open(Mixer source)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        GCHandle<Mixer> handle = new(source);
        SDL_AudioSpec format = new() { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        SDL_AudioStream* stream =
            SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle<Mixer>.ToIntPtr(handle));
        if (stream is not null)
            return new(stream, handle);
        // No stream took the handle over, so it is freed here, or the mixer could never be
        // collected.
        handle.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first: after that Supply can no longer run and reach for a freed handle.
        SDL_DestroyAudioStream(stream);
        mixer.Target.HasOutput = false;
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[BlockSamples];
        // Whole blocks of 4096 bytes are supplied, so a request for 5000 gets 8192 and the surplus
        // waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
