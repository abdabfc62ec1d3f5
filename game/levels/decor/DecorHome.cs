namespace Tuckaway.Game;

/// <summary>A room that the player furnishes at will with the stickers they own. Every change is saved.</summary>
public sealed partial class DecorHome : Component
{
    private const int FlatMode = 1;

    /// <summary>The room's whole set until <see cref="Init"/>, and from then on what the player owns of it.</summary>
    public List<ItemDecor> allItems = [];

    /// <summary>The placed items in drawing order.</summary>
    public readonly List<ItemDecor> itemPlaced = [];

    /// <summary>The key of its name in the language tables.</summary>
    public required string NameKey { get; init; }

    /// <summary>The closest view.</summary>
    public required Bounds viewDefault { get; init; }

    /// <summary>The widest view, which is also as far as the player can pan.</summary>
    public required Bounds viewZoom { get; init; }

    /// <summary>The floors and walls.</summary>
    public required IReadOnlyList<ItemDecor> FixedSupports { get; init; }

    public UIScreenDecor uIScreenDecor { get; private set; } = null!;

    private static CamCtrl camCtrl => CamCtrl.Instance;

    public void Init(UIScreenDecor screen)
    {
        uIScreenDecor = screen;
        GetAllItemOwned();
        allItems.ForEach(item => item.Init(this));
        ShowWideView();
        GameManager.Instance.interactHandler.Activate();
        screen.SetUpItem(this);
        LoadMapData();
    }

    /// <summary>Takes note of a drop, or of an item's return to the tray.</summary>
    public void OnPlaceItem(bool canPlace, ItemDecor item)
    {
        if (canPlace)
            SortItemPlaced(item);
        else
            itemPlaced.RemoveAll(placed => !placed.isPlace);
        SaveMapData();
    }

    /// <summary>
    /// Draws the item over everything else of its layer, and what it carries over it: floor coverings under all else.
    /// </summary>
    public void SortItemPlaced(ItemDecor item)
    {
        foreach (var raised in item.WithLoad())
        {
            itemPlaced.Remove(raised);
            itemPlaced.Add(raised);
        }

        ApplyDrawingOrder();
    }

    private void ApplyDrawingOrder()
    {
        // Stable, so that each layer keeps its own order, and the saved layout lists the rugs first as they are drawn.
        var layered = itemPlaced.OrderBy(item => !item.IsUnderfoot).ToList();
        itemPlaced.Clear();
        itemPlaced.AddRange(layered);
        for (int order = 0; order < itemPlaced.Count; order++)
            itemPlaced[order].SetSortingOrder(order);
    }

    private void GetAllItemOwned()
    {
        var wholeSet = allItems;
        var owned = GachaManager.Instance.GetListStickerOwned(LevelController.Instance.decorData!.setID);
        allItems = [.. owned.Select(sticker => wholeSet[sticker.IndexInRoom()])];
        wholeSet.ForEach(item => item.Node.Active = allItems.Contains(item));
    }

    private void ShowWideView()
    {
        camCtrl.ChangeMode(FlatMode);
        camCtrl.EnableInteract();
        camCtrl.SetLimitBounds(viewDefault, viewZoom);
        camCtrl.MoveCamera(viewZoom.Center, 0, null, minigame: true);
        camCtrl.ZoomInOut(false, 0, Ease.Linear);
    }
}
