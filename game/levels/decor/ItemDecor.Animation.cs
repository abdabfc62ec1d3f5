namespace Tuckaway.Game;

public sealed partial class ItemDecor
{
    /// <summary>What it does once it is placed.</summary>
    public InteractionAction action = new();

    public SkeletonRenderer? skeletonAnimation;

    /// <summary>Names it in the warning about a missing idle animation.</summary>
    public int cst;

    /// <summary>The step whose animation hands over to the idle loop when it ends.</summary>
    private InteractionAction? lastAnim;

    /// <summary>Swaps the sprite for the step's animation, unless the item has been picked up meanwhile.</summary>
    public void RunAnim(InteractionAction step)
    {
        if (step.type != OnDone.RunAnim || !isPlace || IsBeingDragged)
            return;

        Tweens.Delay(step.AnimDelay, () =>
        {
            // In the sprites' own layer, so that what stands in front of it hides it.
            if (!step.ShowAnim(spriteRenderer, SortingLayer.Default, spriteRenderer.SortingOrder))
                return;
            step.PlayAnim();
            lastAnim = step.LeadsToIdle ? step : null;
        }).WithId(this);
    }

    private void StopAnim()
    {
        Tweens.Kill(this);
        skeletonAnimation?.Node.Active = false;
        spriteRenderer.Enabled = true;
    }

    private void HandleCompleteAnim(Playback finished)
    {
        if (finished.Animation.Name == lastAnim?.animToRun)
            lastAnim.PlayIdle(cst);
    }
}
