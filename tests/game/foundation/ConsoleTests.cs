/*
 * Drives the developer console by key, tap and typing: unlocking it with a password, editing
 * configuration values, dragging its button and using its shortcuts. Tests of the unlocking hold
 * F12 and go through Enter; the others set EnableCheat to 1 beforehand and start with the panel at
 * hand. Values added in the window go both to the preferences and to a saved list, which is
 * applied again at a later start or by LoadCf.
 */
using DevMode;
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class ConsoleTests
{
    private const string Password = "teaandtoast";
    private const string PasswordSetting = $"\"consolePassword\":\"{Password}\"";

    /// <summary>
    /// Puts a password in the settings, which the tools need to stay enabled: without one
    /// EnableCheat is set back to 0.
    /// </summary>
    private static readonly Setup Unlockable = new() { Settings = $"{{{PasswordSetting}}}" };

    /// <summary>
    /// Looked up at each use, since a test can play several runs and each has its own instance.
    /// </summary>
    private static DebugSystem Tools => DebugSystem.Instance!;

    private static UIDeveloperConsoleRequest Request => Tools.developerConsoleRequest;

    private static UIDeveloperConsolePanel Panel => Tools.developerConsolePanel;

    private static UIConfigWindow Window => Panel.configWindow;

    [Fact]
    public void A_value_added_behind_the_password_outlasts_a_restart_and_the_remote_value()
    {
        using var folder = new TempFolder();
        var setup = Cloud.Fetching(folder, """{"cf_tut_decor":5,"time_show_ads_break":90}""", PasswordSetting);
        Sandbox.Play(setup, game =>
        {
            game.Ready();
            // Two holds just short of five seconds must not add up to one long enough.
            game.PressKey(Key.F12, 4.9f);
            game.PressKey(Key.F12, 4.9f);
            Assert.False(Request.Node.IsLive || Tools.helperGroup.IsRunning);

            // A single hold past five seconds opens the request, which puts the limit between 4.9
            // and 5.1.
            game.PressKey(Key.F12, 5.1f);
            Enter(game, "guess");
            Assert.Equal("Wrong password, please try again", Request.text.Text);
            game.Tap(Request.inputField);
            Enter(game, Password);
            game.AssertKeepsSecret(Password);

            game.Tap(Panel.openConfigWindowButton);
            Add(game, "cf_tut_decor", "7");
            Assert.Equal(7, ConfigManager.cf_tut_decor);
            // The list keeps the value as text with its type beside it, and this is what brings
            // the 7 back after the restart.
            Assert.Equal(
                """{"configElements":[{"key":"cf_tut_decor","value":"7","type":0}]}""",
                SaveSystem.LoadFile(UIConfigWindow.File));
        });

        Sandbox.Play(setup, game =>
        {
            // With the stored preference gone, the 90 has to be applied anew from the remote
            // values, while the added 7 still wins over the remote 5.
            Prefs.Delete("time_show_ads_break");
            game.Ready();
            Assert.Equal((7, 90), (ConfigManager.cf_tut_decor, ConfigManager.time_show_ads_break));

            // As when the remote values come after the splash.
            tolvex.sdk.FIRParserOtherConfig.parserInGameConfig();
            Assert.Equal(7, ConfigManager.cf_tut_decor);

            // One tap takes away the debug flag, the helpers and the floating button together, and
            // the game must remain playable without them.
            game.Tap(Panel.enableLogButton);
            Assert.False(DebugSystem.enableDebug || Tools.helperGroup.IsRunning || Tools.developerOpenButton.IsRunning);
            game.AssertPlayable();
        });
    }

    [Fact]
    public void Without_a_password_in_the_settings_nothing_unlocks_it() => Sandbox.Empty(game =>
    {
        // As left by a run that had a password.
        DebugSystem.EnableCheat = 1;
        Scenes.Add(DebugSystem.Build());
        game.PressKey(Key.F12, 5.1f);
        Enter(game, "");
        // The flag left at 1 is back at 0, the request stays open and the helpers do not appear.
        Assert.Equal((0, true, false), (DebugSystem.EnableCheat, Request.Node.IsLive, Tools.helperGroup.IsRunning));
    });

    [Fact]
    public void The_window_refuses_edits_and_deletes_entries_after_a_damaged_list() => Sandbox.Empty(Unlockable, game =>
    {
        // The saved list cannot be unpacked, yet the window has to open and take new entries as if
        // it were empty.
        File.WriteAllText(SaveSystem.GetSavePath(UIConfigWindow.File), "no gzip");
        DebugSystem.EnableCheat = 1;
        Scenes.Add(DebugSystem.Build());
        game.Tap(Panel.openConfigWindowButton);
        Assert.Equal("Key cannot be empty!", Add(game, "", ""));
        // The type is still the whole number that the window starts with, so letters count as no
        // value at all.
        Assert.Equal("Value cannot be empty!", Add(game, "count", "abc"));
        Assert.Equal("Config added successfully!", Add(game, "count", "3"));
        Assert.Equal("Key already exists!", Add(game, "count", "4"));
        game.Tap(Window.typeDropdown);
        game.TapLabel("Float");
        Add(game, "speed", "1.5");
        // Each value is stored under its chosen type, an int for the first and a float for the
        // second, not as text.
        Assert.Equal([3, 1.5f], [Prefs.Get("count"), Prefs.Get("speed")]);

        var rows = Window.content.GetAllBelow<UIConfigElement>();
        game.Tap(rows[0].valueField);
        game.Type("abc");
        game.PressKey(Key.Enter);
        // Editing a row does not hold the text to the entry's type: the preference becomes the
        // string "abc".
        Assert.Equal(("Config changed!", "abc"), (Window.notifyText.Text, Prefs.GetString("count")));
        // The list now holds "abc" for a whole-number entry. LoadCf cannot apply that, so the 9
        // set here has to survive it.
        Prefs.SetInt("count", 9);
        Tools.LoadCf();
        Assert.Equal(9, Prefs.Get("count"));

        game.Tap(rows[0].deleteButton);
        // Deleting removes the preference too. The rows are reused: the first now shows the entry
        // that was second, and the second is switched off.
        Assert.Equal((false, "speed", false), (Prefs.Has("count"), rows[0].keyNameText.Text, rows[1].IsRunning));
    });

    [Fact]
    public void The_floating_button_stays_on_screen_and_a_drag_is_no_click() => Sandbox.Empty(Unlockable, game =>
    {
        DebugSystem.EnableCheat = 1;
        Scenes.Add(DebugSystem.Build());
        game.Tap(Panel.closeButton);
        var button = Tools.developerOpenButton;
        game.Drag(button.Widget.ScreenPosition, Vector2.One);
        // Dropped at the very corner, the button is held with its edge at zero and not centred on
        // the pointer. The panel stays closed because the drag did not count as a tap.
        Assert.Equal((Vector2.Zero, false), (Vector2.Round(button.Widget.ScreenRect.Min), Panel.IsRunning));
        game.Tap(button);
        Assert.True(Panel.IsRunning && !button.IsRunning);
    });

    [Fact]
    public void The_shortcuts_play_a_phase_past_a_popup_add_gold_and_skip_a_level() => Sandbox.Play(Unlockable, game =>
    {
        game.Open("put mug 1,9\nput mug 3,9\n" + LevelPlay.Mugs(5, 2));
        game.Place(1);
        Tools.ChangeStatusSystem(true);
        game.Tap(Panel.closeButton);
        var helpers = Tools.helperGroup;

        game.Tap(helpers.autoLv);
        game.Wait(0.7f);
        // Opened while the helper is at work and left up for two seconds, the popup must not keep
        // the phase from being finished once it is hidden.
        var popup = game.Open<UISettingPopup>();
        game.Wait(2);
        popup.Hide();
        game.Until(() => LevelPlay.Current.currentIndex == 1);
        // Gives the helper time to act further. The count stands at 7 and the button stays
        // disabled until the next level is loaded.
        game.Wait(3);
        Assert.Equal((7, false), (game.PlacedStickers, helpers.autoLv.Interactable));

        int gold = DataManager.Gold;
        game.Tap(helpers.addCoinBtn);
        game.Tap(helpers.nextLv);
        game.Ready();
        Assert.Equal((gold + 100_000, 2), (DataManager.Gold, LevelController.Instance.GetIdCurLevel()));
        Assert.True(helpers.autoLv.Interactable);
    });

    /// <summary>
    /// Types into whichever field has the focus, so after another control has been tapped the
    /// caller must tap inputField first.
    /// </summary>
    private static void Enter(Driver game, string password)
    {
        game.Type(password);
        game.Tap(Request.applyButton);
    }

    /// <returns>What the window says to it.</returns>
    private static string Add(Driver game, string key, string value)
    {
        // Each field is tapped before typing, because typing goes to the focused one. The type is
        // left as the dropdown has it.
        game.Tap(Window.keyInputField);
        game.Type(key);
        game.Tap(Window.valueInputField);
        game.Type(value);
        game.Tap(Window.addButton);
        return Window.notifyText.Text;
    }
}
