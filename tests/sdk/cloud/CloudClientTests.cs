/*
 * Checks what the game does with its cloud services from launch onwards: events held until login,
 * the fetch, the push token, the permission for notifications, updates and countries that are not
 * served. Two receivers of events are compared, "engineAnalytics", which gets them at once, and
 * "analytics", which gets them after login. Tests that depend on earlier runs or requests either
 * share a folder between sandboxes or write the stored values first.
 */
using tolvex.sdk;

namespace Tuckaway.Tests;

public class CloudClientTests
{
    [Fact]
    public void EarlyEventsFollowTheLoginInOrderAndTheOldestGiveWay() => Sandbox.Play(game =>
    {
        game.Launch();
        // Sends 100 events more than can wait, numbered 0 to 599, so the limit is 500.
        for (int number = 0; number < FIRhelper.MostWaitingEvents + 100; number++)
            FIRhelper.logEvent($"early_{number}", new Dictionary<string, object?> { ["number"] = number });
        // The diagnostic must turn up with neither receiver; it would raise the count of "early_"
        // events to 601.
        FIRhelper.logEvent4CheckErr("early_diagnostic");
        Assert.Empty(Cloud.Events());
        Assert.Equal(FIRhelper.MostWaitingEvents + 100, Cloud.Events("engineAnalytics", "early_").Count);

        game.AwaitParsing();

        var early = Cloud.Events(prefix: "early_");
        Assert.Equal(["fir_init_1", "login", early[0]], Cloud.Events().Take(3));
        // The game's own events wait in the same queue, which may cost up to 20 places. The
        // survivors must be the newest, without a gap: if 490 are left, they are early_110 to
        // early_599.
        Assert.InRange(early.Count, FIRhelper.MostWaitingEvents - 20, FIRhelper.MostWaitingEvents);
        Assert.Equal(Enumerable.Range(600 - early.Count, early.Count).Select(number => $"early_{number}"), early);
        // The parameter went in as an integer and arrives as text.
        Assert.Equal("599", Cloud.ParametersOf("early_599")["number"]!.ToObject<object>());
    });

    [Fact]
    public void TimingsAreRoundedUpToWholeSeconds() => Sandbox.Empty(_ =>
    {
        // The result is held between 1 and 10: -5 gives 1, 1001 gives 2, 9001 gives 10, and a
        // whole minute gives 10 as well.
        foreach (long milliseconds in new[] { -5, 1000, 1001, 9000, 9001, 60_000 })
            FIRhelper.logTime4Firebase("x", milliseconds);
        Assert.Equal(
            ["fir_x_1", "fir_x_1", "fir_x_2", "fir_x_9", "fir_x_10", "fir_x_10"], Cloud.Events("engineAnalytics"));
    });

    [Fact]
    public void WithoutANetworkNothingIsParsedButEventsStillGo() =>
        Sandbox.Play(new Setup { Settings = """{"device":{"network":"none"}}""" }, game =>
        {
            game.Until(() => Cloud.Events().Contains("finish_loading"));
            Assert.Equal(0, FIRhelper.isFetchConfig);
            Assert.Contains("qorlu: fir FetchAsync was unsuccessful LastFetchStatus:Failure", game.LogLines);
        });

    [Fact]
    public void ThePushTokenIsStoredAndShownNowhere() => Sandbox.Play(game =>
    {
        // The token comes some frames after the start. Without this wait the check below would
        // look for an empty string.
        game.Until(() => Prefs.GetString("get_gcm_id") != "");
        Assert.Equal("/topics/all", JournalEntry.All("messaging", "subscribe").Single().Args[0]);
        game.AssertKeepsSecret(Prefs.GetString("get_gcm_id"));
    });

    /// <summary>
    /// After one request the next may follow in 24 hours, after three in 48 and after four in 120.
    /// An hour less is too soon.
    /// </summary>
    [Theory]
    [InlineData(1, 23, false)]
    [InlineData(1, 24, true)]
    [InlineData(2, 47, false)]
    [InlineData(3, 48, true)]
    [InlineData(4, 119, false)]
    [InlineData(4, 120, true)]
    public void ARefusedPermissionIsAskedForEverMoreSeldom(int requests, int hoursAgo, bool asks) => Sandbox.Empty(_ =>
    {
        Prefs.SetInt("mem_count_req_noti", requests);
        // The time of the last request is stored in whole seconds, hence the division and the 3600
        // to an hour.
        Prefs.SetInt("mem_t_req_noti", (int)(Clock.EpochMs / 1000) - hoursAgo * 3600);
        FIRhelper.requestPermissionNoti();
        Assert.Equal(asks, JournalEntry.All("device", "requestPermission").Count == 1);
    });

    [Fact]
    public void AnOptionalUpdateWaitsForItsDayAndThenRestsForThirtyHours()
    {
        using var folder = new TempFolder();
        var setup = Cloud.Fetching(folder, """{"cf_game_update_android":{"version":3,"status":1,"day":1}}""");
        var installed = new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);
        // Hours since the first run, all in one folder. The update shows after its day, at 24. At
        // 53 only 29 hours have passed since then, too few; at 55 it is 31, and it shows again.
        foreach (var (hours, shows) in new[] { (0, false), (24, true), (53, false), (55, true) })
        {
            Sandbox.Play(setup with { Date = installed.AddHours(hours) }, game =>
            {
                game.AwaitParsing();
                Assert.Equal(shows, Scenes.Find<UpdateGameController>() is not null);
            });
        }
    }

    [Fact]
    public void AnUnservedCountryGetsANoticeAndNothingElse() =>
        Sandbox.Play(new Setup { Settings = """{"device":{"country":"cn"}}""" }, game =>
        {
            game.Until<UnavailableNotice>(35);
            // From here on the journal must not grow, whatever is tapped, after an hour away and
            // over two minutes more of play.
            int calls = JournalEntry.All().Count;

            game.Monkey(50);
            game.Away(3600);
            game.Wait(130);

            Assert.Null(AdsHelper.Instance);
            // Single also fails if any other root is still live beside the notice.
            Assert.NotNull(Scenes.Roots.Single(root => root.IsLive).Get<UnavailableNotice>());
            Assert.Equal(calls, JournalEntry.All().Count);
        });
}
