namespace Tuckaway.Game;

/// <summary>A trial level that takes the presses on it and does nothing with them.</summary>
public sealed class LevelTest : LevelBase, IPressHandler
{
    public void OnPress(PointerEvent pointer)
    {
    }

    public void OnRelease(PointerEvent pointer)
    {
    }
}
