namespace Tuckaway.Engine;

/// <summary>A sound or a tune. It is synthesised in the background when it is first heard, and not before.</summary>
public sealed class SoundClip
{
    /// <summary>Longer clips take megabytes, and are kept only while something plays them.</summary>
    private const int LongestKeptFrames = 5 * Mixer.SampleRate;

    private readonly Lazy<Score?> score;
    private Task<short[]>? kept;

    private SoundClip(string path)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        score = new Lazy<Score?>(() => Read(path));
    }

    /// <summary>The name of its file, without the extension.</summary>
    public string Name { get; }

    /// <summary>In seconds; 0 for a clip whose file is faulty.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    internal int Frames => score.Value?.Frames ?? 0;

    /// <summary>A clip for each score in a folder of the content, in the order of their names.</summary>
    public static SoundClip[] LoadAll(string folder) =>
        [.. ContentFiles.List(folder).Select(path => new SoundClip(path))];

    /// <summary>The sound at the mixer's rate, left and right in turn.</summary>
    public Task<short[]> Samples()
    {
        // Not tracked by Background: no frame depends on it, so a simulated run need not wait for it.
        var samples = kept ?? Task.Run(Render);
        if (Frames <= LongestKeptFrames)
            kept = samples;

        return samples;
    }

    private short[] Render()
    {
        short[] samples = score.Value is { } notes ? Synthesizer.Render(notes) : [];

        // A tune leaves several times its own size in scrap, and play allocates too little to set the collector off.
        if (Frames > LongestKeptFrames)
            Resources.FreeUnused();
        return samples;
    }

    private static Score? Read(string path)
    {
        try
        {
            return ScoreFile.Read(path);
        }
        catch (Exception exception) when (exception is FormatException or IOException)
        {
            Log.Error($"The sound {path} cannot be played: {exception.Message}");
            return null;
        }
    }
}
