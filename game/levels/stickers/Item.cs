namespace Tuckaway.Game;

/// <summary>
/// A sticker of a level. It is hidden until its tray slot lifts it; once its board has accepted it, it snaps into
/// place, peels on and runs its steps, and only then counts as done and is saved.
/// </summary>
public sealed partial class Item : ItemBase, IDraggable
{
    private const float LiftTime = 0.2f;
    private const float SnapTime = 0.15f;
    private const float RollTime = 0.6f;
    private const float ShineTime = 0.6f;

    public required SpriteRenderer spriteRenderer;
    public required PolygonCollider poly;

    /// <summary>Its picture for the tray; the sprite itself serves when there is none.</summary>
    public Sprite? icon;

    /// <summary>Its drawing order once placed. Until then, the number in the names of its animations.</summary>
    public int layerID;

    public readonly FingerGrip grip = new();

    /// <summary>The number in the names of its animations, kept from <see cref="layerID"/> when it is placed.</summary>
    private int cst;

    private Outline? stickerOutline;
    private bool isInit;

    public UIStickerItem? uIStickerItem { get; private set; }

    public override void Init(HomeDecorBase homeDecorBase)
    {
        base.Init(homeDecorBase);
        if (isInit)
            return;
        if (isDone)
            ShowFinalState();
        else
            HideUntilLifted();
    }

    public void SetUpUIItem(UIStickerItem slot) => uIStickerItem = slot;

    public override void BeginDrag()
    {
        if (isDone)
            return;

        Node.KillTweens();
        (IsBeingDragged, poly.Enabled) = (true, false);
        Node.ScaleTo(1, LiftTime);
        SetRotate(Vector3.Zero, LiftTime);
        BringToFront();
    }

    public void SetPosDifference(Vector3 posBeginDown) => grip.Grab(Node, posBeginDown);

    public void SetPositionSmooth(Vector3 targetPosition)
    {
        // A slot keeps its sticker right under the pointer, and two hands would judge it where it is not drawn.
        if (uIStickerItem is not { isClick: true })
            grip.Follow(Node, targetPosition);
    }

    public Vector3 GetPosDisplayObject() => Node.Position;

    public override void ResetDrag()
    {
        base.ResetDrag();
        poly.Enabled = !isDone;
    }

    public override void EndDrag()
    {
        base.EndDrag();
        if (!isDone)
            home.CheckPlacement(this);
    }

    public override void SetPos(PlacementBase placement)
    {
        Accept(placement);
        Node.Layer = Layers.Default;
        Node.Scale = 1;
        spriteRenderer.SortingOrder = layerID;
        AnimPlaceDone(placement).OnComplete(() => StickerRollAnimSystem.Instance.StickerRollAnim(
            OnDone, spriteRenderer, home.uiGameplay, rollLength: 1, isShineAnim: true, RollTime, ShineTime));
    }

    public override void SetData(PlacementBase placement, int count)
    {
        base.SetData(placement, count);
        TakeOrderOf(placement, count);
        foreach (var step in actions.Where(step => step.type == Game.OnDone.OpenOverlay))
            step.layerId += count;
    }

    public override void OnReplay()
    {
        base.OnReplay();
        ShowFinalState();
        Node.Position = Node.Position with { Z = 0 };
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        grip.FitTo(spriteRenderer.Sprite);
    }

    private void HideUntilLifted()
    {
        (isInit, isDoneSpawn, poly.Enabled) = (true, false, false);
        minSize = SpawnScale(poly.Bounds.Size.XY, minSize);
        Node.Layer = Layers.Item;
        Node.Scale = 0;
        spriteRenderer.SortingOrder = 0;
        stickerOutline = Node.Add<Outline>();
        stickerOutline.SetupHightlineItem(RendererKinds.Sprite);
    }

    private void BringToFront()
    {
        if (home is HomeDecorController board)
            spriteRenderer.SortingOrder = board.GetOrderLayer();
        Node.Position = Node.Position with { Z = home.GetPosZ() };
    }

    private void Accept(PlacementBase placement)
    {
        Node.KillTweens();
        (isDone, IsBeingDragged, placementBase, poly.Enabled) = (true, false, placement, false);
        TakeOrderOf(placement);
        home.AddProcess();
    }

    private void TakeOrderOf(PlacementBase placement, int count = 0) =>
        (cst, layerID) = (layerID, count + (placement is Placement place ? place.layerID : layerID));

    private Tween AnimPlaceDone(PlacementBase placement)
    {
        stickerOutline?.FadeTo(0, SnapTime).OnComplete(() => stickerOutline.Enabled = false);

        // In the board's own space, since the level may be moving to its next view.
        return Node.LocalMoveTo(Node.Parent!.ToLocal(placement.Node.Position with { Z = 0 }), SnapTime).Eased(curve);
    }

    private void DrawAsPlaced()
    {
        Node.Layer = Layers.Default;
        (spriteRenderer.SortingLayer, spriteRenderer.SortingOrder) = (SortingLayer.Default, layerID);
    }
}
