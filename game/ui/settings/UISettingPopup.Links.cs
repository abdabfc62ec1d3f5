/*
 * Opens the fan page, the social page or a support mail from the settings popup. Each address
 * comes from the saved preferences, with the product's settings as the fallback, so a value stored
 * through a setter takes precedence over the built-in one. An empty address makes its button do
 * nothing.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class UISettingPopup
{
    /// <summary>The fan group's page.</summary>
    public static string FacebookLink
    {
        get => Prefs.GetString("fb_link", ProductSettings.Current.FanGroupUrl);
        set => Prefs.SetString("fb_link", value);
    }

    /// <summary>The game's social page.</summary>
    public static string TiktokLink
    {
        get => Prefs.GetString("tiktok_link", ProductSettings.Current.SocialPageUrl);
        set => Prefs.SetString("tiktok_link", value);
    }

    /// <summary>The support's mail address.</summary>
    public static string MailLink
    {
        get => Prefs.GetString("mail_link", ProductSettings.Current.SupportMail);
        set => Prefs.SetString("mail_link", value);
    }

    public required Button fbBtn { get; init; }
    public required Button tiktokBtn { get; init; }
    public required Button mailBtn { get; init; }

    private static string EscapeURL(string text) => Uri.EscapeDataString(text);

    private static void GotoFB() => OpenIfSet(FacebookLink);

    private static void GotoTiktok() => OpenIfSet(TiktokLink);

    private static void GotoMail()
    {
        // The subject is escaped because a mailto address cannot hold a raw space: "Support
        // Request" becomes "Support%20Request".
        if (MailLink.Length > 0)
            Device.OpenUrl($"mailto:{MailLink}?subject={EscapeURL("Support Request")}");
    }

    private static void OpenIfSet(string link)
    {
        if (link.Length > 0)
            Device.OpenUrl(link);
    }
}
