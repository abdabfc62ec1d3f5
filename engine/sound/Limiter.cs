/*
 * Mixer passes each mixed buffer through Process under its lock; peak and gain carry over between
 * buffers, so the volume does not jump at their edges.
 */
namespace Tuckaway.Engine;

/// <summary>Turns loud passages down smoothly, and rounds off the peaks that are too quick for that.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.8f;
    private const float Headroom = 0.18f;
    private const float Attack = 1 / (0.001f * Mixer.SampleRate);
    private const float Release = 1 / (0.2f * Mixer.SampleRate);

    private float peak;
    private float gain = 1;

    public void Process(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += Mixer.Channels)
        {
            float level = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            // The floor at Threshold rules out division by zero and lets quiet sound settle at
            // gain 1; a peak of 1.6 aims at 0.5.
            peak = Math.Max(Math.Max(level, Threshold), peak * (1 - Release));
            gain += (Threshold / peak - gain) * Attack;
            stereo[i] = RoundOff(stereo[i] * gain);
            stereo[i + 1] = RoundOff(stereo[i + 1] * gain);
        }
    }

    private static float RoundOff(float sample)
    {
        float excess = Math.Abs(sample) - Threshold;
        // Tanh never exceeds 1, so the result stays within 0.8 + 0.18 = 0.98.
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
