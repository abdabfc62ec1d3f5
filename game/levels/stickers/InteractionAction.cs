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

    /// <summary>Loops the skeleton's first animation whose name ends in the suffix.</summary>
    /// <param name="stickerId">Names the sticker in the warning when there is none.</param>
    public void PlayIdle(int stickerId, string suffix = "_idle")
    {
        var idle = anim?.Data.Animations.FirstOrDefault(clip => clip.Name.EndsWith(suffix, StringComparison.Ordinal));
        if (idle is not null)
            anim?.Player.Play(idle.Name, loop: true);
        else
            Log.Warning($"No idle animation found for: {stickerId}");
    }
}
