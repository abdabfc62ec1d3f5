namespace Tuckaway.Game;

/// <summary>
/// A sticker that needs no board. Once chosen it runs its steps, which may also swap and reveal pictures, and wears one
/// of its skeleton's skins. The steps go on whatever the time scale is.
/// </summary>
public sealed partial class ItemVip : Component
{
    private const float PopTime = 0.5f;

    /// <summary>The number in the name of its first animation.</summary>
    public int id;

    public List<InteractionAction> actions = [];

    /// <summary>Run when the level is won.</summary>
    public InteractionAction actionsEnd = new();

    /// <summary>Off, an animation step only hides the sprite.</summary>
    public bool isReplayAnim = true;

    /// <summary>The drawing order of all that it shows, overlays apart.</summary>
    public int layerID;

    public SkeletonRenderer? skeletonAnimation;

    private int currentIndex;

    /// <summary>The step whose animation hands over to the idle loop when it ends.</summary>
    private InteractionAction? lastAnim;

    /// <summary>The node's own, unless another is set.</summary>
    public SpriteRenderer spriteRenderer { get => field ??= Node.Require<SpriteRenderer>(); set; }

    /// <summary>Starts the steps from the first.</summary>
    /// <param name="stt">The index of the skin; one that the skeleton lacks leaves the skin as it is.</param>
    /// <param name="isTween">Whether a sticker without an animation grows to its size first.</param>
    public void OnChoose(int layerID, int stt, bool isTween)
    {
        Tweens.Kill(this);
        (this.layerID, spriteRenderer.SortingOrder, currentIndex) = (layerID, layerID, 0);
        var animated = actions.FirstOf(Game.OnDone.RunAnim);
        bool popsIn = animated is null && spriteRenderer.Enabled;
        if (!popsIn)
            Node.Scale = 1;
        if (animated?.anim is { } skeleton)
            Dress(skeleton, stt);

        if (popsIn && isTween)
            Node.ScaleTo(1, PopTime).Eased(Ease.OutBack).WithId(this).OnComplete(OnDone);
        else
            OnDone();
    }

    /// <summary>Shows it as if all its steps had run.</summary>
    /// <param name="cst">The number in the name of its idle animation.</param>
    public void OnLoad(int cst)
    {
        (spriteRenderer.SortingLayer, spriteRenderer.SortingOrder) = (SortingLayer.Default, layerID);
        foreach (var step in actions)
        {
            if (step.type != Game.OnDone.RunAnim)
                RunStill(step);
            else if (step.ShowAnim(spriteRenderer, SortingLayer.Default, layerID))
                step.PlayFinalState(cst, name => name == $"{cst}_idle");
        }
    }

    public void OnLevelDone() => actionsEnd.RunAtEnd(this, layerID, Play);

    protected override void OnDisable() => skeletonAnimation?.Player.Completed -= HandleCompleteAnim;

    private static void Reveal(Node? picture, int order)
    {
        picture?.Active = true;
        if (picture?.Get<Renderer>() is { } renderer)
            (renderer.SortingLayer, renderer.SortingOrder) = (SortingLayer.Default, order);
    }

    private void Dress(SkeletonRenderer skeleton, int skinIndex)
    {
        Watch(skeleton);
        if (skeleton.Data.Skins.ElementAtOrDefault(skinIndex) is not { } skin)
            return;

        skeleton.Pose.Skin = skin;
        skeleton.Pose.ResetSlots();
    }

    /// <summary>Runs the next step, if there is one.</summary>
    private void OnDone()
    {
        if (currentIndex >= actions.Count)
            return;

        var step = actions[currentIndex++];
        if (step.type != Game.OnDone.RunAnim)
            RunStill(step);
        else if (isReplayAnim)
            Tweens.Delay(step.AnimDelay, () => Play(step, layerID)).WithId(this);
        else
            spriteRenderer.Enabled = false;

        Tweens.Delay(step.timeDelay, OnDone).WithId(this);
    }

    /// <summary>Runs a step that is no animation.</summary>
    private void RunStill(InteractionAction step)
    {
        switch (step.type)
        {
            case Game.OnDone.SwitchSprite:
                spriteRenderer.Enabled = false;
                Reveal(step.changeSprite, layerID);
                break;
            case Game.OnDone.OpenSprite:
                Reveal(step.openSprite, layerID);
                break;
            case Game.OnDone.OpenOverlay:
                spriteRenderer.Enabled = false;
                Reveal(step.openSprite, step.layerId);
                break;
            case Game.OnDone.RunMethod:
                step.eventOnDone?.Invoke();
                break;
        }
    }

    private bool Play(InteractionAction step, int order)
    {
        if (!step.ShowAnim(spriteRenderer, SortingLayer.Default, order))
            return false;

        var skeleton = step.anim!;
        Watch(skeleton);
        skeleton.Pose.Reset();
        step.PlayAnim();
        lastAnim = step.LeadsToIdle ? step : null;
        return true;
    }

    private void Watch(SkeletonRenderer skeleton)
    {
        skeletonAnimation?.Player.Completed -= HandleCompleteAnim;
        skeletonAnimation = skeleton;
        skeleton.Player.Completed += HandleCompleteAnim;
    }

    private void HandleCompleteAnim(Playback finished)
    {
        if (finished.Animation.Name == lastAnim?.animToRun)
            lastAnim.PlayIdle(layerID);
    }
}
