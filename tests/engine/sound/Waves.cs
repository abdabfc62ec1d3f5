namespace Tuckaway.Tests;

internal static class Waves
{
    /// <summary>The largest second difference in either channel: small for soft tones, large at a click.</summary>
    public static float SharpestCorner(float[] stereo)
    {
        float sharpest = 0;
        for (int i = 2 * Mixer.Channels; i < stereo.Length; i++)
        {
            float corner = stereo[i] - 2 * stereo[i - Mixer.Channels] + stereo[i - 2 * Mixer.Channels];
            sharpest = Math.Max(sharpest, Math.Abs(corner));
        }

        return sharpest;
    }
}
