namespace tolvex.sdk;

/// <summary>The stored news of a new version.</summary>
/// <param name="Status"><see cref="None"/>, <see cref="Optional"/>, or any other for an update one cannot skip.</param>
/// <param name="Days">The days after installation before it may show.</param>
internal sealed record UpdateNotice(
    int Version, int Status, int Days, string GameId, string Link, string Title, string Description)
{
    public const int None = 0;
    public const int Optional = 1;

    public bool LeadsSomewhere => GameId.Length > 3 || Link.Length > 10;

    public static UpdateNotice Load() => new(
        Prefs.GetInt("update_ver", AppConfig.verapp),
        Prefs.GetInt("update_status"),
        Prefs.GetInt("update_day_cf"),
        Prefs.GetString("update_gameid", AppConfig.appid),
        Prefs.GetString("update_link"),
        Prefs.GetString("update_title"),
        Prefs.GetString("update_des"));

    public void Save()
    {
        Prefs.SetInt("update_ver", Version);
        Prefs.SetInt("update_status", Status);
        Prefs.SetInt("update_day_cf", Days);
        Prefs.SetString("update_gameid", GameId);
        Prefs.SetString("update_link", Link);
        Prefs.SetString("update_title", Title);
        Prefs.SetString("update_des", Description);
    }
}
