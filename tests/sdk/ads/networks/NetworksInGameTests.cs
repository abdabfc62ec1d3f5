/*
 * Plays the whole game over the test networks and checks whose ad reaches the screen under rules
 * that are built in, stored or fetched. Stored rules go in before the game starts a level, since
 * later requests are decided by them. Most tests tap the game's own buttons and let Watch name the
 * full-screen ad and play it to its end, because the next request needs a clear screen. The test
 * of the sample asks GameManager directly, one request a turn, and then checks the same turns
 * again in the journal and the log.
 */
using tolvex.sdk;
using Tuckaway.Game;
using Tuckaway.StandIns;

namespace Tuckaway.Tests;

public class NetworksInGameTests
{
    /// <summary>Longer than the default rules ask for between two ads.</summary>
    private const float AdIntervalSeconds = 35;

    /// <summary>
    /// Rules that arrive while a rewarded ad is up. They change both the step list for gifts and
    /// the units, so the next ad tells by its unit, 2000031 from the myTarget block, that both
    /// changes took effect.
    /// </summary>
    private const string NewUnitsAndSteps = """
        {
          "ads_region_android": { "default": { "step_show_gift": "cir:8#re:8" } },
          "admob_defaultid_android": { "applovin": { "cf_gift": "b000000000000003" } },
          "cf_ids_placement": { "cf_gift": { "gift_default": { "list": "ca-app-pub-2/12" } } },
          "mytarget_ad_placement": { "default": { "cf_gift": "2000031" } },
          "yandex_ad_placement": { "default": { "cf_gift": "R-M-0000002-3" } }
        }
        """;

    /// <summary>
    /// Read from the folder of the test binaries, so the JSON file has to be copied there by the
    /// build. If it is missing, the test that reads this field fails with a type initialization
    /// error.
    /// </summary>
    private static readonly string Sample =
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "remote-config.networks.json"));

    [Fact]
    public void MaxServesTheBannerTheInterstitialAndDoubleGoldByDefault() => Sandbox.Play(game =>
    {
        game.PlayLevel(2);
        Assert.Equal("MAX", game.Until<BannerAd>().Network.Title);
        // An interstitial asked for sooner would be held back by the interval rule, and Watch
        // would find no ad.
        game.Wait(AdIntervalSeconds);
        game.Tap(LevelPlay.Hud.btnHome);
        Assert.Equal("MAX", Watch(game));
        game.Ready();

        // The interstitial came with leaving the level, so the level has to be loaded again before
        // it can be won.
        GameManager.Instance.LoadLevel(2);
        game.Ready();
        DataManager.Instance.SetDoneMap(2);
        LevelController.Instance.OnLevelWin();
        game.Wait(AdIntervalSeconds);
        // Gold is read after the win and before the claim, so the sum checked below holds only
        // what the doubled claim adds: 2 * 20 = 40.
        int gold = DataManager.Gold;
        game.Tap(game.Until<UIWinPopup>().claimX2Btn);
        Assert.Equal("MAX", Watch(game));
        game.Ready();
        Assert.Equal(gold + 2 * 20, DataManager.Gold);
    });

    [Fact]
    public void ListsThatNameAudienceNetworkForFormatsItLacksGoOnToAdMob() => Sandbox.Play(game =>
    {
        // The numbers are step ids. Each list puts step 1 ahead of step 0, which is AdMob, so an
        // AdMob ad on screen proves that the facade went past step 1 and did not give up there.
        AdRig.Store("cf_step_banner=cir:1,0#re:0 cf_step_full=cir:1,0#re:0 cf_step_gift=cir:1,0#re:0");
        game.PlayLevel(2);
        Assert.Equal("AdMob", game.Until<BannerAd>().Network.Title);

        game.Tap(game.Open<UIBuyBoosterPopup>().adsBtn);
        Assert.Equal("AdMob", Watch(game));
        game.Ready();
        Assert.Equal(1, DataManager.Instance.Booster.quantity);

        game.Wait(AdIntervalSeconds);
        game.Tap(LevelPlay.Hud.btnHome);
        Assert.Equal("AdMob", Watch(game));
    });

    [Fact]
    public void AMaxBannerThatNeverFilledLeavesAdMobsOnScreen() =>
        Sandbox.Play(new Setup { Settings = """{ "ads": { "max": { "fill": false } } }""" }, game =>
    {
        // Step 6 leads and AdMob's step 0 follows. With "fill" set to false the first can never
        // come up, yet it is asked for again as the turns go round.
        AdRig.Store("cf_step_banner=cir:6,0#re:");
        game.StartAt(1);
        string banners = AdRig.Times(4, () =>
        {
            // The titles of all live banners are joined, so a second banner left beside AdMob's
            // would read "MAX+AdMob" and fail the test, as would a moment with no banner, which
            // reads as an empty string.
            GameManager.Instance.ShowBanner("menu", 0);
            game.Wait(1);
            return string.Join('+', Scenes.FindAll<BannerAd>().Select(banner => banner.Network.Title));
        });
        Assert.Equal("AdMob AdMob AdMob AdMob", banners);
    });

    [Fact]
    public void UnderTheSampleEveryNetworkTakesItsTurn()
    {
        using var folder = new TempFolder();
        Sandbox.Play(Cloud.Fetching(folder, Sample), game =>
        {
            game.StartAt(1);
            // Marks the end of the journal before the first turn, so that shows from the start of
            // the game are not counted as turns.
            int seen = JournalEntry.All().Count;
            // Seven requests meet seven networks, so each has one turn. With isShow2 false a
            // request brings a single ad, which keeps one title to a turn.
            string fulls = Turns(7, () => GameManager.Instance.ShowAdsFull("back_menu", 1, null, 1, isShow2: false));
            Assert.Equal("MAX, myTarget, Yandex, Audience Network, MAX plugin, AdMob, AdMob low floor", fulls);

            int rewards = 0;
            string gifts = Turns(4, () => GameManager.Instance.ShowAdsGift("gold", 1, () => rewards++));
            Assert.Equal(("MAX, myTarget, Yandex, AdMob", 4), (gifts, rewards));

            // The title is read before the next banner is asked for, so the first one is the
            // banner that the start of the game put up. Eight readings go round the four networks
            // twice, and Assert.Single demands that the old banner is gone each time.
            string banners = AdRig.Times(8, () =>
            {
                string network = Assert.Single(Scenes.FindAll<BannerAd>()).Network.Title;
                GameManager.Instance.ShowBanner("menu", 0);
                game.Wait(1);
                return network;
            });
            Assert.Equal("MAX myTarget Yandex AdMob MAX myTarget Yandex AdMob", banners);

            // The first argument of a load is the unit, so these two lines show that the fetched
            // units got as far as the plugins.
            Assert.Contains(JournalEntry.All("myTarget", "loadFull"), entry => $"{entry.Args[0]}" == "2000021");
            Assert.Contains(JournalEntry.All("yandex", "loadGift"), entry => $"{entry.Args[0]}" == "R-M-0000002-3");
            // Cuts the word between "adplatform=" and the next space out of each log line. Only
            // the distinct names are compared, in sorted order, so the number of impressions and
            // their sequence do not matter.
            var platforms = game.LogLines.Where(line => line.Contains("ads onAdImpresstion"))
                .Select(line => line.Split("adplatform=")[1].Split(' ')[0]);
            Assert.Equal(["admob", "applovin", "facebook"], platforms.Distinct().Order());

            // Each turn is a load and then a show of that network's plugin. Only MAX and AdMob tell revenue;
            // Audience Network's is estimated, and myTarget and Yandex report none.
            var journal = JournalEntry.All();
            string[] turns = ["max", "myTarget", "yandex", "audienceNetwork", "maxPlugin", "admob", "admobLow"];
            string[] giftTurns = ["max", "myTarget", "yandex", "admob"];
            var shows = journal.Skip(seen).Where(IsFullScreenShow).ToList();
            Assert.Equal([.. turns, .. giftTurns], shows.Select(entry => entry.To));
            // The search for a load goes back to the start of the journal and not to the mark,
            // since an ad may have been loaded while the game was starting.
            Assert.All(shows, show => Assert.Contains(
                journal.Take(journal.IndexOf(show)), entry => entry.To == show.To && entry.Call.StartsWith("load")));
            var attributed = JournalEntry.All("attribution", "logAdRevenue").Select(entry => $"{entry.Args[0]}");
            Assert.Equal(["admob", "applovin"], attributed.Distinct().Order());

            // Join draws the turns one by one, so each ad is watched to its end before the next
            // wait and request.
            string Turns(int count, Action ask) => string.Join(", ", Enumerable.Range(0, count).Select(_ =>
            {
                game.Wait(10);
                ask();
                return Watch(game);
            }));
        });
    }

    [Theory]
    [InlineData(StepId.AdMob, "AdMob")]
    [InlineData(StepId.Max, "MAX")]
    [InlineData(StepId.MyTarget, "myTarget")]
    [InlineData(StepId.Yandex, "Yandex")]
    public void AFetchThatArrivesUnderARewardedAdLetsItPayOnce(int step, string network)
    {
        using var folder = new TempFolder();
        Sandbox.Play(Cloud.Fetching(folder, NewUnitsAndSteps), game =>
        {
            // Wraps the installed cloud and has to take its place before the game starts, or the
            // fetch would be answered before the ad is up.
            var cloud = new SlowCloud(CloudServices.Cloud);
            CloudServices.Install(cloud, CloudServices.Attribution);
            // Both halves of the list name the step under test, so no other network can serve the
            // first ad.
            AdRig.Store($"cf_step_gift=cir:{step}#re:{step}");
            game.PlayLevel(1);
            game.Tap(game.Open<UIBuyBoosterPopup>().adsBtn);
            var ad = game.Until<FullScreenAd>(10);
            // A zero in isFetchConfig confirms that the ad came up under the stored rules, with
            // the fetch still open.
            Assert.Equal((network, 0), (ad.Network.Title, FIRhelper.isFetchConfig));

            // Only now does the real fetch run. Parsing its answer must leave the ad on screen
            // with its reward still owed.
            cloud.AnswerFetch();
            game.AwaitParsing();
            Assert.Contains(game.LogLines, line => line.EndsWith("fir parserConfig1"));
            Assert.True(ad.IsRewardPending);

            game.AssertPlayable();
            Assert.Equal(1, DataManager.Instance.Booster.quantity);

            game.Wait(10);
            game.Tap(game.Open<UIBuyBoosterPopup>().adsBtn);
            // The stored list would have brought the network under test again. The fetched unit
            // shows that the new rules took over once the old ad was done.
            Assert.Equal("2000031", game.Until<FullScreenAd>(10).Ad.UnitId);
        });
    }

    /// <summary>
    /// Picks the shows that take a turn: "showBanner" is left out by its name, and whatever goes to
    /// "appOpen" by its receiver, since no turn asks for it.
    /// </summary>
    private static bool IsFullScreenShow(JournalEntry entry) =>
        entry.Call.StartsWith("show") && !entry.Call.Contains("Banner") && !entry.Call.Contains("BnNt") &&
        entry.To != "appOpen";

    /// <returns>The network whose ad it was.</returns>
    private static string Watch(Driver game)
    {
        // The title has to be read first, because the ad is gone once it has finished.
        string network = game.Until<FullScreenAd>(10).Network.Title;
        game.LetAdsFinish();
        return network;
    }
}
