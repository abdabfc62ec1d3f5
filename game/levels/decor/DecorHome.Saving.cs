namespace Tuckaway.Game;

public sealed partial class DecorHome
{
    public void SaveMapData() => SavedLayout.Write(Node.Name, itemPlaced.Select(RecordOf));

    /// <summary>Puts the items where they were left. Names that the player does not own are passed over.</summary>
    public void LoadMapData()
    {
        var records = SavedLayout.Read(Node.Name);
        foreach (var record in records)
        {
            if (Named(record.itemName, allItems) is not { isPlace: false } item)
                continue;
            item.OnLoad(record.itemProperties);
            itemPlaced.Add(item);
        }

        records.ForEach(RestoreLoad);

        // Floors and walls are not in the layout, yet they must know what takes up room on them.
        foreach (var item in itemPlaced.Where(item => item.itemCanPlace is null))
            item.StandOn(FixedSupports.FirstOrDefault(support => support.LiesUnder(item)));

        ApplyDrawingOrder();
        uIScreenDecor.LoadData(itemPlaced);
    }

    private static ItemDecor? Named(string name, List<ItemDecor> among) => among.Find(item => item.Node.Name == name);

    private static DecorItemSaveData RecordOf(ItemDecor item) => new(
        item.Node.Name,
        item.itemPlaced.Count == 0 ? null : item.itemPlaced.ConvertAll(carried => carried.Node.Name),
        item.Pose);

    private void RestoreLoad(DecorItemSaveData record)
    {
        if (Named(record.itemName, itemPlaced) is not { } support)
            return;
        foreach (string name in record.itemChildren ?? [])
        {
            if (Named(name, itemPlaced) is { } carried && !support.IsPartOf(carried))
                carried.StandOn(support);
        }
    }
}
