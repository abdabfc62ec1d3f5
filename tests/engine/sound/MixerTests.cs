/*
 * Checks how sounds are mixed by pulling waves straight from the mixer. Listen asks for a stretch
 * of sound, which also moves the playing clips on by that time, so the order and length of the
 * calls act as the clock. Bell supplies a short clip with its samples loaded. Only the last test
 * leaves the mixer alone and lets the game's clock run instead.
 */
namespace Tuckaway.Tests;

public class MixerTests
{
    [Fact]
    public void OneShotsOverlapAndAPileOfThemNeverClips() => Sandbox.Empty(_ =>
    {
        var (source, bell) = (NewSource(), Bell());
        source.PlayOneShot(bell, 0.5f);
        float alone = Listen(bell.Length).Max();

        source.PlayOneShot(bell, 0.5f);
        source.PlayOneShot(bell, 0.5f);
        // Listening for the whole clip each time lets it ring out, so this hears just the two new
        // shots.
        Assert.Equal(2 * alone, Listen(bell.Length).Max(), 0.001f);

        for (int i = 0; i < 100; i++)
            source.PlayOneShot(bell);
        // A hundred shots at full volume would add up far beyond 1, so the mixer must hold the
        // peak down, yet keep it loud. Math.Abs takes in the negative side.
        Assert.InRange(Listen(bell.Length).Max(Math.Abs), 0.7f, 0.99f);
    });

    [Fact]
    public void PitchShortensAClipAndALoopRepeatsItExactly() => Sandbox.Empty(_ =>
    {
        var source = NewSource();
        (source.Clip, source.Pitch) = (Bell(), 2);
        source.Play();
        // At pitch 2 the clip lasts half its length: it still plays at 0.49 and has ended by 0.51.
        Listen(source.Clip.Length * 0.49f);
        Assert.True(source.IsPlaying);
        Listen(source.Clip.Length * 0.02f);
        Assert.False(source.IsPlaying);

        (source.Loop, source.Pitch) = (true, 1);
        source.Play();
        Listen(source.Clip.Length);
        float[] round = Listen(source.Clip.Length);
        // Two silent rounds would be equal too, so the loop must be heard.
        Assert.True(round.Max() > 0.1f);
        Assert.Equal(round, Listen(source.Clip.Length));
    });

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("destroy")]
    public void SilencingASourceMakesNoClick(string how) => Sandbox.Empty(_ =>
    {
        var source = NewSource();
        source.Clip = Bell();
        source.Play();
        float[] before = Listen(0.15f);
        if (how == "stop")
            source.Stop();
        else if (how == "mute")
            source.Volume = 0;
        else
            source.Node.DestroyNow();

        float[] after = Listen(0.05f);
        // Some sound must remain after silencing, as a fade and not a cut.
        Assert.True(after.Max() > 0.05f);
        // The last four values from before are joined on, so that a jump at the seam itself counts
        // as a corner.
        Assert.True(Waves.SharpestCorner([.. before[^4..], .. after]) < 0.02f);
        Assert.Equal(0, Listen(0.05f).Max(Math.Abs));
    });

    [Fact]
    public void UnheardClipsEndInSimulatedTime() => Sandbox.Empty(game =>
    {
        // Nothing calls Listen here, so the clip can only move on with the game's clock.
        var source = NewSource();
        source.Clip = SoundClip.LoadAll("sounds/music")[0];
        source.Play();
        game.Wait(source.Clip.Length - 0.1f);
        Assert.True(source.IsPlaying);
        game.Wait(0.2f);
        Assert.False(source.IsPlaying);
    });

    private static SoundSource NewSource() => Scenes.Add(new Node("speaker")).Add<SoundSource>();

    private static SoundClip Bell()
    {
        var clip = SoundClip.LoadAll("sounds/effects").Single(clip => clip.Name == "sticker_place_2");
        // Waits for the samples, so that the first Listen after playing does not depend on how
        // fast they load.
        clip.Samples().Wait();
        return clip;
    }

    private static float[] Listen(float seconds)
    {
        // Rounds to whole frames before multiplying by the channels, so the buffer never ends
        // partway through a frame.
        var wave = new float[(int)MathF.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Mix(wave);
        return wave;
    }
}
