/*
 * Checks what happens between launch and play: the splash, the questions about language and age,
 * the hand-over to the game, and the bookkeeping that spans launches. Tests of the splash or the
 * questions use Sandbox.Play, since SdkRig.Run returns control only once the splash is gone.
 * WatchHandOver must be called before the splash ends, as it records only later hand-overs. Tests
 * about several launches share one TempFolder, which carries preferences and journal from one run
 * to the next.
 */
using Myapi;
using tolvex.plugin.Android;
using tolvex.sdk;

namespace Tuckaway.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData("local")]
    [InlineData("none")]
    public void TheSplashLoadsTheGameBehindItAndHandsOverOnce(string network) => Sandbox.Play(
        new Setup { Settings = $$"""{ "device": { "network": "{{network}}" }, {{SdkRig.NoAds}} }""" },
        game =>
        {
            var scenesAtHandOver = WatchHandOver();
            var splash = game.Until<SplashLoadingCtr>();
            game.Wait(4);
            Assert.Equal((0, "60%"), (Scenes.ActiveIndex, splash.txtFill.Text));

            game.Gone<SplashLoadingCtr>(2);
            game.Wait(10);
            // One entry shows a single hand-over, and its value 1 that the game's scene was
            // already active by then. The 10 seconds before it leave room for a second one to show
            // up.
            Assert.Equal([1], scenesAtHandOver);
            Assert.Single(SdkRig.Events, "finish_loading");
        });

    [Fact]
    public void ASplashCutShortBeforeItsLoadBeganStillLoadsTheGame() => Sandbox.Play(game =>
    {
        var scenesAtHandOver = WatchHandOver();
        Prefs.SetInt("time_splash_scr", 60);
        game.Wait(3);

        // Three seconds have passed, so a new limit of 1 is already over. The splash must still
        // load scene 1 before it goes.
        SDKManager.Instance.updateTimeSplash(1);

        game.Gone<SplashLoadingCtr>(1);
        Assert.Equal([1], scenesAtHandOver);
    });

    /// <summary>
    /// A day counts only if it is later than the last one counted. Turning the clock back a day
    /// adds nothing, nor does coming forward again to the day already counted, and a gap of four
    /// days adds one, not four.
    /// </summary>
    [Fact]
    public void EveryLaunchCountsAndEveryDayCountsOnce()
    {
        using var folder = new TempFolder();
        (string Date, int ActiveDays, bool IsNewDay)[] launches =
        [
            ("2026-12-31T08:00Z", 1, true),
            ("2026-12-31T23:00Z", 1, false),
            ("2027-01-01T00:10Z", 2, true),
            ("2026-12-31T12:00Z", 2, false),
            ("2027-01-01T12:00Z", 2, false),
            ("2027-01-05T12:00Z", 3, true),
        ];

        foreach (var (index, (date, activeDays, isNewDay)) in launches.Index())
        {
            Sandbox.Play(new Setup { Folder = folder, Date = DateTimeOffset.Parse(date) }, game =>
            {
                game.Launch();
                var sdk = SDKManager.Instance;
                Assert.Equal((index + 1, activeDays, isNewDay), (sdk.counSessionGame, sdk.activeDay, sdk.flagNewDay));
            });
        }
    }

    [Fact]
    public void TheLanguageAndAgeAreAskedOnceInOrderBeforeTheHandOver()
    {
        using var folder = new TempFolder();
        var setup = new Setup { Folder = folder, Settings = $"{{ {SdkRig.NoAds} }}" };
        Sandbox.Play(setup, game =>
        {
            var handOvers = WatchHandOver();
            // The value is a set of flags: 1 asks for the language, 2 for the age, and 3 for both.
            Prefs.SetInt("cf_show_langage", 3);
            SdkRig.Launch(game);
            game.Until<WrapperChoiseLang>();
            game.Tap("ChooseLanguageCtr.DoneBtn");

            var picker = game.Until<ChooseAgeCtr>();
            game.Tap(picker.LeftBtn);
            Assert.Equal("17", picker.Agetxt.Text);
            Assert.Empty(handOvers);

            game.Tap(picker.ConfirmBtn);
            game.Gone<QuestionPopup>(1);
            Assert.Single(handOvers);
        });

        // The setting of 3 is still stored in the folder, so it is the memory of the answers that
        // keeps the questions away.
        SdkRig.Run(setup, _ => Assert.Null(Scenes.Find<QuestionPopup>()));
    }

    [Fact]
    public void TheLanguageListMarksTheLanguageThatTheGameStartsIn()
    {
        var setup = new Setup { Settings = $$"""{ "device": { "country": "br" }, {{SdkRig.NoAds}} }""" };
        Sandbox.Play(setup, game =>
        {
            Prefs.SetInt("cf_show_langage", 1);
            game.Launch();
            var list = game.Until<ChooseLanguageCtr>();
            Assert.Equal(["Português"], Marked(list));

            game.TapLabel("Русский");
            Assert.Equal(["Русский"], Marked(list));
            game.Tap(list.DoneBtn);
            game.Ready();

            // Tapping a row moved the mark, but the game's own language is still the one taken
            // from the country.
            Assert.Equal(Game.SupportedLanguage.Portuguese_Brazil, Game.DataManager.SelectedSupportedLanguage);
        });

        // A mark carries no text, so this climbs to the button around it and reads the label below
        // that. The query is lazy and reads the marks afresh on each call.
        static IEnumerable<string> Marked(ChooseLanguageCtr list) => list.sprites
            .Where(mark => mark.Node.Active)
            .Select(mark => mark.Node.GetAbove<Button>()!.Widget.GetBelow<Label>()!.Text);
    }

    /// <summary>
    /// In the last row both questions are wanted and 1, the language, has been asked, which leaves
    /// the age.
    /// </summary>
    [Theory]
    [InlineData(1, 0, nameof(WrapperChoiseLang))]
    [InlineData(2, 0, nameof(WrapperChoiseAge))]
    [InlineData(3, 1, nameof(WrapperChoiseAge))]
    public void ASingleDueQuestionHandsOverOnceHoweverOftenItIsClosed(int wanted, int asked, string expected) =>
        Sandbox.Play(game =>
        {
            var handOvers = WatchHandOver();
            Prefs.SetInt("cf_show_langage", wanted);
            Prefs.SetInt("mem_show_langage", asked);
            SdkRig.Launch(game);
            var popup = game.Until<QuestionPopup>();

            popup.onClose();
            popup.onClose();

            Assert.Equal(expected, popup.GetType().Name);
            Assert.Single(handOvers);
        });

    [Fact]
    public void TheNextLaunchClosesALevelLeftOpenAndSendsNoScheduleTwice()
    {
        using var folder = new TempFolder();
        SdkRig.Run(new Setup { Folder = folder }, game =>
        {
            SDKManager.Instance.onPlayGame(7, LevelPassStatus.PlayRe, "menu", "hard");
            game.Wait(10);
            SDKManager.Instance.onEndGame(LevelPassStatus.WinAgain, "game");
            // Level 8 is left open on purpose, for the next launch to close.
            SDKManager.Instance.onPlayGame(8, LevelPassStatus.Play, "menu");
        });

        SdkRig.Run(new Setup { Folder = folder }, game =>
        {
            game.Wait(10);
            // The journal covers both launches. PlayRe and WinAgain each log the plain event first
            // and then their own, "hard" goes before the number, and the closing "endother" for
            // level 8 comes from the second launch.
            Assert.Equal(
                "hard_007_play hard_007_playre hard_007_win hard_007_winagain 008_play 008_endother".Split(' '),
                SdkRig.Events.Where(name => name.StartsWith("level_")).Select(name => name["level_".Length..]));
            // Only the 10 seconds of level 7 count, as level 8 was left at once.
            Assert.InRange(SDKManager.Instance.totalTimePlayGame, 9, 10);
            // The environment is set up at each launch, but the unchanged schedule is sent only
            // once over the two.
            Assert.Equal(2, JournalEntry.All("device", "setupEnviromentNotify").Count);
            Assert.StartsWith(
                """[{"id":1,"hour":12,"minus":30,"repeat":"daily","titleNoti":""",
                Assert.Single(SdkRig.Arguments("device", "setupPushNotify")));
        });
    }

    [Fact]
    public void AnAdClickBlocksTheAppOpenAdUntilThePlayerIsBack() => SdkRig.Run(game =>
    {
        SDKManager.Instance.onClickAd();
        // The block lasts about 2.5 seconds if the player never leaves: it holds at 2.4 and is
        // gone at 2.6.
        game.Wait(2.4f);
        Assert.False(GameHelper.Instance.isAlowShowOpen);
        game.Wait(0.2f);
        Assert.True(GameHelper.Instance.isAlowShowOpen);

        SDKManager.Instance.onClickAd();
        game.Away(60);
        // A minute away does not lift the block by itself, so no ad opens at the moment of return;
        // it ends within 0.4 seconds after that.
        Assert.False(GameHelper.Instance.isAlowShowOpen);
        game.Wait(0.4f);
        Assert.True(GameHelper.Instance.isAlowShowOpen);
    });

    [Fact]
    public void ATouchResumesAGameThatAnAdLeftPaused() => SdkRig.Run(game =>
    {
        SDKManager.Instance.PauseForAd();
        // A touch right after the pause does not resume the game, however many frames follow; it
        // takes the next one.
        game.TapAt(Screen.Size / 2);
        game.Step(200);
        Assert.Equal(0, Clock.Scale);

        game.TapAt(Screen.Size / 2);
        Assert.Equal(1, Clock.Scale);
    });

    [Fact]
    public void ANotificationScheduleThatTheDeviceRefusedIsHandedOverAtTheNextStart()
    {
        using var folder = new TempFolder();
        SdkRig.Run(new Setup { Folder = folder, ExpectsExceptions = true }, game =>
        {
            // Keeps the working device object so that it can be registered again once the refusal
            // is over.
            object utility = Native.Create(GameHelperAndroid.GameUtilClass).Target;
            Native.Register(GameHelperAndroid.GameUtilClass, _ => new RefusingSchedules());
            game.Wait(LocalNotifications.SetUpDelaySeconds);
            Native.Register(GameHelperAndroid.GameUtilClass, _ => utility);
        });

        SdkRig.Run(new Setup { Folder = folder }, game =>
        {
            game.Wait(LocalNotifications.SetUpDelaySeconds);
            // The refusing device writes nothing to the journal, so the single entry is from this
            // launch. Had the failed attempt been remembered as sent, there would be none.
            Assert.Single(SdkRig.Arguments("device", "setupPushNotify"));
        });
    }

    /// <summary>The active scene at each hand-over.</summary>
    private static List<int> WatchHandOver()
    {
        List<int> scenes = [];
        // The handler goes on filling the list after it is returned, so callers see later
        // hand-overs in it.
        SDKManager.CBFinishShowLanAge += _ => scenes.Add(Scenes.ActiveIndex);
        return scenes;
    }

    /// <summary>A device whose notification service is out of order.</summary>
    private sealed class RefusingSchedules
    {
        /// <summary>
        /// Does nothing but has to succeed, so that the failure falls on the schedule alone.
        /// </summary>
        public static void setupEnviromentNotify(NativeObject activity, string activityClass, string icon)
        {
        }

        public static void setupPushNotify(NativeObject activity, string schedule) =>
            throw new InvalidOperationException("The notification service is down.");
    }
}
