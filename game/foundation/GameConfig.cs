namespace Tuckaway.Game;

/// <summary>Prices and rewards, in gold. The members' names are the keys of the remote value.</summary>
public sealed class GameConfig
{
    public int specialBoxPrice = 300;
    public int boosterPrice = 200;
    public int goldWinFirst = 50;
    public int goldWin = 20;

    /// <summary>Whether no price pays, and no reward costs, even when it is doubled.</summary>
    internal bool IsSound => specialBoxPrice >= 0 && boosterPrice >= 0 && IsReward(goldWinFirst) && IsReward(goldWin);

    private static bool IsReward(int gold) => gold is >= 0 and <= int.MaxValue / 2;
}
