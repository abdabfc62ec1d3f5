namespace Tuckaway.Game;

/// <summary>The node layers, sorting layers and tags of the game's world.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>
    /// Stickers that are not placed yet. They are drawn over the interface, so no tray ever hides one.
    /// </summary>
    public const int Item = 6;

    /// <summary>Placed objects that a touch can pick up again.</summary>
    public const int Placement = 7;

    // The regions that floors, walls and placed items offer in a decor room.
    public const int Wall = 8;
    public const int Floor = 9;
    public const int Wall2 = 10;

    public const string InteractableTag = "Interactable";

    /// <summary>Where a sticker is drawn until it is placed: over everything that lies in the room.</summary>
    public static readonly SortingLayer Unplaced = new("BG", 10);

    public static readonly SortingLayer Stage = new("Stage", -10);
    public static readonly SortingLayer Backdrop = new("Backdrop", -20);

    public static int MaskOf(int layer) => 1 << layer;

    /// <summary>The layer of the regions that take items of this type.</summary>
    public static int RegionsOf(DecorType type) => type switch
    {
        DecorType.Floor => Floor,
        DecorType.Wall => Wall,
        DecorType.Wall2 => Wall2,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No region takes this type."),
    };
}
