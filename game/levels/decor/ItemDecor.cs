namespace Tuckaway.Game;

/// <summary>
/// A sticker of a decor room, or one of its floors and walls. A sticker is either hidden, while its tray slot stands
/// for it, or placed on a support; it may be a support for others in turn.
/// </summary>
public sealed partial class ItemDecor : BaseDraggableObject
{
    public DecorType type;

    /// <summary>False for floors and walls.</summary>
    public bool isCanMove = true;

    public required SpriteRenderer spriteRenderer;

    /// <summary>Its picture for the tray.</summary>
    public Sprite? icon;

    /// <summary>The outline of its picture: it is picked by this, and others keep their footprints off it.</summary>
    public required PolygonCollider overCollider;

    /// <summary>Scales it while scale mode is on.</summary>
    public SweepPinchScale? pinchScale;

    private DecorHome decorHome = null!;
    private Outline outline = null!;

    /// <summary>Whether it stands in the room, or did when the drag under way began.</summary>
    public bool isPlace { get; private set; }

    public UIItemDecor uIItemDecor { get; private set; } = null!;

    public ItemProperties Pose =>
        new(Node.Position.X, Node.Position.Y, Node.Position.Z, spriteRenderer.FlipX, Node.LocalScale.Y);

    public void Init(DecorHome room)
    {
        decorHome = room;
        outline = Node.GetOrAdd<Outline>();
        outline.SetupHightlineItem(RendererKinds.Sprite);
        outline.Enabled &= isCanMove;
        Node.Scale = 0;
        SetSettled(false);
        skeletonAnimation?.Player.Completed += HandleCompleteAnim;
    }

    public void SetUILoad(UIItemDecor slot) => uIItemDecor = slot;

    /// <summary>Stands it in the room at once, as it was saved.</summary>
    public void OnLoad(ItemProperties pose)
    {
        (Node.Position, Node.Scale) = (new Vector3(pose.x, pose.y, pose.z), pose.scale);
        (isPlace, outline.Enabled) = (true, false);
        if (pose.isFlip)
            Mirror();
        SetSettled(true);
        RunAnim(action);
    }

    public void SetSortingOrder(int id)
    {
        spriteRenderer.SortingOrder = id;
        skeletonAnimation?.SortingOrder = id;
    }

    /// <summary>Mirrors it, which makes an item of one wall an item of the other.</summary>
    public void Flip()
    {
        Mirror();
        decorHome.SaveMapData();
    }

    /// <param name="isStart">Whether a pinch now scales the item and not the view.</param>
    public void Scale(bool isStart)
    {
        if (pinchScale is not null)
            (pinchScale.Enabled, CamCtrl.Instance.pinchCamera.Enabled) = (isStart, !isStart);
        decorHome.SaveMapData();
    }

    /// <summary>Only saves the layout: each sticker exists once.</summary>
    public void Duplicate() => decorHome.SaveMapData();

    /// <summary>Only saves the layout: a sticker leaves the room by being dragged out of it.</summary>
    public void Delete() => decorHome.SaveMapData();

    protected override void OnDisable() => Tweens.Kill(this);

    private void Mirror()
    {
        spriteRenderer.FlipX = !spriteRenderer.FlipX;
        foreach (var child in Node.Children)
            child.LocalScale = child.LocalScale with { X = -child.LocalScale.X };
        overCollider.Points = [.. overCollider.Points.Select(point => point with { X = -point.X })];
        bottomPoint.X = -bottomPoint.X;
        type = type switch
        {
            DecorType.Wall => DecorType.Wall2,
            DecorType.Wall2 => DecorType.Wall,
            _ => type,
        };
    }

    /// <summary>Only a settled item can be picked or built on; any other is drawn over the interface.</summary>
    private void SetSettled(bool isSettled)
    {
        Node.Layer = isSettled ? Layers.Placement : Layers.Item;
        skeletonAnimation?.Node.Layer = Node.Layer;
        overCollider.Enabled = isSettled;
        foreach (var region in regionColliders)
            region.Node.Active = isSettled;
    }
}
