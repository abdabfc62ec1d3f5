/*
 * Checks that AudioManager counts an effect's delay in scaled game time, and that its sound and
 * music switches act differently on what is asked to play.
 */
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class AudioManagerTests
{
    [Fact]
    public void ADelayedEffectWaitsForGameTime() => Sandbox.Empty(game =>
    {
        var audio = Scenes.Add(new Node("Audio")).Add<AudioManager>();
        // At scale 0 a second of waiting uses up none of the half-second delay.
        Clock.Scale = 0;
        audio.PlayLoop(Sounds.Woosh, delay: 0.5f);
        game.Wait(1);
        Assert.False(audio.IsLooping(Sounds.Woosh));

        Clock.Scale = 1;
        game.Wait(0.6f);
        Assert.True(audio.IsLooping(Sounds.Woosh));
    });

    [Fact]
    public void SwitchedOffEffectsDoNotStartAndMusicRunsInSilence() => Sandbox.Empty(game =>
    {
        var audio = Scenes.Add(new Node("Audio")).Add<AudioManager>();
        audio.EnableSound(false);
        audio.EnableMusic(false);
        audio.PlayOneShot(Sounds.ButtonTap);
        audio.PlayMusic(audio.Musics.clips[0], 0.8f, isLoop: true);

        // A single playing source shows that the tap never started, while the music runs at volume
        // 0 and can be made audible without a restart.
        var playing = Assert.Single(audio.Node.GetAllBelow<SoundSource>(), source => source.IsPlaying);
        Assert.Equal(0, playing.Volume);
        audio.EnableMusic(true);
        Assert.Equal(1, playing.Volume);
    });
}
