/*
 * Mixes a score's notes into separate left and right channels, passes each through a reverb of its
 * own, and scales both into interleaved 16-bit samples. The level is measured only after Finish,
 * because the reverb and the final fade change it.
 */
namespace Tuckaway.Engine;

/// <summary>Turns a score into samples.</summary>
internal static class Synthesizer
{
    private const int RoomSpread = 37;
    private const int RoomMemoryFrames = 3 * Mixer.SampleRate;
    private const float FinalFadeSeconds = 0.04f;

    public static short[] Render(Score score)
    {
        var samples = new short[score.Frames * Mixer.Channels];
        float[] left = new float[score.Frames], right = new float[score.Frames];
        var renderer = new NoteRenderer();
        foreach (var note in score.Notes)
        {
            // The renderer reuses its buffer, so both channels must take the wave before the next
            // note.
            var wave = renderer.Render(note);
            int start = (int)(note.Start * Mixer.SampleRate);
            // The squares of the shares sum to 1, which keeps the power equal across the pan: 0
            // gives each side about 0.707, and -1 the left alone.
            var (rightShare, leftShare) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
            Add(wave, note.Gain * leftShare, left, start, score.Loop);
            Add(wave, note.Gain * rightShare, right, start, score.Loop);
        }

        Finish(left, score, new Reverb(0));
        Finish(right, score, new Reverb(RoomSpread));
        // One scale for both channels preserves the panning. With Peak 0.5 and a loudest sample of
        // 2, it is 16383.5 / 2 = 8191.75.
        float scale = score.Peak * short.MaxValue / Math.Max(Math.Max(Peak(left), Peak(right)), float.Epsilon);
        for (int frame = 0; frame < score.Frames; frame++)
        {
            samples[frame * Mixer.Channels] = (short)MathF.Round(left[frame] * scale);
            samples[frame * Mixer.Channels + 1] = (short)MathF.Round(right[frame] * scale);
        }

        return samples;
    }

    private static void Add(ReadOnlySpan<float> wave, float gain, float[] channel, int frame, bool wrap)
    {
        foreach (float sample in wave)
        {
            if (frame >= channel.Length)
            {
                if (!wrap)
                    return;

                frame %= channel.Length;
            }

            channel[frame++] += sample * gain;
        }
    }

    private static void Finish(float[] channel, Score score, Reverb room)
    {
        // The start of a loop is heard in a room that still rings with its end.
        if (score.Loop)
        {
            foreach (float sample in channel.AsSpan(Math.Max(channel.Length - RoomMemoryFrames, 0)))
                room.Next(sample);
        }

        foreach (ref float sample in channel.AsSpan())
            sample += room.Next(sample) * score.Room;

        // Fading after the room silences its echoes too; a loop must keep its level across the
        // seam.
        if (!score.Loop)
            Envelope.FadeOut(channel, FinalFadeSeconds);
    }

    private static float Peak(float[] channel) => Math.Max(channel.Max(), -channel.Min());
}
