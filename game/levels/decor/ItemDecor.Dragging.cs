namespace Tuckaway.Game;

public sealed partial class ItemDecor
{
    private const float UnsupportedAlpha = 0.6f;
    private const float RollTime = 0.6f;

    /// <summary>How far, in pixels, the pointer must travel before a placed item follows it.</summary>
    private const float Slack = 12;

    private Vector3 origin;
    private Vector2 pressPoint;

    /// <summary>A mere click must not toss a placed item, with all that it carries, out of the room.</summary>
    private bool isStuck;

    /// <summary>The support under it during a drag.</summary>
    public ItemDecor? tempPlace { get; private set; }

    /// <summary>The scale that it has when it is clear of the tray.</summary>
    public float LiftedScale { get; private set; } = 1;

    /// <summary>Its slot has been pressed.</summary>
    public void OnChoose() => GameManager.Instance.interactHandler.ForceSetInteract(this);

    public override void BeginDrag()
    {
        if (!isCanMove)
            return;

        base.BeginDrag();
        CamCtrl.Instance.DisableInteract();
        (origin, pressPoint, isStuck) = (Node.Position, Input.PointerPosition, isPlace);
        (LiftedScale, tempPlace, outline.Enabled) = (isPlace ? Node.Scale : 1, null, false);
        StopAnim();
        foreach (var item in WithLoad())
            item.SetSettled(false);
        foreach (var carried in WithLoad().Skip(1))
            carried.Node.SetParent(Node, keepWorldPose: true);
    }

    public override void SetPositionSmooth(Vector3 targetPosition)
    {
        isStuck &= Vector2.Distance(Input.PointerPosition, pressPoint) < Slack;
        if (!isStuck)
            base.SetPositionSmooth(targetPosition);
    }

    public override void EndDrag()
    {
        if (isStuck)
        {
            ResetDrag();
            return;
        }

        LetGo();
        if (tempPlace is { } support)
            PlaceOn(support);
        else
            ReturnToTray();
        decorHome.OnPlaceItem(isPlace, this);
    }

    /// <summary>Puts it back where the drag found it.</summary>
    public override void ResetDrag()
    {
        if (!IsBeingDragged)
            return;

        if (!isPlace)
        {
            LetGo();
            ReturnToTray();
            return;
        }

        (Node.Position, Node.Scale) = (origin, LiftedScale);
        LetGo();
        Settle();
        RunAnim(action);
    }

    protected override void OnDoneSetPos()
    {
        uIItemDecor.UpdatePos(Node.Position);
        CheckCanPlace();
    }

    private void CheckCanPlace()
    {
        // A zoomed room reaches under the tray, where an item is on its way home and not looking for a place.
        tempPlace = uIItemDecor.IsLifted ? FindSupport() : null;
        spriteRenderer.Color = Color.White.WithAlpha(tempPlace is null ? UnsupportedAlpha : 1);
    }

    private void LetGo()
    {
        base.EndDrag();
        CamCtrl.Instance.EnableInteract();
        spriteRenderer.Color = Color.White;
        foreach (var carried in WithLoad().Skip(1))
            carried.Node.SetParent(Node.Parent, keepWorldPose: true);
    }

    private void PlaceOn(ItemDecor support)
    {
        StandOn(support);
        isPlace = true;
        Settle();
        StickerRollAnimSystem.Instance.StickerRollAnim(
            () => RunAnim(action), spriteRenderer, null, rollLength: 1, isShineAnim: false, RollTime, RollTime);
    }

    private void Settle()
    {
        uIItemDecor.IsItemPlace(true);
        foreach (var item in WithLoad())
            item.SetSettled(true);
    }

    private void ReturnToTray()
    {
        foreach (var item in WithLoad().ToList())
        {
            item.StandOn(null);
            item.StopAnim();
            (item.isPlace, item.outline.Enabled) = (false, true);
            item.uIItemDecor.IsItemPlace(false);
        }
    }
}
