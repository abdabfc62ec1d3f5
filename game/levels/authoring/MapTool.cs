namespace Tuckaway.Game;

/// <summary>Makes a loose hint picture of one sticker, to judge how it looks in its level.</summary>
public sealed class MapTool : Component
{
    /// <summary>Counts the boards from 1, in the order of their names.</summary>
    public int phaseId = 1;

    /// <summary>The <see cref="Item.layerID"/> of the sticker.</summary>
    public int hintToGet;

    public Material? hintMat;

    public void GetHintItem()
    {
        var boards = Scenes.FindAll<HomeDecorController>().Where(IsInLevel).OrderBy(board => board.Node.Name);
        if (boards.ElementAtOrDefault(phaseId - 1) is not { } chosen)
            return;

        DebugSystem.Log($"Home add {chosen.Node.Name}");
        var sticker = chosen.items.OfType<Item>().FirstOrDefault(item => item.layerID == hintToGet);
        if (sticker?.spriteRenderer is not { } model)
            return;

        Scenes.Add(new Node("HintSprite", new SpriteRenderer(model.Sprite)
        {
            Color = model.Color,
            SortingLayer = model.SortingLayer,
            SortingOrder = model.SortingOrder,
            Material = hintMat,
        }));
    }

    private static bool IsInLevel(HomeDecorController board) => board.Node.Parent is { } parent &&
        (parent.Name.Contains("Level") || parent == parent.GetAbove<Level>()?.baseObj);
}
