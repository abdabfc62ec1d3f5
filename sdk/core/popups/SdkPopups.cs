/*
 * Ties each popup's resource path to the Template method that builds it. Register has to run
 * before Open, which spawns by those paths. Open throws when Spawn returns null, so its callers
 * need no null check.
 */
namespace tolvex.sdk;

/// <summary>The SDK's own popups, by their resource paths.</summary>
internal static class SdkPopups
{
    public const string Splash = "Popup/PopupSplashLoading";
    public const string Language = "Popup/UIChooseLanguage";
    public const string Age = "Popup/UIChooseAge";
    public const string NoConnection = "Popup/PopupNotConnection";
    public const string Update = "Popup/PopupUpdate";
    public const string Rate = "Popup/PopupRate";

    public static void Register()
    {
        // The Template methods are handed over uncalled, which leaves the building to Resources.
        Resources.Register(Splash, SplashLoadingCtr.Template);
        Resources.Register(Language, WrapperChoiseLang.Template);
        Resources.Register(Age, WrapperChoiseAge.Template);
        Resources.Register(NoConnection, PopupNoConnectionCtr.Template);
        Resources.Register(Update, UpdateGameController.Template);
        Resources.Register(Rate, PopupRateCtl.Template);
    }

    /// <summary>Makes a popup and stretches it over its parent.</summary>
    public static T Open<T>(string path, Node parent) where T : Component
    {
        // T has to be a component that the path's template carries, such as PopupRateCtl for Rate.
        var popup = Resources.Spawn<T>(path, parent) ?? throw new InvalidOperationException($"There is no \"{path}\".");
        popup.Widget.Margins = default;
        return popup;
    }
}
