namespace Tuckaway.Game;

// PENDING(levels)
public static class LevelResources
{
    public static void Register() { }
}
