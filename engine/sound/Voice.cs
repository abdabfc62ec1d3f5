namespace Tuckaway.Engine;

/// <summary>One playing of a clip. Its owner sets the properties; only the mixer moves it on.</summary>
internal sealed class Voice(SoundClip clip)
{
    /// <summary>The most that the gain changes in a frame: a jump in it would be heard as a click.</summary>
    private const float GainStep = 1 / (0.015f * Mixer.SampleRate);

    private Task<short[]>? synthesis;
    private double position;
    private float gain;
    private volatile bool isStopping;

    public float Volume { get; set; } = 1;
    public float Pitch { get; set => field = Math.Max(value, 0); } = 1;
    public bool Loop { get; set; }
    public bool IsFinished { get; private set; }
    public bool IsPlaying => !IsFinished && !isStopping;

    private float TargetGain => isStopping ? 0 : Volume;

    /// <summary>Fades out in a few milliseconds.</summary>
    public void Stop() => isStopping = true;

    public void Skip(int frames)
    {
        position += frames * (double)Pitch;
        IsFinished = isStopping || (!Loop && position >= clip.Frames);
    }

    public void AddTo(Span<float> output)
    {
        if (gain == 0 && TargetGain == 0)
        {
            Skip(output.Length / Mixer.Channels);
            return;
        }

        // The voice waits where it is until its samples exist, so that nothing of the clip is lost.
        synthesis ??= clip.Samples();
        if (!synthesis.IsCompleted)
            return;

        if (synthesis.Result.Length == 0)
            IsFinished = true;
        else
            Add(synthesis.Result, output);
    }

    private void Add(short[] samples, Span<float> output)
    {
        int frames = samples.Length / Mixer.Channels;
        var (target, pitch, loop) = (TargetGain, Pitch, Loop);
        if (position == 0 && !loop)
            gain = target;

        for (int i = 0; i + 1 < output.Length; i += Mixer.Channels, position += pitch)
        {
            if (position >= frames)
            {
                IsFinished = !loop;
                if (IsFinished)
                    return;

                position %= frames;
            }

            int frame = (int)position;
            int here = frame * Mixer.Channels;
            int next = (frame + 1) % frames * Mixer.Channels;
            float between = (float)(position - frame);
            gain = Math.Clamp(target, gain - GainStep, gain + GainStep);
            float scale = gain / short.MaxValue;
            output[i] += float.Lerp(samples[here], samples[next], between) * scale;
            output[i + 1] += float.Lerp(samples[here + 1], samples[next + 1], between) * scale;
        }
    }
}
