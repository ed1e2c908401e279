/*
 * Opens a stereo float stream on the default device and fills it from a mixer whenever SDL asks.
 * The constructor hands SDL a handle to the mixer, through which the static callback finds it on
 * the audio thread. Without a device the stream stays null and the callback never runs.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pelko.Desktop;

/// <summary>Plays a mixer on the default audio device, which asks for samples on a thread of its own.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2;
    const int ChunkSamples = 512 * Channels;

    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, since Dispose changes the struct and would otherwise work on a copy.
    /// </summary>
    GCHandle<AudioMixer> mixer;

    public Speakers(AudioMixer source)
    {
        mixer = new(source);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = AudioClip.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<AudioMixer>.ToIntPtr(mixer)
            );
        if (stream is null)
        {
            Log.Info($"There is no audio device, so the game is silent ({SDL_GetError()}).");
            return;
        }
        // The stream opens paused, so this is set before the first callback.
        source.Output = MixerOutput.RealTime;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, as its callback still reads the handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks of 4096 bytes are queued, so a request for 5000 gets 8192 and the rest
        // waits in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= ChunkSamples * sizeof(float))
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
