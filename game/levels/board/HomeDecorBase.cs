namespace Tuckaway.Game;

/// <summary>
/// A board: a phase of stickers and the places that take them. A sticker and its place share a name, by which
/// progress is saved, and an id, by which drops are judged.
/// </summary>
public abstract partial class HomeDecorBase : Phase
{
    private const float DepthStep = 0.01f;
    private const float NearestDepth = -90;
    private const float SpawnScatter = 0.2f;
    private const float RestoredWinDelay = 3;

    public List<ItemBase> items = [];
    public List<PlacementBase> placements = [];

    /// <summary>The stickers that lie loose in the world, where a touch may pick them up.</summary>
    protected readonly List<ItemBase> itemToCheckPos = [];

    private float curPosZItem = -1;

    /// <summary>Raised after every accepted drop.</summary>
    public event Action? OnItemPlacedEvent;

    public int currentDone { get; private set; }

    private bool IsInPlay => level.CurrentHomeDecor() == this;

    public override void LoadData(List<string> itemDones, UIScreenSicker uiGameplay)
    {
        base.LoadData(itemDones, uiGameplay);
        foreach (string name in itemDones)
        {
            if (items.Find(item => item.Node.Name == name) is { isDone: false } item &&
                GetParentPlacement(name) is { } place)
            {
                item.SetData(place, 0);
                place.DisableHint();
                SetItemDone();
            }
        }
    }

    public override void SetUp(Level level, UIScreenSicker uiGameplay)
    {
        base.SetUp(level, uiGameplay);
        AutoAddSpawnOrder();
        SetupShadow();
        if (IsInPlay)
            ComeIntoPlay(RestoredWinDelay);
    }

    public override void Begin()
    {
        base.Begin();
        ComeIntoPlay(winDelay: 0);
    }

    /// <summary>Judges a dropped sticker, and either places or resets it.</summary>
    public abstract void CheckPlacement(ItemBase item);

    public void OnPlaceItem()
    {
        // At once, or a hint could be spent while the last sticker that needed one is still peeling on.
        CheckCanHint();
        OnItemPlacedEvent?.Invoke();
    }

    /// <summary>Counts a placed sticker that has run all its steps.</summary>
    public void OnItemDone()
    {
        if (++currentDone == items.Count)
            OnWin();
        CheckAddShadow();
    }

    /// <summary>Counts a sticker as placed, on the level's bar and on its tray page alike.</summary>
    public void AddProcess()
    {
        level.AddProcess();
        uiGameplay?.UpdateCurrentPanelProgress();
    }

    public PlacementBase? GetParentPlacement(string name) => placements.Find(place => place.Node.Name == name);

    /// <summary>A depth in front of every one handed out before.</summary>
    public float GetPosZ() => curPosZItem = MathF.Max(curPosZItem - DepthStep, NearestDepth);

    public float RandomPosX() => level.GetviewDefault().Center.X + Rng.Float(-SpawnScatter, SpawnScatter);

    public float RandomPosY() => level.GetviewDefault().Center.Y + Rng.Float(-SpawnScatter, SpawnScatter);

    protected override void OnDisable() => Tweens.Kill(this);

    /// <summary>Counts a restored sticker. A board that this completes ends once it has come into play.</summary>
    private void SetItemDone() => currentDone++;

    /// <summary>Takes over the tray and the hints, which serve one board at a time.</summary>
    /// <param name="winDelay">How long a board that was restored complete stays before the level moves on.</param>
    private void ComeIntoPlay(float winDelay)
    {
        uiGameplay?.SetupItem(this, spawnOrders, LevelController.Instance.GetIdCurLevel());
        AddShadow();
        CheckAddShadow();
        if (currentDone == items.Count)
            level.Delay(winDelay, OnWin);
    }
}
