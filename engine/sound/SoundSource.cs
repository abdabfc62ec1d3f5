namespace Tuckaway.Engine;

/// <summary>Plays one clip, and any number of one-shots over it. It falls silent when it is disabled.</summary>
public sealed class SoundSource : Component
{
    private readonly List<(Voice Voice, float Scale)> oneShots = [];
    private Voice? main;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1. It also acts on what is already playing.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            main?.Volume = field;
            foreach (var (voice, scale) in oneShots)
                voice.Volume = field * scale;
        }
    } = 1;

    /// <summary>The speed of playback; 2 is an octave up. A one-shot keeps the pitch with which it began.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            main?.Pitch = value;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            main?.Loop = value;
        }
    }

    public bool IsPlaying => main is { IsPlaying: true } || oneShots.Exists(static shot => shot.Voice.IsPlaying);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the clip played before.</summary>
    public void Play()
    {
        main?.Stop();
        main = Start(Clip, Volume, Loop);
    }

    public void PlayOneShot(SoundClip? clip, float volumeScale = 1)
    {
        oneShots.RemoveAll(static shot => !shot.Voice.IsPlaying);
        if (Start(clip, Volume * volumeScale, loop: false) is { } voice)
            oneShots.Add((voice, volumeScale));
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        main?.Stop();
        main = null;
        foreach (var (voice, _) in oneShots)
            voice.Stop();
        oneShots.Clear();
    }

    protected override void OnDisable() => Stop();

    private Voice? Start(SoundClip? clip, float volume, bool loop)
    {
        // Not IsRunning: a creation hook may play a source whose own hooks have yet to run.
        if (clip is null || !Enabled || !Node.IsLive)
            return null;

        var voice = new Voice(clip) { Volume = volume, Pitch = Pitch, Loop = loop };
        Mixer.Start(voice);
        return voice;
    }
}
