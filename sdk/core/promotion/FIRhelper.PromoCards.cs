namespace tolvex.sdk;

// Which games the promotion button and the list of other games show.
public sealed partial class FIRhelper
{
    private const string ListStartKey = "mem_idx_promo_ed";

    public PromoGameOb? gamePromoCurr { get; set; }

    /// <summary>A game that was clicked more than a day ago may be shown again.</summary>
    public static void checkOvertimePromoClick() =>
        PromoHistory.Cards.ForgetClicksOlderThan(TimeSpan.MillisecondsPerDay);

    /// <summary>The current card, picked now if there is none; null when every game has been clicked.</summary>
    public PromoGameOb? getGamePromo() => gamePromoCurr ??= PickCard();

    public PromoGameOb? nextGamePromo() => gamePromoCurr = PickCard();

    /// <summary>A game whose icon's first frame is in the cache, an unclicked one if possible.</summary>
    public PromoGameOb? getGameHasIcon()
    {
        var cached = StoredPromoGames()?.FindAll(game => ImageLoader.IsCached(game.getImg(0)));
        return cached?.Find(PromoHistory.Cards.IsFresh) ?? cached?.FirstOrDefault();
    }

    /// <summary>
    /// The next few games in turn, clicked ones only to make up the number; null without a stored list.
    /// </summary>
    public List<PromoGameOb>? getListGamePromo(int num)
    {
        if (StoredPromoGames() is not { } games)
            return null;

        int start = Prefs.GetInt(ListStartKey) is var stored && stored >= 0 && stored < games.Count ? stored : 0;
        SdkUtil.logd($"fir getListGamePromo idxproed={start}");
        var inTurn = Rotated(games, start).ToList();
        var picked = inTurn.Where(PromoHistory.Cards.IsFresh).Take(num).ToList();
        bool isFull = picked.Count == num && num > 0;
        Prefs.SetInt(ListStartKey, isFull ? (games.IndexOf(picked[^1]) + 1) % games.Count : start);

        picked.AddRange(inTurn.Where(PromoHistory.Cards.WasClicked).Take(num - picked.Count));
        if (picked is [.., var last])
            downLoadIconPromoGame(games, last.pkg);
        return picked;
    }

    public void onClickPromoGame(PromoGameOb? game)
    {
        if (game is null)
            return;

        NotePromoClick(game, PromoHistory.Cards, "click_promo");
        if (gamePromoCurr is null || gamePromoCurr.name == game.name)
            nextGamePromo();
        OpenPromotedGame(game);
    }

    private PromoGameOb? PickCard()
    {
        var (games, history) = (StoredPromoGames() ?? [], PromoHistory.Cards);
        var due = games.Find(history.IsDue);
        if (due is not null && games.Count > 1)
            history.ShowNext(Rotated(games, games.IndexOf(due) + 1).First(history.IsFresh));

        var card = due ?? games.Find(history.IsFresh);
        if (card is not null)
            downLoadIconPromoGame(games, card.pkg);
        return card;
    }
}
