namespace Tuckaway.Game;

/// <summary>Steers the skeleton on its own node by names. Without a skeleton there it does nothing.</summary>
public abstract class AnimHanderBase : Component
{
    private Action? _onCompleteCallback;
    private Playback? _lastTrackEntry;

    protected abstract AnimationPlayer? Player { get; }

    /// <param name="onComplete">Called once, at the end of the animation or of its first loop.</param>
    public void SetAnim(string animName, float transitionDuration, bool loop, Action? onComplete = null)
    {
        if (Player is not { } player)
            return;

        _lastTrackEntry = player.Play(animName, loop);
        _lastTrackEntry.MixDuration = transitionDuration;
        _onCompleteCallback = onComplete;
        player.Completed -= OnCompleted;
        player.Completed += OnCompleted;

        // Starting it has shown its first frame unmixed.
        player.Apply();
    }

    /// <summary>Also stops the animation and goes back to the set-up pose.</summary>
    public void SetSkin(string skinName)
    {
        Player?.Pose.SetSkin(skinName);
        Player?.Pose.Reset();
        Player?.ClearTrack(0);
    }

    public void SetSpeed(float speed) => Player?.TimeScale = speed;

    public void SetSpeedAnim(float speed) => SetSpeed(speed);

    public void SetActiveSlot(string slotName, bool state)
    {
        if (Player?.Pose.FindSlot(slotName) is { } slot)
            slot.Color = slot.Color.WithAlpha(state ? 1 : 0);
    }

    public void SetActiveAttachment(string slotName, string? attachmentName) =>
        Player?.Pose.FindSlot(slotName)?.Attachment = attachmentName;

    private void OnCompleted(Playback finished)
    {
        if (finished != _lastTrackEntry)
            return;

        // Cleared first, since the callback may set the next animation and a callback for that.
        var callback = _onCompleteCallback;
        _onCompleteCallback = null;
        callback?.Invoke();
    }
}
