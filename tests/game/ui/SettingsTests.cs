/*
 * Drives the settings popup in both of its forms, the pause within a level and the settings in the
 * menu. It checks the ways out of the pause, the stored switches, the links and the choice of
 * language. Which form appears depends on SetType, which is called right after the popup opens and
 * is followed by a frame. Results are read from the game's state, from Prefs or, for links, from
 * the journal of device calls.
 */
using tolvex.sdk;
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class SettingsTests
{
    [Theory]
    [InlineData("closeBtn", true, "home")]
    [InlineData("restartBtn", false, "restart")]
    [InlineData("homeBtn", false, "home")]
    public void EveryWayOutOfThePauseLeadsBackToPlay(string button, bool keepsTheLevel, string playType) =>
        Sandbox.Play(game =>
        {
            game.PlayLevel(1);
            var level = game.CurrentLevel;
            game.Open<UISettingPopup>().SetType(UISettingPopup.PauseType);
            game.Step();
            // The button is found by its name in the popup, which lets one test body serve all
            // three rows.
            game.Tap($"UISettingPopup.{button}");
            game.Ready();

            Assert.Equal(button == "homeBtn", UIManager.Instance.CurrentScreen is UIStickerMainMenuScreen);
            // Closing must return to the very same level object, while restart and home must not.
            Assert.Equal((keepsTheLevel, playType), (game.CurrentLevel == level, LevelController.Instance.playType));
            // Going home leaves no level to play, so one is loaded before the last check.
            if (button == "homeBtn")
                GameManager.Instance.LoadLevel(1);
            game.AssertPlayable();
        });

    [Fact]
    public void TheSwitchesAreStoredAndShownAgain() => Sandbox.Play(game =>
    {
        var popup = OpenSettings(game);
        // Only sound and vibration are switched; music stays untouched, to show that the switches
        // do not affect each other.
        game.Tap(popup.soundBtn);
        game.Tap(popup.vibrateBtn);
        game.Tap(popup.closeBtn);
        game.Ready();

        popup = game.Open<UISettingPopup>();
        Assert.Equal((false, true, false), (popup.soundBtn.isOn, popup.musicBtn.isOn, popup.vibrateBtn.isOn));
        // The fallback is 1, so the two zeros can only come from stored values.
        Assert.Equal([0, 1, 0], ((string[])["sound_setting", "music_setting", "key_config_vibrate"])
            .Select(key => Prefs.GetInt(key, 1)));
    });

    [Fact]
    public void LinksOpenUnlessTheyAreEmpty() => Sandbox.Play(game =>
    {
        (UISettingPopup.FacebookLink, UISettingPopup.MailLink) = ("", "help@example.invalid");

        // The links are set before the popup opens, the first one to an empty string.
        var popup = OpenSettings(game);
        foreach (var button in (Button[])[popup.fbBtn, popup.tiktokBtn, popup.mailBtn])
            game.Tap(button);

        // Three taps leave only two journal entries, because the empty link opens nothing. The
        // order is that of the taps, and the space in the mail's subject is escaped as %20.
        Assert.Equal(
            [ProductSettings.Current.SocialPageUrl, "mailto:help@example.invalid?subject=Support%20Request"],
            JournalEntry.All("device", "openUrl").Select(entry => (string?)entry.Args[0]));
    });

    [Fact]
    public void ChoosingAnotherLanguageSwitchesTheTextsAndCloses() => Sandbox.Play(game =>
    {
        game.Tap(OpenSettings(game).languageBtn);
        game.Wait(1);
        // English is already in use, so choosing it leaves the popup open; only a different
        // language closes it.
        game.TapLabel("English");
        Assert.True(game.Until<UILanguagePopup>().isShowing);

        game.TapLabel("Русский");
        game.Gone<UILanguagePopup>();
        Assert.Equal(SupportedLanguage.Russian, DataManager.SelectedSupportedLanguage);
        Assert.Equal("ru", Prefs.GetString("mem_set_lang"));
    });

    private static UISettingPopup OpenSettings(Driver game)
    {
        game.StartAt(1);
        var popup = game.Open<UISettingPopup>();
        popup.SetType(UISettingPopup.SettingsType);
        game.Step();
        return popup;
    }
}
