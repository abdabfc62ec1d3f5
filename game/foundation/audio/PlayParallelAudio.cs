namespace Tuckaway.Game;

/// <summary>An object's own effect, which follows the sound switch even while it plays.</summary>
public sealed class PlayParallelAudio : Component
{
    public SoundClip? sound { get; init; }

    private SoundSource audioSource => Node.GetOrAdd<SoundSource>();

    public void PlaySound() => PlaySound(sound);

    /// <summary>Silent in a level that is putting itself together.</summary>
    public void PlaySound(SoundClip? clip)
    {
        if (GameManager.Instance.levelController.currentLevel is { isPreview: true } or { IsStartMapVip: true })
            return;

        (audioSource.Clip, audioSource.Loop) = (clip, false);
        audioSource.Play();
    }

    protected override void OnEnable()
    {
        FollowSetting(AudioManager.IsSoundOn);
        UISettingPopup.OnChangeSoundSetting += FollowSetting;
    }

    protected override void OnDisable() => UISettingPopup.OnChangeSoundSetting -= FollowSetting;

    private void FollowSetting(bool isOn) => audioSource.Volume = isOn ? 1 : 0;
}
