namespace Tuckaway.Game;

/// <summary>One page of the tray: a slot for each of its stickers, and a count of those placed.</summary>
public sealed partial class StickerPanel : Component
{
    private readonly List<UIStickerItem> slots = [];

    public required Label textProgress { get; init; }
    public required GridLayout gridLayoutGroup { get; init; }

    /// <summary>In the order of the grid.</summary>
    public IReadOnlyList<UIStickerItem> stickers => slots;

    /// <summary>Shuffles in place, and always alike for the same id and length.</summary>
    public static void ShuffleByListId<T>(List<T> items, int listId)
    {
        // With a seed, Random is the subtractive generator whose sequence the runtime keeps from version to version.
        var generator = new Random(listId);
        for (int n = items.Count; n > 1; n--)
        {
            int k = generator.Next(n);
            (items[k], items[n - 1]) = (items[n - 1], items[k]);
        }
    }

    public void Init(SpawnOrderParent spawnOrder, int idLevel)
    {
        List<Item> items = [.. spawnOrder.Items.OfType<Item>()];
        ShuffleByListId(items, idLevel);
        FitGridTo(items.Count);
        foreach (var item in items)
        {
            var slot = UIStickerItem.Build(gridLayoutGroup.CellSize);
            gridLayoutGroup.Node.Children.Add(slot.Node);
            slot.Init(this, item);
            slots.Add(slot);
        }

        gridLayoutGroup.Apply();
        UpdateProcess();
    }

    /// <summary>Leaves the slots where they are from now on.</summary>
    public void InActiveGrid() => gridLayoutGroup.Enabled = false;

    public void UpdateProcess() => textProgress.Text = $"{slots.Count(slot => slot.item.isDone)}/{slots.Count}";
}
