/*
 * Plays what a Mixer produces on SDL's default playback device. Open starts the stream, and SDL
 * then calls Feed for more samples; Feed finds the mixer through a GC handle that was passed along
 * as a plain pointer. The rest of the game reaches the same mixer through the Mixer property,
 * which must not be used after Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Varkhold.Engine;
using Varkhold.Engine.Audio;
using static SDL.SDL3;

namespace Varkhold.Desktop.Hosting;

/// <summary>The system's sound output. It draws on a mixer from its own thread, so a long frame makes no gap.</summary>
sealed unsafe class Loudspeakers : IDisposable
{
    const int ChunkSamples = 1024;

    readonly GCHandle<Mixer> mixer = new(new Mixer());
    SDL_AudioStream* stream;

    public Mixer Mixer => mixer.Target;

    /// <summary>None when the machine has no sound device.</summary>
    public static Loudspeakers? Open()
    {
        var opened = new Loudspeakers();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Sound.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            opened.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed,
                GCHandle<Mixer>.ToIntPtr(opened.mixer));
        }
        if (opened.stream != null && SDL_ResumeAudioStreamDevice(opened.stream)) return opened;
        Log.Warning($"Playing on in silence: {SDL_GetError()}");
        opened.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, since Feed reads the handle for as long as SDL can call it.
        if (stream != null) SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int missingBytes, int wantedBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Hands over whole chunks: a request for 5000 bytes gets two of 4096, and the surplus
        // waits in the stream.
        for (; missingBytes > 0; missingBytes -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
