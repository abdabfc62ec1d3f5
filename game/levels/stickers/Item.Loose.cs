namespace Tuckaway.Game;

// The ways into the world that do not lead through the tray.
public sealed partial class Item
{
    private const float LongestSpawnedSide = 3;
    private const float TossHeight = 2;
    private const float TossTime = 0.4f;
    private const float TossTilt = 30;
    private const float TossRiseByViewSize = 8f / 15;
    private const float GrowTime = 0.5f;
    private const float BobHeight = 0.35f;
    private const float BobTime = 2;
    private const float StraightenTime = 0.25f;
    private const float SelfPlacingDelay = 0.5f;

    /// <summary>
    /// Half the least side that it should have when loose; after set-up, the scale that gives it that.
    /// </summary>
    public float minSize = 0.7f;

    /// <summary>The scale that makes a small sticker large enough to pick up, without making it too long.</summary>
    internal static float SpawnScale(Vector2 size, float minSize)
    {
        float wanted = 2 * minSize / MathF.Min(size.X, size.Y);
        return MathF.Max(1, MathF.Min(wanted, LongestSpawnedSide / MathF.Max(size.X, size.Y)));
    }

    public override List<string> OnInitConfig()
    {
        Node.Active = false;
        return [];
    }

    public override void Spawn()
    {
        (spriteRenderer.Enabled, spriteRenderer.SortingLayer, isDone) = (true, Layers.Unplaced, false);
        BringToFront();
        Node.ScaleTo(minSize, GrowTime).Eased(Ease.OutBack);
        Node.RotateTo(Vector3.UnitZ * (Rng.Float() < 0.5f ? -TossTilt : TossTilt), LiftTime);

        float rise = TossRiseByViewSize * CamCtrl.Instance.mainCamera.Size;
        var landing = new Vector3(home.RandomPosX(), Node.Position.Y + rise, Node.Position.Z);
        Node.JumpTo(landing, TossHeight, 1, TossTime).OnComplete(() =>
        {
            isDoneSpawn = poly.Enabled = true;
            Node.MoveTo(landing + Vector3.UnitY * BobHeight, BobTime)
                .Eased(Ease.Linear).Looped(Tween.Forever, LoopKind.Yoyo);
        });
    }

    public override void Hint(PlacementBase placement)
    {
        Accept(placement);
        Node.RotateTo(Vector3.Zero, StraightenTime);
        Node.ScaleTo(1, LiftTime);
        level.Delay(SelfPlacingDelay, () => AnimPlaceDone(placement).OnComplete(() =>
        {
            placement.OnPlace();
            DrawAsPlaced();
            OnDone();
        }));
    }
}
