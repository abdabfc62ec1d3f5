/*
 * Covers the second ad that can accompany or follow an interstitial or rewarded ad: when the rules
 * allow it, which adapters are asked for it, and how the reports of both ads become one ending for
 * the caller. The tests run on an AdRig whose scripted adapters accept shows but stay silent until
 * the test reports for them. Fixed cases come first; the last test makes a long random sequence of
 * moves and checks that single ending.
 */
using tolvex.sdk;
using static tolvex.sdk.AD_State;
using static Tuckaway.Tests.AdRig;

namespace Tuckaway.Tests;

public class SecondAdTests
{
    [Fact]
    public void The_rules_choose_its_moment_and_the_last_ad_to_end_tells_the_caller() =>
        Run(NoWaiting + SecondAds, rig =>
    {
        // With two ads the close of the first is not passed on; the caller's one ending is
        // AD_CLOSE2.
        const string Both = "AD_SHOW AD_SHOW2 AD_CLOSE2";
        const string Alone = "AD_SHOW AD_CLOSE";
        rig.Script.Stock = "6:full 6:gift 0:icon";
        (string Rules, int AtOnce, string Full, string Gift)[] cases =
        [
            ("cf_full2TypeShow=0", 2, Alone, Alone),
            ("cf_full2TypeShow=1", 3, Both, Alone),
            ("cf_full2TypeShow=2", 3, Alone, Both),
            ("cf_full2TypeShow=3", 4, Both, Both),
            ("cf_full2TypeShow=4", 2, Both, Alone),
            ("cf_full2TypeShow=5", 2, Alone, Both),
            ("cf_full2TypeShow=6", 2, Both, Both),
            ("cf_fullFlagFor2vscl=1", 2, Both, Alone),
            ("cf_fullFlagFor2vscl=2", 2, Alone, Both),
            ("cf_fullFlagFor2vscl=7 cf_full2LevelStart=6", 2, Alone, Alone),
            ("cf_full2LevelStart=5 cf_full2CountFull=99", 2, Alone, Alone),
            ("cf_full2CountFull=0 cf_full2numover=9", 2, Alone, Both),
            ("cf_full2numover=1 cf_full2Deltatime=30000", 2, Alone, Alone),
            ("cf_full2Deltatime=0 cf_full2Flag4VN=1 mem_dt_iam=1", 2, Alone, Alone),
        ];
        // Applied rules stay stored, so each row builds on those before it. LevelStart=6 blocks
        // requests at level 5, and the next row must set 5 again so that its CountFull=99 is what
        // blocks them.
        foreach (var expected in cases)
        {
            rig.Apply(expected.Rules);
            var (full, gift) = (Play(() => rig.ShowFull()), Play(() => rig.ShowGift()));
            Assert.Equal(expected, (expected.Rules, full.AtOnce + gift.AtOnce, full.Heard, gift.Heard));
        }

        (int AtOnce, string Heard) Play(Action show)
        {
            show();
            // Counted before anything closes, which tells a second ad that opens with the first
            // from one that waits for its end: types 1 and 4 sound the same to the caller, but
            // give 3 and 2 shows.
            int atOnce = rig.Script.Shows.Count;
            rig.CloseAll();
            return (atOnce, Take(rig.Heard));
        }
    });

    [Fact]
    public void It_is_offered_down_its_own_lists_but_never_as_a_second_interstitial_of_one_network() =>
        Run(NoWaiting + SecondAds, rig =>
    {
        (string Stock, string Offers)[] cases =
        [
            ("6:full", "6:full 0:icon 60:native 60:open 0:open 10:full 0:icon 60:native"),
            ("0:full", "0:full 0:icon 60:native 60:open 0:open 0:icon 60:native"),
        ];
        // The first name is the accepted ad, the rest a vain search for a second. Adapter 10 is
        // asked after 6:full but not after 0:full, because ScriptedAdapter gives 0 and 10 one
        // network name.
        foreach (var (stock, offers) in cases)
        {
            rig.Script.Stock = stock;
            rig.PlayFull();
            Assert.Equal(offers, Take(rig.Script.Offers));
        }

        rig.Script.Stock = "6:gift 60:native";
        rig.ShowGift();
        var second = rig.Script.Shows[1];
        Assert.Equal(("full_2_gold", 1, (2000, 3)), (second.Placement, second.Delay, second.NativeTimes));
        Assert.Equal("show_ads_full2_nt6", Events("show_ads_full2_n"));
    });

    [Fact]
    public void The_first_ad_keeps_the_screen_when_no_second_one_starts() => Run(NoWaiting + SecondAds, rig =>
    {
        rig.Script.Stock = "6:full 6:gift";
        Assert.True(rig.ShowFull());
        Assert.Equal(GiftResult.AnotherAdShowing, rig.ShowGift());
        rig.CloseAll();
        Assert.Equal(0, rig.Ads.count4AdShowing);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Whatever_happens_an_accepted_show_ends_exactly_once_and_a_refused_one_never(int seed) =>
        Run(NoWaiting + SecondAds + "cf_fullTotalOfday=9999 cf_giftTotalOfday=9999 cf_fullShowPlaying=1", rig =>
    {
        string[] ads = ["6:full", "0:full", "10:full", "0:icon", "60:native", "60:open", "0:open", "6:gift", "0:gift"];
        // The empty mark appears twice, so an ad is plainly available half the time. "!" makes it
        // loaded but refusing, and "-absent" spells a name that no adapter looks for.
        string[] marks = ["", "", "!", "-absent"];
        var chance = new Random(seed);
        var (shows, requests) = (rig.Script.Shows, new List<(bool IsAccepted, List<AD_State> Heard)>());
        Action[] moves =
        [
            () => Request(cb => rig.Ads.showFull("level", 5, 0, chance.Next(8), chance.Next(3), false, false, cb: cb)),
            () => Request(cb => rig.Ads.showGift("gold", 5, chance.Next(2) == 0, cb) == GiftResult.Shown),
            () => rig.Script.Stock = string.Join(' ', ads.Select(ad => ad + marks[chance.Next(marks.Length)])),
            () => rig.Ads.currConfig.full2TypeShow = chance.Next(7),
            () => rig.Game.Away(chance.Next(4) == 0 ? 31 : 1),
            () => Answer(AD_SHOW),
            () => Answer(AD_CLOSE),
            () => Answer(AD_SHOW_FAIL),
            () => rig.Script.Finished.LastOrDefault()?.Invoke(AD_SHOW_FAIL),
            LoseCloseInPause,
        ];
        for (int i = 0; i < 3000; i++)
            moves[chance.Next(moves.Length)]();
        // Closing one ad may bring on another, so this runs until no show is left; before that, an
        // accepted request may rightly lack its ending.
        while (shows.Count > 0)
            Answer(AD_CLOSE);

        Assert.All(requests, request =>
            Assert.Equal(request.IsAccepted ? 1 : 0, request.Heard.Count(state => state.IsEnd())));
        Assert.All(requests.Where(request => !request.IsAccepted), request => Assert.Empty(request.Heard));
        Assert.Equal(0, rig.Ads.count4AdShowing);
        // Makes sure that the random moves reached all four endings, so that the checks above did
        // not pass on too few paths.
        Assert.Superset<AD_State>(
            new HashSet<AD_State> { AD_CLOSE, AD_SHOW_FAIL, AD_CLOSE2, AD_SHOW_FAIL2 },
            requests.SelectMany(request => request.Heard).ToHashSet());

        void Request(Func<AdCallBack, bool> show)
        {
            List<AD_State> heard = [];
            requests.Add((show(heard.Add), heard));
        }

        void Answer(AD_State state)
        {
            // With no shows, Next(0) gives 0 and the lookup yields null, so the move does nothing.
            if (shows.ElementAtOrDefault(chance.Next(shows.Count)) is not { } show)
                return;
            // Removed before the report, which may itself add a show, and kept in Finished so that
            // a late failure can be sent through the same callback.
            if (state.IsEnd() && shows.Remove(show))
                rig.Script.Finished.Add(show.Report);
            show.Report(state);
        }

        void LoseCloseInPause()
        {
            Runtime.SetPaused(true);
            // The shows stay listed, so their own close can still arrive afterwards and must not
            // end a request twice.
            rig.Ads.waitStatusAdsCloseErr();
            Runtime.SetPaused(false);
        }
    });
}
