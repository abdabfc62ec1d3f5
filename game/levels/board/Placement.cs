namespace Tuckaway.Game;

public sealed partial class Placement : PlacementBase
{
    private const float Depth = -100;
    private const float HintAlpha = StickerArt.HintAlpha;
    private const float HardHintAlpha = StickerArt.HardHintAlpha;
    private const float HintFadeTime = 0.3f;
    private const float PulseTime = 1;
    private const float HighlightWidth = 0.2f;

    private static readonly Vector3 HintOffset = new(0, 0, -0.1f);

    /// <summary>The drawing order of the sticker that is placed here, and of its hint.</summary>
    public int layerID;

    public bool isHighLighted { get; private set; }

    public override void SpawnHintObj(ItemBase item, float hardScale, bool isHardItem)
    {
        if (item.isDone || hintObject is not null)
            return;

        var hint = new SpriteRenderer(item.Node.Require<SpriteRenderer>().Sprite)
        {
            Material = LevelController.Instance.matHint,
            Color = Color.Clear,
        };
        SetUpHintPlacement(new Node("HintSprite").Add(hint));
        hint.FadeTo(isHardItem && hardScale != 0 ? HardHintAlpha / hardScale : HintAlpha, HintFadeTime);
    }

    /// <summary>Draws the hint where its sticker will be drawn: a lamp's on its table, a rug's under the bed.</summary>
    public void SetUpHintPlacement(SpriteRenderer hint)
    {
        hintObject = hint;
        hint.SortingOrder = layerID;
        hint.Node.SetParent(Node);
        hint.Node.LocalPosition = HintOffset;
    }

    /// <summary>Gives the hint a pulsing outline, until the place is filled.</summary>
    public void HighLight()
    {
        if (isHighLighted)
            return;
        isHighLighted = true;
        if (hintObject is null)
            return;

        var outline = hintObject.Node.Add(new Outline { Width = HighlightWidth });
        outline.SetupHightlineItem(RendererKinds.Sprite);
        Tweens.Between(outline, 1, 0, PulseTime, shift => outline.DilateShift = shift)
            .Eased(Ease.InQuad).Looped(Tween.Forever, LoopKind.Yoyo).WithId(this);
    }

    public override void OnPlace()
    {
        base.OnPlace();
        Tweens.Kill(this);
    }

    protected override void OnFirstFrame() => Node.Position = Node.Position with { Z = Depth };

    protected override void OnDisable() => Tweens.Kill(this);
}
