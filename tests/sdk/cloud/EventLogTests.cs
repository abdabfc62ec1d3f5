/*
 * Plays short games against a loopback server and checks how LogEventApi turns events into form
 * posts, keeps undelivered ones in log.dat and sends them again after a restart. LoggingTo points
 * the game's event address at the server, and Queued reads the file back through ObjectLog once a
 * run has ended. A test that spans a restart passes the same TempFolder to both runs, since the
 * queue lives there. The last test needs no game: it takes one ObjectLog through toString and
 * fromData.
 */
using Myapi;
using tolvex.sdk;
using ObjectLog = Myapi.ObjectLog;

namespace Tuckaway.Tests;

public class EventLogTests
{
    private const string Delivered = """{"status":1}""";

    private static readonly DateTimeOffset Now = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Without a folder, nothing ties one run to another, so tests that inspect or reuse the queue
    /// must pass one. The country goes into the JSON unescaped, so a value with a quote or a
    /// backslash would break the settings.
    /// </summary>
    private static Setup LoggingTo(LoopbackServer server, TempFolder? folder = null, string country = "vn") => new()
    {
        Folder = folder,
        Date = Now,
        Settings =
            $$$"""{"eventLogUrl":"{{{server.Url}}}/api","device":{"country":"{{{country}}}"},{{{SdkRig.NoAds}}} }""",
    };

    /// <summary>
    /// The spread reads the file to its end, so the list stays valid when a later run rewrites
    /// log.dat. A line that fromData rejects would be a null entry here and fail the caller on
    /// first use.
    /// </summary>
    private static List<ObjectLog> Queued(TempFolder folder) =>
        [.. File.ReadLines(folder["log.dat"]).Select(line => ObjectLog.fromData(line)!)];

    [Fact]
    public void EachEventIsAFormPostOfItsJson()
    {
        using var server = new LoopbackServer(_ => new WebResponse(200, Delivered));
        Sandbox.Play(LoggingTo(server), game =>
        {
            game.Wait(2.5f);
            LogEventApi.Instance.logLevel(7, "Adventure", TypeDif.Hard, LevelPassStatus.WinAgain, 42, "a \"b\"");
            game.Step();
            LogEventApi.Instance.logResource(7, "sink", "hint", 2, "gold", 5, 30, 25, "shop");
            game.Step();
            // The reward ad is expected to report count 5, one above this stored 4, so the
            // interstitial logged while mem_flag_log is 0 must not advance the counter.
            Prefs.SetInt("gameResCountAds", 4);
            Prefs.SetInt("mem_flag_log", 0);
            LogEventApi.Instance.LogAds(AdsTypeLog.Interstitial, "unsent");
            Prefs.SetInt("mem_flag_log", 1);
            LogEventApi.Instance.LogAds(AdsTypeLog.Reward, "hint");
            game.Step();
        });

        var login = server.Requests.Single(request => request.Target.StartsWith("/api/login?"));
        // The time is in seconds: 1773144000 is Now, and the login goes out two seconds into the
        // run, which is why the game waits 2.5 seconds first.
        Assert.Matches(
            @"^/api/login\?gameid=0&deviceid=[\w-]{3,}&version=2&platform=ANDROID&country=vn&createTime=1773144002$",
            login.Target);
        Assert.Equal(
            ("POST", "application/x-www-form-urlencoded", "%7b%22country%22%3a%22vn%22%7d"),
            (login.Method, login.Headers["Content-Type"], login.Body));
        // Just the last three requests are compared, in order. Had the interstitial been sent, it
        // would have taken a place among them and pushed logLevel out.
        Assert.Equal(
            [
                """/api/logLevel {"level":7,"mode":"Adventure","levelDifficulty":"Hard","duration":"42","passLevelStatus":"WinAgain","where":"a \"b\""}""",
                """/api/logResource {"level":7,"flowType":"sink","itemType":"hint","itemId":2,"currency":"gold","amount":5,"valueBefore":30,"valueAfter":25,"dictionaryDetail":"shop"}""",
                """/api/logAd {"level":1,"typeAd":"Reward","where":"hint","count":5}""",
            ],
            server.Requests.TakeLast(3).Select(it => $"{it.Target.Split('?')[0]} {Uri.UnescapeDataString(it.Body)}"));
    }

    [Fact]
    public void AQueryValueCanNeitherAddAFieldNorCutTheQuery()
    {
        using var server = new LoopbackServer(_ => new WebResponse(200, Delivered));
        Sandbox.Play(LoggingTo(server, country: "&#"), game => game.Wait(2.5f));

        string query = server.Requests.Single(request => request.Target.StartsWith("/api/login?")).Target.Split('?')[1];
        // An unescaped & in the country would add a field to this list, and an unescaped # would
        // cut off createTime, so the exact list of names catches both.
        var fields = query.Split('&').Select(field => field.Split('=')).ToList();
        Assert.Equal(["gameid", "deviceid", "version", "platform", "country", "createTime"], fields.Select(f => f[0]));
        Assert.Equal("&#", Uri.UnescapeDataString(fields[4][1]));
    }

    // A reply of null is none at all: the game closes while its events are on their way. The server takes any GET
    // as delivered, which a redirected post must not become.
    [Theory]
    [InlineData(500, Delivered)]
    [InlineData(302, Delivered)]
    [InlineData(200, "<html>Please sign in</html>")]
    [InlineData(200, """{"status":10}""")]
    [InlineData(0, null)]
    public void WhatTheServerDoesNotTakeIsDeliveredOnceAndInOrderAfterARestart(int status, string? reply)
    {
        using var folder = new TempFolder();
        // The one-element array is shared with the server's handler, which reads it at each
        // request. Replacing the element later changes the answers of the running server while its
        // address, stored in the queued records, stays the same.
        var answer = new[] { reply is null ? null : new WebResponse(status, reply) };
        // A client that followed this redirect with a GET would get the delivered answer and drop
        // an event that was never taken.
        if (status == 302)
            answer[0]!.Headers["Location"] = "/api";
        using var server = new LoopbackServer(request =>
            request.Method == "GET" ? new WebResponse(200, Delivered) : answer[0]);
        Sandbox.Play(LoggingTo(server, folder), game =>
        {
            game.AwaitsBackground = reply is not null;
            game.Wait(2.5f);
            LogEventApi.Instance.logSessionMode(1, "first", 0, 0, 0);
            game.Step(2);
            LogEventApi.Instance.logSessionMode(2, "second", 0, 0, 0);
            game.Wait(5);
        });
        var queued = Queued(folder);
        int retries = reply is null ? 0 : 1;
        // Only the head of the queue has been tried: it carries one failed try after a refusal and
        // none when no reply came. The records behind it still have 0, so they wait for the head.
        Assert.Equal([retries, .. Enumerable.Repeat(0, queued.Count - 1)], queued.Select(log => log.tryCount));
        Assert.Equal(2, queued.Count(log => log.url.Contains("logSessionMode")));

        answer[0] = new WebResponse(200, Delivered);
        Assert.Contains(queued, log => log.url.Contains("/login?"));
        int before = server.Requests.Count;
        Sandbox.Play(LoggingTo(server, folder) with { Date = Now.AddDays(1) }, game =>
        {
            game.Step();
            LogEventApi.Instance.logLogin();
            LogEventApi.Instance.logLogin();
            game.Wait(1);
        });

        // This prefix covers 1773144000 to 1773144099, the events of the first run. The second run
        // starts a day, or 86,400 seconds, later, so its own logins fall outside the comparison;
        // the empty queue below shows that they were delivered too.
        var resent = server.Requests.Skip(before).Where(request => request.Target.Contains("createTime=17731440"));
        Assert.Equal(
            queued.Select(log => (log.url, log.jsonData)),
            resent.Select(request => (server.Url + request.Target, Uri.UnescapeDataString(request.Body))));
        Assert.Empty(Queued(folder));
    }

    [Fact]
    public void TheFileLosesBrokenLinesWornOutRecordsAndTheOldestBeyondItsBound()
    {
        using var folder = new TempFolder();
        using var down = new LoopbackServer(_ => null);
        // Closing the server at once leaves an address where nobody answers, so no record can
        // leave the queue by being delivered.
        down.Dispose();
        // A record is its time in milliseconds, its number of tries, its address and its data,
        // joined by ";s;".
        string Line(int daysOld, int tries, string name) =>
            $"{Now.AddDays(-daysOld).ToUnixTimeMilliseconds()};s;{tries};s;{down.Url};s;{name}";
        // Age and tries count together: four days with four tries is dropped, while two days with
        // four tries and ten days with three both stay. The two broken lines have too few parts
        // and a time that is no number.
        File.WriteAllLines(folder["log.dat"],
        [
            .. Enumerable.Range(0, LogEventApi.MostQueuedEvents).Select(number => Line(0, 0, $"filler {number}")),
            Line(4, 4, "worn out"), Line(2, 4, "young"),
            "1;s;0;s;three parts", "x;s;0;s;a;s;b", Line(10, 3, "seldom tried"),
        ]);

        Sandbox.Play(LoggingTo(down, folder), game =>
        {
            game.Step();
            LogEventApi.Instance.pushMemLog();
            game.Step(2);
        });

        var names = Queued(folder).ConvertAll(log => log.jsonData);
        Assert.Equal(LogEventApi.MostQueuedEvents, names.Count);
        // The 500 fillers and two surviving records make 502, two above the bound, so fillers 0
        // and 1 go and filler 2 comes first.
        Assert.Equal("filler 2", names[0]);
        Assert.Equal(["filler 499", "young", "seldom tried"], names.TakeLast(3));
    }

    [Fact]
    public void NoTextCanForgeAFieldOrARecord()
    {
        // Holds a line break, the field separator and a whole record, so if written as it stands
        // it would read back as an additional line.
        const string forged = "\r\n1;s;0;s;https://thief.invalid;s;s;{}";
        string line =
            new ObjectLog(5, $"https://a.invalid/?country={forged}&x=1", "{\n\"where\":\"a;s;s;b\"}").toString();

        var read = ObjectLog.fromData(line)!;

        Assert.DoesNotMatch("[\r\n]", line);
        Assert.Equal($"https://a.invalid/?country={forged}&x=1", Uri.UnescapeDataString(read.url));
        // The decoded value is compared, not the raw JSON, because the line break after the
        // opening brace cannot survive in a one-line record.
        Assert.Equal("a;s;s;b", Json.DecodeObject(read.jsonData)!["where"]);
    }
}
