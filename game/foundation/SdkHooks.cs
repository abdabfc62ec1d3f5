/*
 * Answers the SDK's questions about language and font, and hands remote settings to the classes
 * that use them. SelectedFont is worked out anew at each read, while LanguageNames is built once
 * with the object. ReadRemoteKeys gives the source a name and a handler for most settings, and
 * each handler puts the value into a static member.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>What the SDK reaches of the game. It is there from the start, before the game's scene.</summary>
internal sealed class SdkHooks : IGameHooks
{
    private static SelectableLanguage[] Languages => SelectableLanguages.All.Data;

    /// <summary>
    /// Goes through Current, not Instance, which would log an error while no scene holds a
    /// DataManager; the answer is then null.
    /// </summary>
    public LanguageFont? SelectedFont => DataManager.Current?.SelectedLanguage is { } language
        ? new LanguageFont(language.Font, language.FontSizeRate)
        : null;

    public IReadOnlyList<string> LanguageNames { get; } =
        Array.ConvertAll(Languages, language => language.LanguagePreviewValue);

    public int StartingLanguage
    {
        get
        {
            var starting = GameManager.StartingLanguage(SelectableLanguages.All);
            // An index into the array that LanguageNames is built from, so both must keep one
            // order; -1 when no entry matches.
            return Array.FindIndex(Languages, language => language.SupportedLanguage == starting);
        }
    }

    public void DebugLog(string message) => DebugSystem.Log(message);

    public void ReadRemoteKeys(RemoteSource keys)
    {
        keys.Text("cf_key_data_bucket", key =>
        {
            // The setter stores the key in Prefs, so it outlasts the run. Only the setting's name
            // is logged, never the key.
            LogDataBucket.XAPIKEY = key;
            DebugSystem.Log("cf_key_data_bucket");
        });
        keys.StoreInt("cf_enable_log_data_bucket");
        keys.Int("cf_lv_show_rate", level =>
        {
            DataManager.levelShowRate = level;
            DebugSystem.Log($"cf_lv_show_rate:{level}");
        });
        keys.Text("cf_game_params", text =>
        {
            ConfigManager.CF_Game = text;
            DebugSystem.Log($"cf_game_params:{text}");
        });
        keys.Int("cf_version_update", version => DataManager.CF_VersionUpdate = version);
        keys.Text("cf_link_fb", link => UISettingPopup.FacebookLink = link);
        keys.Text("cf_link_titok", link => UISettingPopup.TiktokLink = link);
        keys.Text("cf_link_mail", link => UISettingPopup.MailLink = link);
        keys.Int("time_show_ads_break", seconds => ConfigManager.time_show_ads_break = seconds);
        keys.Int("cf_tut_decor", level => ConfigManager.cf_tut_decor = level);
        keys.Int("cf_win_continue_next_level", choice => ConfigManager.cf_win_continue_next_level = choice);
    }
}
