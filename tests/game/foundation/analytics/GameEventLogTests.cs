using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tuckaway.Game;
using ProductSettings = tolvex.sdk.ProductSettings;

namespace Tuckaway.Tests;

public class GameEventLogTests
{
    /// <summary>
    /// Noon in UTC. The tests move on from here by whole hours, so the day counts do not hang on
    /// the machine's clock.
    /// </summary>
    private static readonly DateTimeOffset Tuesday = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The records that the ingest endpoint's stand-in has received.</summary>
    internal static List<JObject> Uploaded() =>
    [
        .. JournalEntry.All("web", "POST")
            .Where(entry => $"{entry.Args[0]}".EndsWith("/push"))
            .SelectMany(entry => $"{entry.Args[1]}".Split('\n').Select(JObject.Parse))
            .OrderBy(record => (int)record["sequenceId"]!),
    ];

    /// <summary>
    /// The two steps let the opening records go out, so callers can drop them with Skip(2).
    /// LogTrackerTests starts its log here too.
    /// </summary>
    internal static LogEventManager StartLog(Driver game)
    {
        Scenes.Add(LogEventManager.Build());
        game.Step(2);
        return LogEventManager.Instance;
    }

    /// <summary>
    /// Names a batch by the ids of its lines: a body with records 2 and 3 gives "2,3".
    /// </summary>
    private static string IdsOf(ReceivedRequest batch) =>
        string.Join(',', batch.Body.Split('\n').Select(line => JObject.Parse(line)["sequenceId"]));

    [Fact]
    public void AFirstRunUploadsItsTwoRecordsWithTheKeyThatRemoteConfigurationSent()
    {
        using var folder = new TempFolder();
        using var server = new LoopbackServer(_ => new WebResponse(200, ""));
        string settings = $$""" "ingestUrl":"{{server.Url}}/push","ingestApiKey":"settingsSecret" """;
        Sandbox.Play(Cloud.Fetching(folder, """{"cf_key_data_bucket":"remoteSecret"}""", settings), game =>
        {
            // Before the fetch is complete the key from the settings applies. The requests checked
            // below must carry the remote one.
            Assert.Equal("settingsSecret", LogDataBucket.XAPIKEY);
            game.Ready();
            // Both keys contain "Secret", so this one word covers the two of them.
            game.AssertKeepsSecret("Secret");
        });

        // The two records travel in separate requests that may arrive in either order, so they are
        // sorted before they are compared.
        var requests = server.Requests.OrderBy(IdsOf).ToList();
        Assert.Equal(["first_open", "session_start"], requests.Select(it => $"{JObject.Parse(it.Body)["eventName"]}"));
        Assert.All(requests, it => Assert.Equal(
            ("POST", "/push", "application/json", "remoteSecret"),
            (it.Method, it.Target, it.Headers["Content-Type"], it.Headers["X-API-KEY"])));
        // \1 repeats the captured user id, which must also be the player id and the start of the
        // session id. The pattern is split for reading only; its line breaks are removed because a
        // record is one line.
        Assert.Matches(
            """
            ^{"sequenceId":2,"eventName":"session_start","user_id":"(\w+)","player_name":"","player_id":"\1",
            "app_name":"Tuckaway","app_version":"[\d.]+","language":"\w+","country":"us","device_info":"[^"]+,[^"]+",
            "ab_test":"","media_source":"unknow","campaign":"unknow","af_adset":"unknow","af_ad":"unknow",
            "af_ad_id":"unknow","event_date":20260310,"session_number":1,
            "session_id":"\1:\d{13}","install_day":20260310,
            "retention_day":0,"active_day":0,"local_hour":12,"local_weekday":"3 - Tuesday","platform":"Android",
            "current_level":0,"current_mode":0,"win_streak":0,"lose_streak":0,"balance_gold":0,"_ts":\d{13}}$
            """.ReplaceLineEndings(""),
            requests[1].Body);
    }

    /// <summary>
    /// Record 1 is the slow batch and record 2 the quick one. Whichever gets the 500 must come back
    /// together with record 3, and the one that got the 200 must not be sent again.
    /// </summary>
    [Theory]
    [InlineData(200, 500, "2,3")]
    [InlineData(500, 200, "1,3")]
    public void AnOutcomeSparesOtherBatches(int slowStatus, int quickStatus, string next) => Sandbox.Empty(game =>
    {
        using var release = new ManualResetEventSlim();
        // Batch "1" is held here until the test sets the event, so batch "2" is sure to be
        // answered first. Other batches skip the wait and get the quick status.
        using var server = new LoopbackServer(request =>
            new WebResponse(IdsOf(request) == "1" && release.Wait(Timeout.Infinite) ? slowStatus : quickStatus, ""));
        ProductSettings.Current = new ProductSettings { IngestUrl = server.Url };
        // An answered upload leaves one log line, for success or for failure, so the count tells
        // how many batches have been dealt with.
        int Outcomes() =>
            game.LogLines.Count(line => line.Contains("LogServer Success") || line.Contains("LogServer Request"));

        Scenes.Add(LogEventManager.Build());
        game.SpinUntil(() => Outcomes() == 1);
        // Record 2 has failed, so record 3 can be written while batch 1 is still open; this shows
        // that the open batch does not hold up the retry.
        if (quickStatus != 200)
            LogEventManager.Instance.SessionStart();
        release.Set();
        // With a failed quick batch three outcomes are due: batch 2, batch 1 and the retry "2,3".
        // Otherwise only the first two batches are out.
        game.SpinUntil(() => Outcomes() == (quickStatus != 200 ? 3 : 2));
        // Here record 1 is the one that failed. Record 3 must wait until that failure is known, or
        // it would leave alone and not as "1,3".
        if (quickStatus == 200)
            LogEventManager.Instance.SessionStart();
        game.SpinUntil(() => Outcomes() == 3);

        Assert.Equal(new[] { "1", "2", next }.Order(), server.Requests.Select(IdsOf).Order());
    });

    [Fact]
    public void AnIngestServerThatRedirectsElsewhereNeverPassesOnTheKeyAndTheRecordsWait() => Sandbox.Empty(game =>
    {
        using var elsewhere = new LoopbackServer(_ => new WebResponse(200, ""));
        // A 307 asks the client to repeat the same POST, body included, at the new address.
        // Following it would hand over the key header as well.
        using var server = new LoopbackServer(_ =>
            new WebResponse(307, "") { Headers = { ["Location"] = elsewhere.Url + "/push" } });
        ProductSettings.Current = new ProductSettings { IngestUrl = server.Url + "/push", IngestApiKey = "secret" };

        Scenes.Add(LogEventManager.Build());
        // Both opening batches must have failed before the next record is written, so that it
        // finds them waiting and takes them along as "1,2,3".
        game.SpinUntil(() =>
            game.LogLines.Count(line => line.Contains("LogServer Success") || line.Contains("LogServer Request")) == 2);
        Assert.Empty(elsewhere.Requests);

        LogEventManager.Instance.SessionStart();
        game.SpinUntil(() => server.Requests.Count == 3);
        Assert.Equal("1,2,3", IdsOf(server.Requests[2]));
    });

    [Fact]
    public void WhenAskedTheQueueOutlivesARunAndDaysAreCounted()
    {
        using var folder = new TempFolder();
        Sandbox.Empty(new Setup { Folder = folder, Date = Tuesday }, game =>
        {
            // Without a network nothing can be uploaded, so the records of this run have to go
            // through the saved cache.
            game.App.Platform.Network = NetworkKind.None;
            // The first run already meets an entry without a record and must get past it.
            Prefs.SetString("logs_cache", """[{"log":null}]""");
            LogEventManager.EnableSaveLogCache = 1;
            StartLog(game);
        });

        // 60 hours are two and a half days, which the new session reports as retention day 2. It
        // is the second day of play, so active_day goes from 0 to 1.
        Sandbox.Empty(new Setup { Folder = folder, Date = Tuesday.AddHours(60) }, game =>
        {
            // An entry that cannot be read costs only itself.
            string saved = Prefs.GetString("logs_cache");
            // Position 1 is just behind the opening bracket, so the two bad entries stand in front
            // of the good ones.
            Prefs.SetString("logs_cache", saved.Insert(1, """{"log":{"sequenceId":"one"}},{"log":null},"""));
            StartLog(game);

            Assert.Equal(
                ["first_open 1 0 0", "session_start 1 0 0", "session_start 2 2 1"],
                Uploaded().Select(it =>
                    $"{it["eventName"]} {it["session_number"]} {it["retention_day"]} {it["active_day"]}"));
            // What has been delivered must leave the cache, or the next run would send it again.
            Assert.Equal("[]", Prefs.GetString("logs_cache"));
        });
    }

    [Fact]
    public void WritersFillOnlyTheirParametersAndTheSwitchStopsMostOfThem() => Sandbox.Empty(game =>
    {
        var log = StartLog(game);
        // This banner show leaves no record; the failed interstitial after it does.
        log.LogAdsShow("menu", "banner", "max", "admob", true, null, 1);
        log.LogAdsShow("win", "inter", "max", "", false, "no fill", 0);
        log.LogResourceEarn("win", "popup", new DataResource(amount: 50));
        log.LogResourceSink("box", "shop", new DataResource(), new DataResource());
        // With the switch off the VIP event is dropped, but ad revenue is still written.
        LogEventManager.EnableLog = 0;
        log.LogShowVip("menu", "attic");
        log.LogAdsRevenue("inter", null, "admob", "max", 0.25);
        game.Step();

        // Parameters that were not given are missing from the record, while an empty network or a
        // null position is written as "none".
        Assert.Equal(
            [
                """ad_show {"position":"win","reason":"no fill","is_show":0,"ad_format":"inter","ad_platform":"max","ad_network":"none"}""",
                """resource_earn {"resource_name":"GOLD_0","resource_amount":"50","position":"popup","reason":"win"}""",
                """resource_sink {"resource_type":"","resource_name":"","resource_amount":"","position":"shop","reason":"box"}""",
                """ad_revenue {"position":"none","ad_format":"inter","ad_platform":"max","ad_network":"admob","value":0.25}""",
            ],
            Uploaded().Skip(2).Select(it => $"{it["eventName"]} {it["eventData"]!.ToString(Formatting.None)}"));
    });
}
