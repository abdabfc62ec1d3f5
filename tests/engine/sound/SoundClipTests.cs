/*
 * Checks the bundled sound files by their sample values. Both tests load a folder, turn the clips
 * into waves through WaveOf and hold them to limits on loudness and smoothness.
 * Waves.SharpestCorner supplies the click measure for the tunes, once over the whole wave and once
 * over the seam.
 */
namespace Tuckaway.Tests;

public class SoundClipTests
{
    /// <summary>
    /// A twentieth of a second of interleaved samples, so a tune fails when about 50 ms pass
    /// without a value above 0.003.
    /// </summary>
    private const int Window = Mixer.SampleRate / 20 * Mixer.Channels;

    [Fact]
    public async Task EffectsAreAudibleLeaveHeadroomAndBeginAndEndInSilence()
    {
        var effects = SoundClip.LoadAll("sounds/effects");
        Assert.NotEmpty(effects);
        foreach (var clip in effects)
        {
            float[] wave = await WaveOf(clip);
            Assert.True(wave.Max(Math.Abs) is > 0.1f and < 0.8f, $"{clip.Name} is too quiet or too loud");
            Assert.True(wave[..4].Concat(wave[^4..]).Max(Math.Abs) < 0.001f, $"{clip.Name} clicks at an end");
        }
    }

    [Fact]
    public async Task TunesAreLongAndLoopWithNoGapOrClick()
    {
        var tunes = SoundClip.LoadAll("sounds/music");
        Assert.True(tunes.Length >= 4);
        foreach (var clip in tunes)
        {
            float[] wave = await WaveOf(clip);
            // The end is put before the start, as a loop plays them, so a jump between the two
            // shows up as a corner inside this short array.
            float[] seam = [.. wave[^4..], .. wave[..4]];
            Assert.True(clip.Length >= 30, $"{clip.Name} is short");
            Assert.True(wave.Max(Math.Abs) < 0.5f, $"{clip.Name} leaves no room for the effects");
            Assert.True(wave.Chunk(Window).All(part => part.Max() > 0.003f), $"{clip.Name} has a gap");
            Assert.True(Waves.SharpestCorner(wave) < 0.03f, $"{clip.Name} clicks");
            Assert.True(Waves.SharpestCorner(seam) < 0.002f, $"{clip.Name} clicks where it loops");
        }
    }

    private static async Task<float[]> WaveOf(SoundClip clip) =>
        Array.ConvertAll(await clip.Samples(), sample => (float)sample / short.MaxValue);
}
