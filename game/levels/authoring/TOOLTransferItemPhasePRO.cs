namespace Tuckaway.Game;

/// <summary>Moves chosen stickers, with their places, from one board to another.</summary>
public sealed class TOOLTransferItemPhasePRO : Component
{
    // Which children of a hand-made board hold its places and its stickers.
    private const int PlacesChild = 2;
    private const int StickersChild = 3;

    public HomeDecorController? start;
    public HomeDecorController? end;

    /// <summary>Nodes that each carry a sticker or hold one.</summary>
    public List<Node> transferItems = [];

    public void ToolTransferItemToPhasePRO()
    {
        if (!start.Exists() || !end.Exists())
            return;

        foreach (var node in transferItems)
        {
            if (node.GetBelow<Item>() is { } sticker && start.items.Remove(sticker))
                Transfer(sticker, start, end);
        }
    }

    private static void Transfer(Item sticker, HomeDecorBase from, HomeDecorBase to)
    {
        to.items.Add(sticker);
        RigOf(sticker).SetParent(HolderIn(to, StickersChild), keepWorldPose: true);
        if (from.placements.Find(place => place.id == sticker.id) is not { } itsPlace)
            return;

        DebugSystem.Log(itsPlace.Node.Name);
        from.placements.Remove(itsPlace);
        to.placements.Add(itsPlace);
        itsPlace.Node.SetParent(HolderIn(to, PlacesChild), keepWorldPose: true);
    }

    /// <summary>A sticker under an animated node moves together with that node's own holder.</summary>
    private static Node RigOf(Item sticker) =>
        sticker.Node.Parent is { Parent: { } rig } parent && parent.Get<SkeletonRenderer>() is not null
            ? rig
            : sticker.Node;

    /// <summary>A board made from a level file has no holders: its stickers and places hang right under it.</summary>
    private static Node HolderIn(HomeDecorBase board, int index) =>
        board.Node.Children.ElementAtOrDefault(index) is { } child && child.Get<BaseInteractableObject>() is null
            ? child
            : board.Node;
}
