namespace Tuckaway.Game;

public sealed partial class Item
{
    /// <summary>Run in order once it has peeled on.</summary>
    public List<InteractionAction> actions = [];

    /// <summary>Run when the level is won.</summary>
    public InteractionAction actionsEnd = new();

    private int currentIndex;

    /// <summary>The step whose animation hands over to the idle loop when it ends.</summary>
    private InteractionAction? lastAnim;

    private Level level => home.level;

    public override void OnLevelDone() => actionsEnd.RunAtEnd(this, layerID, Play);

    /// <summary>Runs the next step, or after the last reports the sticker done.</summary>
    private void OnDone()
    {
        if (level.IsLeft)
            return;
        if (currentIndex >= actions.Count)
        {
            home.OnItemDone();
            level.SaveProgress(Node.Name);
            return;
        }

        var step = actions[currentIndex++];
        if (step.type == Game.OnDone.RunMethod)
            step.eventOnDone?.Invoke();
        else if (step.type == Game.OnDone.RunAnim)
            level.Delay(step.AnimDelay, () => Play(step, layerID)).WithId(this);
        level.Delay(step.timeDelay, OnDone);
    }

    private bool Play(InteractionAction step, int order)
    {
        if (!step.ShowAnim(spriteRenderer, SortingLayer.Default, order))
            return false;

        step.PlayAnim();
        lastAnim = step.LeadsToIdle ? step : null;
        step.anim?.Player.Completed -= HandleCompleteAnim;
        step.anim?.Player.Completed += HandleCompleteAnim;
        return true;
    }

    private void HandleCompleteAnim(Playback finished)
    {
        if (finished.Animation.Name == lastAnim?.animToRun)
            lastAnim.PlayIdle(cst, name => name.Contains($"{cst}_idle"));
    }

    /// <summary>Shows it as if all its steps had run.</summary>
    private void ShowFinalState()
    {
        poly.Enabled = false;
        DrawAsPlaced();
        foreach (var step in actions)
        {
            if (step.type == Game.OnDone.RunMethod)
                step.eventOnDone?.Invoke();
            else if (step.type == Game.OnDone.RunAnim && step.ShowAnim(spriteRenderer, SortingLayer.Default, layerID))
                step.PlayFinalState(cst);
        }
    }
}
