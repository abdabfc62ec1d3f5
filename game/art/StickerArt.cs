namespace Tuckaway.Game;

/// <summary>A level's sticker and its place.</summary>
public sealed class StickerArt(Placed placed, Layout layout) : PropArt(placed, layout)
{
    /// <summary>How strongly a place shows the shadow of its sticker, once its group's turn has come.</summary>
    public const float HintAlpha = 0.25f;

    /// <summary>The same, for a sticker marked hard.</summary>
    public const float HardHintAlpha = 0.15f;

    /// <summary>A whole number, unique in the level. Progress is saved by it.</summary>
    public string Name { get; } = placed.Name;

    /// <summary>The drawing order in the whole level, from 1 at the back; always below 100.</summary>
    public int Order { get; } = placed.Order;

    /// <summary>Whether its hint is fainter.</summary>
    public bool IsHard { get; } = placed.IsHard;

    /// <summary>The names of the places of its own phase that must be filled first.</summary>
    public IReadOnlyList<string> DependsOn { get; } = [.. placed.Prerequisites.Select(other => other.Name)];
}
