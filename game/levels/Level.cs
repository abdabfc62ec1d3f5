namespace Tuckaway.Game;

// PENDING(levels)
public sealed class Level : Component
{
    public bool isPreview { get; set; }
    public bool IsStartMapVip { get; set; }
}
