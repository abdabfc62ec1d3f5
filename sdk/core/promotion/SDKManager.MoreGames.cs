/*
 * Keeps the older list of other games in the preferences and prefetches its media. Loading parses
 * the stored text into listMoreGame and saving joins it back. Prefetching takes the games from
 * memory, so loadMoreGame has to come first.
 */
namespace tolvex.sdk;

public sealed partial class SDKManager
{
    internal const string MoreGamesButtonKey = "my_more_game_btmore_mem";

    private const string MoreGamesKey = "my_more_game_data_mem";
    private const int LongestBlankAddress = 10;

    public List<MoreGameOb> listMoreGame { get; } = [];

    /// <summary>Appends the stored entries to the list.</summary>
    public void loadMoreGame()
    {
        SdkUtil.logd("Sdkmanager loadMoreGame");
        foreach (string entry in Prefs.GetString(MoreGamesKey).Split(';'))
        {
            // Splitting an empty text still gives one empty entry, which fromString refuses as too
            // short.
            var game = new MoreGameOb();
            if (game.fromString(entry))
                listMoreGame.Add(game);
        }
    }

    public void saveMoreGame()
    {
        SdkUtil.logd("Sdkmanager saveMoreGame");
        // Join writes each game through its ToString, so no field may contain ";", which parts the
        // entries.
        Prefs.SetString(MoreGamesKey, string.Join(';', listMoreGame));
    }

    /// <summary>Fetches the list's pictures and pages into the download cache.</summary>
    public void downMoreGame()
    {
        SdkUtil.logd("Sdkmanager downMoreGame");
        if (Prefs.GetString(MoreGamesButtonKey) is { Length: > LongestBlankAddress } buttonPicture)
            PrefetchIcon(buttonPicture);

        foreach (var game in listMoreGame)
        {
            // A picture wins when both flags are 1; with neither, the icon alone is fetched.
            if (game.isStatic == 1)
                DownLoadUtil.downloadImg(game.playAbleAds, "", null);
            else if (game.playOnClient == 1)
                DownLoadUtil.downloadText(game.playAbleAds, "", null);
            PrefetchIcon(game.icon);
        }
    }

    private static void PrefetchIcon(string url) =>
        ImageLoader.loadImageTexture(url, PromoGameOb.IconSize, PromoGameOb.IconSize, null);
}
