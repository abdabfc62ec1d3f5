namespace Tuckaway.Game;

/// <summary>Clips that are found by name.</summary>
public sealed record AudioContainerSO(SoundClip[] clips)
{
    /// <summary>The clip; null, with an error in the log, when there is none of that name.</summary>
    public SoundClip? GetClip(string clipName)
    {
        var clip = Array.Find(clips, clip => clip.Name == clipName);
        if (clip is null)
            Log.Error("Clip not found: " + clipName);
        return clip;
    }
}
