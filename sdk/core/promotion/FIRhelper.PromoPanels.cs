namespace tolvex.sdk;

// Which game a native ad panel shows in place of a network's ad.
public sealed partial class FIRhelper
{
    /// <summary>For so long after the run's first request, all panels show the same game.</summary>
    private const int SharedPanelPickMs = 10_000;

    private long? tMemPromo4Native;

    public PromoGameOb? gameNtPromoCurr { get; set; }

    /// <summary>A game that has a picture for the panel's orientation; null when none has.</summary>
    public PromoGameOb? getGame4Native(MyAdNativeOrient orient)
    {
        long now = SdkUtil.CurrentTimeMilis();
        tMemPromo4Native ??= now;
        bool isShared = gameNtPromoCurr is not null && now - tMemPromo4Native < SharedPanelPickMs;
        if (!isShared && StoredPromoGames() is { } games)
            gameNtPromoCurr = PickForPanel(games, orient);
        return gameNtPromoCurr;
    }

    public PromoGameOb? nextPromo4Native()
    {
        gameNtPromoCurr = null;
        return getGame4Native(MyAdNativeOrient.Horizontal);
    }

    public void onclickNativePromo(PromoGameOb? game)
    {
        if (game is null)
            return;

        NotePromoClick(game, PromoHistory.NativePanels, "click_promont");
        if (gameNtPromoCurr is null || gameNtPromoCurr.name == game.name)
            nextPromo4Native();
        OpenPromotedGame(game);
    }

    private static PromoGameOb? PickForPanel(List<PromoGameOb> games, MyAdNativeOrient orient)
    {
        var history = PromoHistory.NativePanels;
        var fitting = games.FindAll(game => (orient == MyAdNativeOrient.Horizontal ? game.imgH : game.imgV).Length > 0);
        var pick = fitting.Find(history.IsDue) ?? fitting.Find(history.IsFresh);
        if (pick is null)
        {
            history.Clear();
            pick = fitting.FirstOrDefault();
        }

        if (pick is not null)
            history.ShowNext(games[(games.IndexOf(pick) + 1) % games.Count]);
        return pick;
    }
}
