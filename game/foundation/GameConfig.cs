namespace Tuckaway.Game;

/// <summary>Prices and rewards, in gold. The members' names are the keys of the remote value.</summary>
public sealed class GameConfig
{
    public int specialBoxPrice = 300;
    public int boosterPrice = 200;
    public int goldWinFirst = 50;
    public int goldWin = 20;
}
