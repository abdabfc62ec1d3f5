namespace Tuckaway.Game;

/// <summary>A sticker as its board knows it.</summary>
public abstract class ItemBase() : BaseInteractableObject(InteractionType.Drag)
{
    private const float PopTime = 0.5f;

    /// <summary>It fits every place with the same id.</summary>
    public int id;

    /// <summary>The ease of the snap onto its place.</summary>
    public Ease curve = Ease.OutQuad;

    /// <summary>The places that must be filled before this sticker is accepted anywhere.</summary>
    public List<PlacementBase> dependentPlacements = [];

    /// <summary>The name of the place that this sticker opens.</summary>
    public int itemToOpen;

    public bool IsBeingDragged { get; protected set; }

    /// <summary>True from the moment it is accepted or restored.</summary>
    public bool isDone { get; protected set; }

    /// <summary>Whether it has landed loose in the world.</summary>
    public bool isDoneSpawn { get; protected set; }

    /// <summary>The place that it stands on.</summary>
    public PlacementBase? placementBase { get; protected set; }

    public HomeDecorBase home
    {
        get => field ??= Node.GetAbove<HomeDecorBase>() ?? throw new InvalidOperationException($"{this} has no board.");
        private set;
    }

    public virtual void Init(HomeDecorBase homeDecorBase) => home = homeDecorBase;

    public abstract List<string> OnInitConfig();

    /// <summary>Tosses the sticker into the world, loose.</summary>
    public abstract void Spawn();

    public abstract void BeginDrag();

    public virtual void ResetDrag() => IsBeingDragged = false;

    public virtual void EndDrag() => IsBeingDragged = false;

    public virtual void SetRotate(Vector3 newEulerAngles, float dur) =>
        Node.RotateTo(newEulerAngles, dur).Eased(Ease.Linear);

    /// <summary>The board has accepted it on the place.</summary>
    public abstract void SetPos(PlacementBase placement);

    /// <summary>Puts it on the place without the player.</summary>
    public abstract void Hint(PlacementBase placement);

    /// <summary>Stands it on the place at once, as restored or replayed.</summary>
    /// <param name="count">Is added to its drawing order.</param>
    public virtual void SetData(PlacementBase placement, int count)
    {
        isDone = placement.isDone = true;
        placementBase = placement;
        Node.Position = placement.Node.Position;
    }

    public abstract void OnLevelDone();

    public virtual void OnReplay()
    {
        Node.Scale = 0;
        Node.ScaleTo(1, PopTime).Eased(Ease.OutBack).WithId(this);
    }

    public bool CheckPlacementIsDone() => dependentPlacements.TrueForAll(place => !place.Exists() || place.isDone);

    protected override void OnDisable() => Tweens.Kill(this);
}
