namespace Tuckaway.Engine;

/// <summary>Makes the wave of one note at a time.</summary>
internal sealed class NoteRenderer
{
    /// <summary>Pitch and rustle change slowly enough to be worked out once for this many frames.</summary>
    private const int Block = 64;

    private const float Inaudible = 1e-4f;
    private const float HighestFrequency = 0.4f * Mixer.SampleRate;
    private const int BlocksPerRustle = 6;

    /// <summary>Seeded, so that a clip sounds the same in every run.</summary>
    private readonly Random noise = new(1);

    private float[] buffer = [];

    /// <summary>The note's samples, starting and ending in silence. They are valid until the next call.</summary>
    public ReadOnlySpan<float> Render(Note note)
    {
        int frames = (int)((note.Length + note.Instrument.Release) * Mixer.SampleRate);
        if (buffer.Length < frames)
            buffer = new float[frames];

        var wave = buffer.AsSpan(0, frames);
        wave.Clear();
        foreach (var partial in note.Instrument.Partials)
        {
            if (partial.Width > 0)
                AddNoise(wave, note, partial);
            else if (note.Frequency * partial.Ratio < HighestFrequency)
                AddSine(wave, note, partial);
        }

        Envelope.FadeIn(wave, note.Instrument.Attack);
        Envelope.FadeOut(wave, note.Instrument.Release);
        return wave;
    }

    private static float RadiansPerFrame(Note note, Partial partial, int frame)
    {
        float semitones = note.Instrument.Glide * MathF.Exp(-frame / (note.Instrument.GlideTime * Mixer.SampleRate));
        float frequency = note.Frequency * partial.Ratio * Pitch.Ratio(semitones);
        return MathF.Tau * Math.Min(frequency, HighestFrequency) / Mixer.SampleRate;
    }

    private static float DecayPerFrame(Partial partial) => MathF.Exp(-1 / (partial.Decay * Mixer.SampleRate));

    /// <summary>A point that spirals inwards: its height is a decaying sine, at four products a frame.</summary>
    private static void AddSine(Span<float> wave, Note note, Partial partial)
    {
        float decay = DecayPerFrame(partial);
        float x = partial.Gain, y = 0;
        for (int start = 0; start < wave.Length && Math.Abs(x) + Math.Abs(y) > Inaudible; start += Block)
        {
            var (sin, cos) = MathF.SinCos(RadiansPerFrame(note, partial, start));
            (sin, cos) = (sin * decay, cos * decay);
            foreach (ref float sample in wave.Slice(start, Math.Min(Block, wave.Length - start)))
            {
                sample += y;
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }
        }
    }

    private void AddNoise(Span<float> wave, Note note, Partial partial)
    {
        float decay = DecayPerFrame(partial);
        float level = partial.Gain, rustle = 1, nextRustle = 1;
        BandPass first = default, second = default;
        for (int start = 0; start < wave.Length && level > Inaudible; start += Block)
        {
            float radians = RadiansPerFrame(note, partial, start);
            first.Tune(radians, partial.Width);
            second.Tune(radians, partial.Width);
            if (start % (Block * BlocksPerRustle) == 0)
                nextRustle = 1 - note.Instrument.Rustle * noise.NextSingle();

            // A narrow or low band lets little of the noise through; this makes it as loud as a sine of that gain.
            float makeUp = 3 / MathF.Sqrt(radians * partial.Width);
            foreach (ref float sample in wave.Slice(start, Math.Min(Block, wave.Length - start)))
            {
                rustle += (nextRustle - rustle) / Block;
                level *= decay;
                sample += second.Next(first.Next(noise.NextSingle() * 2 - 1)) * makeUp * level * rustle;
            }
        }
    }
}
