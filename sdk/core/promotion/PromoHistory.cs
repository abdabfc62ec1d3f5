namespace tolvex.sdk;

/// <summary>What one kind of promotion remembers between runs: the games clicked, and the one to show next.</summary>
internal sealed class PromoHistory(string clicksKey, string nextKey)
{
    public static readonly PromoHistory Cards = new("mem_game_promo_click", "mem_game_will_promo");
    public static readonly PromoHistory NativePanels = new("mem_game_ntpromo_click", "mem_game_will_ntpromo");

    private const int ShortestPackage = 5;

    /// <summary>Entries of the form "package,milliseconds", joined by ";".</summary>
    private string Clicks
    {
        get => Prefs.GetString(clicksKey);
        set => Prefs.SetString(clicksKey, value);
    }

    public bool WasClicked(PromoGameOb game) => Clicks.Contains(game.pkg);

    public bool IsFresh(PromoGameOb game) => !WasClicked(game);

    /// <summary>Whether it is this game's turn. While no turn is stored, it is any unclicked game's.</summary>
    public bool IsDue(PromoGameOb game) =>
        IsFresh(game) && Prefs.GetString(nextKey) is var next && (next.Length < ShortestPackage || next == game.pkg);

    public void ShowNext(PromoGameOb game) => Prefs.SetString(nextKey, game.pkg);

    public void ForgetTurn() => Prefs.SetString(nextKey, "");

    public void NoteClick(PromoGameOb game) => Clicks += $";{game.pkg},{GameHelper.CurrentTimeMilisReal()}";

    public void Clear()
    {
        Clicks = "";
        ForgetTurn();
    }

    public void ForgetClicksOlderThan(long milliseconds)
    {
        long oldest = GameHelper.CurrentTimeMilisReal() - milliseconds;
        string[] entries = Clicks.Split(';');
        if (entries.Any(entry => TimeOf(entry) < oldest))
            Clicks = string.Join(';', entries.Where(entry => TimeOf(entry) >= oldest));

        static long? TimeOf(string entry) =>
            entry.Split(',') is [_, var text] && long.TryParse(text, out long time) ? time : null;
    }
}
