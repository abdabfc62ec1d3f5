namespace Tuckaway.Game;

/// <summary>One step that a sticker runs once it has been placed.</summary>
public sealed class InteractionAction : ICopiedWithOwner
{
    private const float IdleDelay = 0.5f;

    public OnDone type;

    /// <summary>Shown in place of the sticker.</summary>
    public Node? changeSprite;

    /// <summary>Revealed beside the sticker.</summary>
    public Node? openSprite;

    public SkeletonRenderer? anim;
    public string animToRun = "";
    public bool isLoop;

    /// <summary>Whether the idle loop follows <see cref="animToRun"/>.</summary>
    public bool isRunIdle;

    /// <summary>With <see cref="isRunIdle"/>: whether a restored sticker starts in its idle loop.</summary>
    public bool isIdleLoop;

    public List<PlacementBase> placements = [];
    public Action? eventOnDone;

    /// <summary>The drawing order of an overlay or of an end animation; 0 for the sticker's own.</summary>
    public int layerId;

    /// <summary>Seconds until the next step.</summary>
    public float timeDelay;

    /// <summary>Seconds until its animation starts: an idle one lets the sticker settle first.</summary>
    public float AnimDelay => animToRun.Contains("idle") ? IdleDelay : 0;

    /// <summary>Whether its animation hands over to the idle loop when it ends.</summary>
    public bool LeadsToIdle => isRunIdle && !isLoop;

    /// <summary>Runs it as a sticker's step for the end of the level.</summary>
    /// <param name="sticker">Loses the animations that it still meant to start.</param>
    /// <param name="ownOrder">The sticker's drawing order.</param>
    /// <param name="play">Plays a step at a drawing order, and tells whether it had a skeleton.</param>
    public void RunAtEnd(Component sticker, int ownOrder, Func<InteractionAction, int, bool> play)
    {
        if (type == OnDone.RunMethod)
            eventOnDone?.Invoke();
        if (type != OnDone.RunAnim)
            return;

        Tweens.Kill(sticker);
        if (!play(this, layerId != 0 ? layerId : ownOrder))
            Log.Error($"No Anim to run {sticker.Node.Name}");
    }

    /// <summary>Shows the step's skeleton in place of a sprite. False when the step has none.</summary>
    public bool ShowAnim(SpriteRenderer inPlaceOf, SortingLayer layer, int order)
    {
        if (anim is null)
            return false;
        anim.Node.Active = true;
        (anim.SortingLayer, anim.SortingOrder) = (layer, order);
        inPlaceOf.Enabled = false;
        return true;
    }

    /// <summary>Starts the step's animation in place of all others.</summary>
    public void PlayAnim()
    {
        anim?.Player.ClearTracks();
        anim?.Player.Play(animToRun, isLoop);
    }

    /// <summary>Starts the loop, if any, that the step leaves running once it is over.</summary>
    /// <inheritdoc cref="PlayIdle" path="/param"/>
    public void PlayFinalState(int stickerId, Predicate<string>? isIdle = null)
    {
        if (isLoop)
            PlayAnim();
        else if (isRunIdle && isIdleLoop)
            PlayIdle(stickerId, isIdle);
    }

    /// <summary>Loops the skeleton's first idle animation.</summary>
    /// <param name="stickerId">Names the sticker in the warning when there is none.</param>
    /// <param name="isIdle">Tells it by its name; otherwise it is any that ends in "_idle".</param>
    public void PlayIdle(int stickerId, Predicate<string>? isIdle = null)
    {
        isIdle ??= name => name.EndsWith("_idle", StringComparison.Ordinal);
        if (anim?.Data.Animations.FirstOrDefault(clip => isIdle(clip.Name)) is { } idle)
            anim.Player.Play(idle.Name, loop: true);
        else
            Log.Warning($"No idle animation found for: {stickerId}");
    }
}
