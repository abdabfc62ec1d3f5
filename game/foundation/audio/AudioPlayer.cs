/*
 * Plays one clip through a sound source on its own node, either as a tune or as an effect. The
 * playOneShot flag decides which of the two play methods works; the other returns without a sound.
 * Each reads its switch in AudioManager only when it is called.
 */
namespace Tuckaway.Game;

/// <summary>An object's own tune or, with <see cref="playOneShot"/>, its own effect.</summary>
public sealed class AudioPlayer : Component
{
    public bool playOnAwake { get; init; } = true;
    public bool playOneShot { get; init; }
    public bool isLoop { get; init; }
    public float volume { get; set; } = 1;
    public SoundClip? audioClip { get; init; }

    private SoundSource audioSource => Node.GetOrAdd<SoundSource>();

    public void Play()
    {
        if (playOneShot || !AudioManager.IsMusicOn)
            return;

        (audioSource.Clip, audioSource.Loop, audioSource.Volume) = (audioClip, isLoop, volume);
        audioSource.Play();
    }

    public void PlayOneShot(float volume)
    {
        if (playOneShot && AudioManager.IsSoundOn)
            audioSource.PlayOneShot(audioClip, volume);
    }

    public void Stop() => audioSource.Stop();

    /// <summary>
    /// Keeps the value too, because Play sets the source's volume from it again.
    /// </summary>
    public void AdjustVolume(float volume) => audioSource.Volume = this.volume = volume;

    protected override void OnCreate()
    {
        if (!playOnAwake)
            return;

        // Both can be called, since the flag lets at most one of them through.
        Play();
        PlayOneShot(volume);
    }
}
