namespace Tuckaway.Engine;

/// <summary>Adds up everything that is playing. Every member may be called from any thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MostVoices = 32;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static readonly Limiter Limiter = new();

    /// <summary>Fills the buffer with the next stretch of sound, left and right in turn, always within ±1.</summary>
    public static void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.AddTo(interleavedStereo);

            Limiter.Process(interleavedStereo);
            DropFinished();
        }
    }

    /// <summary>Lets playback advance unheard. No clip is synthesised for it.</summary>
    public static void Skip(int frames)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.Skip(frames);

            DropFinished();
        }
    }

    internal static void Start(Voice voice)
    {
        lock (Gate)
        {
            if (Voices.Count >= MostVoices)
                Voices.Find(static old => !old.Loop && old.IsPlaying)?.Stop();

            Voices.Add(voice);
        }
    }

    private static void DropFinished() => Voices.RemoveAll(static voice => voice.IsFinished);
}
