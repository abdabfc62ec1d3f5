/*
 * Plays the game from splash to level, book and decor room with AdMob ads, and checks that rewards
 * are earned, banners cover nothing and the game resumes after ads. Apart from the splash test,
 * tests start from Serving, whose settings leave MAX without fill so that requests fall to AdMob.
 * Each drives the game through its buttons and waits for the ad to appear. The private assertions
 * hold the shared steps: AssertAdMobShows identifies the ad, AssertEarnedOnlyByWatching skips and
 * then finishes it, and AssertClearOf compares the banner with what can be touched.
 */
using tolvex.sdk;
using Tuckaway.Game;
using Tuckaway.StandIns;

namespace Tuckaway.Tests;

/// <summary>The game as a player meets it when MAX has nothing to show, so that AdMob serves.</summary>
public class AdMobInGameTests
{
    /// <summary>Longer than the rules ask for between two ads.</summary>
    private const float AdIntervalSeconds = 35;

    private static int Hints => DataManager.Instance.Booster.quantity;

    [Fact]
    public void TheSplashHasItsRectangleAndTheFirstOpenAdGivesTheGameBack() => Sandbox.Play(game =>
    {
        var rectangle = game.Until<BannerAd>();
        Assert.Equal(PluginAdKind.RectangleBanner, rectangle.Ad.Kind);
        // The rectangle has to appear while the splash is still there, so the order of these
        // checks matters.
        Assert.NotNull(Scenes.Find<SplashLoadingCtr>());

        game.Until(() => game.IsAdUp);
        // The open ad stops the clock; the game must be playable again afterwards, with the
        // rectangle gone.
        Assert.Equal(0, Clock.Scale);

        game.AssertPlayable();
        Assert.False(rectangle.Exists());
    });

    [Fact]
    public void DoubleGoldAndASpecialBoxAreEarnedOnlyByWatching() => Sandbox.Play(Serving(), game =>
    {
        game.PlayLevel(2);
        DataManager.Instance.SetDoneMap(2);
        LevelController.Instance.OnLevelWin();
        game.Ready();
        // Gold is read after the win has paid out. The skipped ad adds nothing, so the whole gain
        // of 2 * 20 = 40 must come from the finished one.
        int gold = DataManager.Gold;
        AssertEarnedOnlyByWatching(game, game.Until<UIWinPopup>().claimX2Btn, () => DataManager.Gold > gold);
        Assert.Equal(gold + 2 * 20, DataManager.Gold);

        // Without this pause the next ad could fall within the interval between ads and be held
        // back.
        game.Wait(AdIntervalSeconds);
        game.Ready();
        ConfigManager.cf_tut_decor = 1;
        Prefs.SetInt("is_show_decor_tut", 1);
        GameManager.Instance.LoadLevel(2);
        game.Ready();
        LevelController.Instance.OnLevelWin();
        game.Ready();
        game.Tap(game.Until<UIWinPopup>().nextBtn);
        game.Ready();
        var offer = game.Until<UIVipBoxPanel>();
        // The box offer gives no number to compare, so the disappearance of its buttons serves as
        // the sign that the ad was paid for.
        AssertEarnedOnlyByWatching(game, offer.adsButton, () => !offer.buttonHolder.Active);
    });

    [Fact]
    public void AHintIsEarnedOnlyByWatching() => Sandbox.Play(Serving(), game =>
    {
        game.PlayLevel(1);
        // The comparison with exactly 1 also proves that the skipped ad gave no hint and the
        // finished one gave a single hint.
        AssertEarnedOnlyByWatching(game, game.Open<UIBuyBoosterPopup>().adsBtn, () => Hints == 1);
        game.AssertPlayable();
    });

    [Fact]
    public void AnInterstitialShowsAtTheAdBreakAndOnTheWayHome() => Sandbox.Play(Serving(), game =>
    {
        game.PlayLevel(1);
        // The extra 5 seconds leave room for the break to appear after its configured time.
        game.Until<UIAdsBreak>(ConfigManager.time_show_ads_break + 5);
        AssertAdMobShows(game, PluginAdKind.Interstitial);
        game.AssertPlayable();

        game.Wait(AdIntervalSeconds);
        game.Tap(LevelPlay.Hud.btnHome);
        AssertAdMobShows(game, PluginAdKind.Interstitial);
        game.Ready();
        Assert.IsType<UIStickerMainMenuScreen>(UIManager.Instance.CurrentScreen);
    });

    /// <summary>
    /// The three sizes are a 16:9 phone, a taller 20:9 phone and a 3:4 tablet, since the banner and
    /// the layout meet differently at each.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2400)]
    [InlineData(1536, 2048)]
    public void TheBannerCoversNothingThatIsPlayedWith(int width, int height) =>
        Sandbox.Play(Serving() with { Size = new Vector2(width, height) }, game =>
        {
            // MAX never gives up on its banner, so the list has to leave it out.
            Prefs.SetString("cf_step_banner", "cir:0");
            game.StartAt(1);
            var banner = game.Until<BannerAd>(60);
            AssertClearOf(banner);

            GameManager.Instance.LoadLevel(1);
            game.AwaitSticker();
            game.Wait(2);
            // The same banner is checked before the level loads, while a sticker can be placed and
            // over the win popup, because each puts other controls near it.
            AssertClearOf(banner);
            game.Place();
            game.Until<UIWinPopup>();
            game.Ready();
            AssertClearOf(banner);
        });

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2400)]
    [InlineData(1536, 2048)]
    public void TheBannerCoversNothingOfTheBookOrOfADecorRoom(int width, int height) =>
        Sandbox.Play(Serving() with { Size = new Vector2(width, height) }, game =>
        {
            Prefs.SetString("cf_step_banner", "cir:0");
            game.StartAt(3);
            var banner = game.Until<BannerAd>(60);
            foreach (string tab in (string[])["Book", "Rooms", "Rank"])
            {
                game.TapLabel(tab);
                game.Wait(1);
                AssertClearOf(banner);
            }

            game.EnterRoom(1);
            AssertClearOf(banner);
            game.Furnish();
            AssertClearOf(banner);
        });

    /// <summary>
    /// The last value says whether an interstitial still appears on the way home: it does when only
    /// the main adapter is in trouble, since the low one steps in. With both failing or refusing,
    /// no ad is up and play must simply go on.
    /// </summary>
    [Theory]
    [InlineData("""{ "fill": false }""", "{}", true)]
    [InlineData("""{ "show": "refuse" }""", "{}", true)]
    [InlineData("""{ "fill": false }""", """{ "fill": false }""", false)]
    [InlineData("""{ "show": "refuse" }""", """{ "show": "refuse" }""", false)]
    [InlineData("""{ "show": "fail" }""", """{ "show": "fail" }""", false)]
    public void APluginInTroubleNeverLeavesTheGamePaused(string admob, string admobLow, bool fallsBack) =>
        Sandbox.Play(Serving($""" "admob": {admob}, "admobLow": {admobLow}, "appOpen": {admob} """), game =>
        {
            game.PlayLevel(1);
            var popup = game.Open<UIBuyBoosterPopup>();
            game.Tap(popup.adsBtn);
            game.Wait(5);
            game.Ready();
            // No reward may be given for an ad that never played, even where the low adapter
            // works.
            Assert.Equal(0, Hints);
            game.Tap(popup.closeBtn);
            game.AssertPlayable();

            game.Wait(AdIntervalSeconds);
            game.Tap(LevelPlay.Hud.btnHome);
            game.Wait(2);
            Assert.Equal(fallsBack, game.IsAdUp);
            // The unit id proves that the ad came from the low adapter and not from a late success
            // of the main one.
            if (fallsBack)
                Assert.Equal(AdUnitIds.LowFloorFull, game.Until<FullScreenAd>().Ad.UnitId);

            game.Ready();
            GameManager.Instance.LoadLevel(1);
            game.AssertPlayable();
            Assert.Equal(1, Clock.Scale);
        });

    /// <summary>
    /// The plugins text is a bare list of JSON members placed after max, so it must hold at least
    /// one member and no outer braces.
    /// </summary>
    private static Setup Serving(string plugins = """ "admob": {} """) =>
        new() { Settings = $$"""{ "ads": { "max": { "fill": false }, {{plugins}} } }""" };

    private static void AssertEarnedOnlyByWatching(Driver game, Button button, Func<bool> isEarned)
    {
        // Skip has to come first: it must leave the reward unearned and the button usable, because
        // the same button is tapped again for Finish.
        foreach (var action in (AdAction[])[AdAction.Skip, AdAction.Finish])
        {
            game.Wait(AdIntervalSeconds);
            game.Tap(button);
            AssertAdMobShows(game, PluginAdKind.Rewarded);
            game.Ad(action);
            game.LetAdsFinish();
            game.Wait(1);
            Assert.Equal(action == AdAction.Finish, isEarned());
        }
    }

    private static void AssertAdMobShows(Driver game, PluginAdKind kind)
    {
        var shown = game.Until<FullScreenAd>(10);
        Assert.Equal((kind, "AdMob"), (shown.Ad.Kind, shown.Network.Title));
    }

    private static void AssertClearOf(BannerAd banner)
    {
        var area = banner.Widget.ScreenRect;
        // The banner's own click button is left out, as it overlaps the banner by nature; tray
        // slots are added because they are played with but are not found as buttons.
        var played = Scenes.FindAll<Button>().Where(button => button != banner.ClickButton).Select(it => it.Widget)
            .Concat(Scenes.FindAll<TraySlot>().Select(slot => slot.Widget));
        // A button scrolled below its list may have a rectangle under the banner, yet only the
        // list's own rectangle counts for it. Widgets outside a scroll view count with their own.
        Assert.DoesNotContain(played, widget => Sight.IsVisible(widget) && Reach(widget).Overlaps(area));

        // What scrolls may be anywhere in its view, and is cut off outside it.
        static Rect Reach(Widget widget) => (widget.GetAbove<ScrollView>()?.Widget ?? widget).ScreenRect;
    }
}
