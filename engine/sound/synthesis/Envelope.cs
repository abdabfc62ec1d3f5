/*
 * Scales the first or last samples of a wave in place along a smooth curve, over no more frames
 * than the wave has.
 */
namespace Tuckaway.Engine;

/// <summary>Fades with no corner at either end, so that they make no click.</summary>
internal static class Envelope
{
    public static void FadeIn(Span<float> wave, float seconds)
    {
        int frames = FramesOf(wave, seconds);
        for (int i = 0; i < frames; i++)
            wave[i] *= Smooth((float)i / frames);
    }

    public static void FadeOut(Span<float> wave, float seconds)
    {
        int frames = FramesOf(wave, seconds);
        for (int i = 0; i < frames; i++)
            wave[^(i + 1)] *= Smooth((float)i / frames);
    }

    private static int FramesOf(Span<float> wave, float seconds) =>
        Math.Min((int)(seconds * Mixer.SampleRate), wave.Length);

    /// <summary>
    /// The slope is 0 at both ends; t = 0.25 gives 0.0625 * 2.5, about 0.156.
    /// </summary>
    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
