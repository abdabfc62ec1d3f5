/*
 * Checks the web client against a server on the local machine: the encoding of forms, uploads, the
 * cache, the online time and the callbacks of a typed API. Requests are answered in later frames,
 * so the tests start one and then run the game until its callback has come, mostly through Ask.
 * The test of the typed API needs no server, as it hands the answers in itself.
 */
using Myapi;
using tolvex.sdk;

namespace Tuckaway.Tests;

public class ApiManagerTests
{
    /// <summary>
    /// The offset sets local time apart from UTC. Midnight UTC on 1 January 2025 is
    /// 1,735,689,600,000 ms; seven hours add 25,200,000 and give the 1,735,714,800,000 expected
    /// below.
    /// </summary>
    private static readonly Setup SevenHoursAhead =
        new() { Date = new DateTimeOffset(2026, 3, 10, 19, 0, 0, TimeSpan.FromHours(7)) };

    private static ApiManager AddClient() => Scenes.Add(new Node("Api")).Add<ApiManager>();

    private static (bool Success, string Text) Ask(Driver game, Action<ApiResult> request)
    {
        (bool, string)? answer = null;
        request((success, text) => answer = (success, text));
        // The callback must not come from within the request itself. It is due only once frames
        // have run.
        Assert.Null(answer);
        game.Until(() => answer is not null);
        return answer!.Value;
    }

    /// <summary>
    /// Letters, digits and ( ) * - . _ ~ stay as they are, while the apostrophe is encoded. The
    /// last letter becomes its two UTF-8 bytes, %c3%a9.
    /// </summary>
    [Fact]
    public void TheFormEncodingHasLowerCaseHexAndItsOwnReservedCharacters() => Assert.Equal(
        "%20%21%22%23%24%25%26%27()*%2b%2c-.%2f%3a%3b%3c%3d%3e%3f%40%5b%5c%5d%5e_%60%7b%7c%7d~Az9%0a%7f%c3%a9",
        Forms.Encode(" !\"#$%&'()*+,-./:;<=>?@[\\]^_`{|}~Az9\n\u007fé"));

    [Fact]
    public void FieldsGoAsAFormAndFilesAsMultipart() => Sandbox.Empty(game =>
    {
        using var folder = new TempFolder();
        // The server sends back the content type and body it received, so the text of the answer
        // is the request itself.
        using var server = new LoopbackServer(request => new(200, $"{request.Headers["Content-Type"]} {request.Body}"));
        var api = AddClient();
        var fields = new Dictionary<string, string> { ["a b"] = "1&2", ["c"] = "3" };
        (bool Success, string Text) Post(Dictionary<string, string>? files) =>
            Ask(game, result => api.postRequest(server.Url, fields, files, result));

        // The ampersand within the value becomes %26; left plain, it would split the field in two.
        Assert.Equal("application/x-www-form-urlencoded a%20b=1%262&c=3", Post(null).Text);
        Assert.Matches(
            "(?s)^multipart/form-data; boundary=.*1&2.*name=save; filename=slot.txt.*contents",
            Post(new() { ["save"] = folder.Write("slot.txt", "contents") }).Text);
        // A file that does not exist is reported through the callback as a failure and does not
        // throw.
        Assert.False(Post(new() { ["save"] = folder["missing.txt"] }).Success);
    });

    [Fact]
    public void TheCacheAnswersOnlyWithAGoodReplyAndOnlyOnline() => Sandbox.Empty(game =>
    {
        // Three replies serve five requests. Were a fourth to reach the server, the queue would be
        // empty and Dequeue would throw.
        var replies = new Queue<WebResponse>([new(500, "broken"), new(200, "short"), new(200, "longer")]);
        using var server = new LoopbackServer(_ => replies.Dequeue());
        var api = AddClient();
        (bool, string) Get() =>
            Ask(game, result => api.getRequest(server.Url, result, 0, isgetCache: true, isCache: true));

        // The error is not kept, so the second request goes out as well. So does the third,
        // although "short" was a good reply; only the fourth is answered from the cache, with
        // "longer".
        Assert.Equal(
            [(false, "HTTP 500"), (true, "short"), (true, "longer"), (true, "longer")], [Get(), Get(), Get(), Get()]);
        Assert.Equal(3, server.Requests.Count);
        // Offline, even the stored "longer" is withheld.
        game.App.Platform.Network = NetworkKind.None;
        Assert.Equal((false, "No network"), Get());
    });

    // The time is that of the device's wall clock.
    [Theory]
    [InlineData("Wed, 01 Jan 2025 00:00:00 GMT", 1_735_714_800_000)]
    [InlineData("yesterday", -1)]
    [InlineData(null, -1)]
    public void TheOnlineTimeIsTheDateHeader(string? header, long expected) => Sandbox.Empty(SevenHoursAhead, game =>
    {
        // For the null case the header gets another name, so that the reply carries no Date of the
        // test's making.
        using var server = new LoopbackServer(_ =>
            new WebResponse(200, "") { Headers = { [header is null ? "Other" : "Date"] = header ?? "" } });
        ProductSettings.Current = new ProductSettings { TimeUrl = server.Url };
        (bool, long)? answer = null;

        AddClient().getTimeOnline((success, time) => answer = (success, time));
        game.Step(2);

        Assert.Equal((expected > 0, expected), answer);
    });

    [Fact]
    public void EachCallbackOfATypedApiGetsItsOwnAnswerOnce() => Sandbox.Empty(_ =>
    {
        AddClient();
        var (api, answers) = (GiftCodeAPI.Instance, new List<int?>());
        // Returns the id that was really given. Asked for 1000 twice, the API gives 1000 and then
        // 1001; asked for 999, it gives 1002 and not the lower number.
        long Queue(long id) => api.addQueueCallback(id, gift => answers.Add(gift?.rewards![0].amount));
        Assert.Equal((1000, 1001, 1002), (Queue(1000), Queue(1000), Queue(999)));

        api.onLoadOk(1001, """{"status":1,"rewards":[{"amount":30,"type":0}]}""");
        api.onLoadOk(1000, "not JSON");
        // Callback 1001 has had its 30 by now, so this late error reaches nobody. The text that is
        // not JSON gave callback 1000 a null.
        api.onLoadErr(1001, "late");

        Assert.Equal([30, null], answers);
    });
}
