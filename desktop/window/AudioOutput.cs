/*
 * Plays the mixer's sound through an SDL stream, which calls Refill whenever it needs more
 * samples. The constructor tries the default device first and then the silent driver; if both
 * fail, the stream stays null and Update does nothing. SDL opens the stream paused, so nothing is
 * heard until the first Update that reports no pause.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tuckaway.Desktop;

/// <summary>Feeds the mixer's output to the audio device or, when there is none, to SDL's silent driver.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 512 * Mixer.Channels;
    /// <summary>
    /// Bounds the work of one call to 32 × 512 = 16,384 samples for each channel, however much is
    /// asked for.
    /// </summary>
    private const int MostChunksPerRefill = 32;

    private readonly SDL_AudioStream* stream;
    private bool isPlaying;

    public AudioOutput()
    {
        stream = Open();
        if (stream is not null)
            return;

        Log.Info("There is no audio device; playing silently.");
        // SDL picks its driver when the audio subsystem starts, so that has to stop before the
        // hint can count.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        stream = Open();
    }

    public void Update(bool isPaused)
    {
        // The two flags differ exactly when the device is already in the wanted state, so SDL is
        // called on changes alone.
        if (stream is null || isPlaying != isPaused)
            return;

        isPlaying = !isPaused;
        _ = isPlaying ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
    }

    /// <summary>
    /// Closes the device as well, which was opened together with the stream.
    /// </summary>
    public void Dispose() => SDL_DestroyAudioStream(stream);

    private static SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0)
            : null;
    }

    // On the device's own thread, so a slow frame leaves no gap in the sound.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint userData, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        const int chunkBytes = ChunkSamples * sizeof(float);
        float* samples = stackalloc float[ChunkSamples];
        // Rounds up to whole chunks: one byte more than a chunk brings two, and the surplus waits
        // in the stream.
        for (int chunk = 0; chunk < MostChunksPerRefill && chunk * chunkBytes < missingBytes; chunk++)
        {
            Mixer.Mix(new Span<float>(samples, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)samples, chunkBytes);
        }
    }
}
