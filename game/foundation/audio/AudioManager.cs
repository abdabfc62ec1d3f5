namespace Tuckaway.Game;

/// <summary>Plays effects, one looping effect and the music, and keeps the player's two switches for them.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private readonly AudioContainerSO commonSound = new(SoundClip.LoadAll("sounds/effects"));
    private readonly SoundSource soundPlayer = new();
    private readonly SoundSource musicPlayer = new();
    private readonly SoundSource loopSoundPlayer = new() { Loop = true };

    /// <summary>Effects start only while this is 1.</summary>
    public static int SoundSetting
    {
        get => Prefs.GetInt("sound_setting", 1);
        set => Prefs.SetInt("sound_setting", value);
    }

    /// <summary>Unless this is 1 the music runs in silence.</summary>
    public static int MusicSetting
    {
        get => Prefs.GetInt("music_setting", 1);
        set => Prefs.SetInt("music_setting", value);
    }

    /// <summary>The tunes. The first is the menu's.</summary>
    public AudioContainerSO Musics { get; } = new(SoundClip.LoadAll("sounds/music"));

    /// <summary>The tune asked for last; null after <see cref="StopAllMusic"/>.</summary>
    public SoundClip? lastMusicClip { get; private set; }

    public static bool IsSoundOn => SoundSetting == 1;
    public static bool IsMusicOn => MusicSetting == 1;

    public void PlayOneShot(string clipName, float volume = 1, float pitch = 1, float delay = 0) =>
        PlayOneShot(EffectNamed(clipName), volume, pitch, delay);

    /// <summary>Plays an effect over any others, after a delay in game time.</summary>
    public void PlayOneShot(SoundClip? audioClip, float volume = 1, float pitch = 1, float delay = 0) =>
        StartEffect(audioClip, delay, () =>
        {
            soundPlayer.Pitch = pitch;
            soundPlayer.PlayOneShot(audioClip, volume);
        });

    public void PlayLoop(string clipName, float volume = 1, float pitch = 1, float delay = 0) =>
        PlayLoop(EffectNamed(clipName), volume, pitch, delay);

    /// <summary>Loops an effect in place of the one that was looping.</summary>
    public void PlayLoop(SoundClip? audioClip, float volume = 1, float pitch = 1, float delay = 0) =>
        StartEffect(audioClip, delay, () =>
        {
            (loopSoundPlayer.Clip, loopSoundPlayer.Volume, loopSoundPlayer.Pitch) = (audioClip, volume, pitch);
            loopSoundPlayer.Play();
        });

    public bool IsLooping(string clipName) => loopSoundPlayer.IsPlaying && loopSoundPlayer.Clip?.Name == clipName;

    public void PlayMusic(string clipName, float volume, bool isLoop) =>
        PlayMusic(Musics.GetClip(clipName), volume, isLoop);

    public void PlayMusic(SoundClip? clip, float volume, bool isLoop)
    {
        lastMusicClip = clip;
        if (clip is null)
            return;

        (musicPlayer.Clip, musicPlayer.Loop, musicPlayer.Volume) = (clip, isLoop, IsMusicOn ? volume : 0);
        musicPlayer.Play();
    }

    public void StopSound() => soundPlayer.Stop();

    public void StopLoop() => loopSoundPlayer.Stop();

    public void StopMusic() => musicPlayer.Stop();

    public void StopAllMusic()
    {
        StopMusic();
        lastMusicClip = null;
    }

    public void ResumeMusic() => musicPlayer.Play();

    public void EnableMusic(bool status) => musicPlayer.Volume = MusicSetting = status ? 1 : 0;

    /// <summary>Effects that are already playing are not cut.</summary>
    public void EnableSound(bool status) => SoundSetting = status ? 1 : 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.KeepAcrossScenes();
        Node.Add(soundPlayer);
        Node.Add(musicPlayer);
        Node.Add(loopSoundPlayer);
    }

    private SoundClip? EffectNamed(string clipName) => IsSoundOn ? commonSound.GetClip(clipName) : null;

    private void StartEffect(SoundClip? clip, float delay, Action play)
    {
        if (clip is null || !IsSoundOn)
            return;

        if (delay > 0)
            After(delay, play);
        else
            play();
    }
}
