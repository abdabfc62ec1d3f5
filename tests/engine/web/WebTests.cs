/*
 * Checks web requests against real servers on the loopback address, and which links the device
 * agrees to open. A test gives LoopbackServer a function that answers requests, sends with
 * Web.Send and takes one game step, after which the reply is expected. The server's Requests list
 * then shows what was really asked for, which matters most for redirects that must not be
 * followed.
 */
namespace Tuckaway.Tests;

public class WebTests
{
    [Fact]
    public void A_post_reaches_the_server_and_completes_on_the_main_thread() => Sandbox.Empty(game =>
    {
        using var server = new LoopbackServer(request => new WebResponse(200, request.Body) { Headers = { ["Date"] = "today" } });
        var request = new WebRequest(server.Url + "/a?b=c") { Body = "é"u8.ToArray(), ContentType = "text/plain", Headers = { ["X-Key"] = "k" } };
        (string, string, int)? seen = null;
        // The answer is sent with "Date" and read as "date", so header names must match whatever
        // their case. The thread id is taken inside the callback to show where it runs.
        Web.Send(request).Then(reply => seen = (reply.Text, reply.Headers["date"], Environment.CurrentManagedThreadId));
        Assert.Null(seen);

        game.Step();

        Assert.Equal(("é", "today", Environment.CurrentManagedThreadId), seen);
        // No method was set on the request: having a body is what makes it a POST.
        Assert.Equal(("POST", "/a?b=c", "k"), (server.Requests[0].Method, server.Requests[0].Target, server.Requests[0].Headers["X-Key"]));
    });

    [Fact]
    public void Every_kind_of_failure_is_an_answer() => Sandbox.Empty(game =>
    {
        // The answers fail in different ways: an error status, two bytes where nine are announced,
        // 99 bytes against a limit of 50, and null for a server that gives no answer until the
        // timeout.
        using var server = new LoopbackServer(request => request.Target switch
        {
            "/missing" => new WebResponse(404, ""),
            "/cut" => new WebResponse(200, "ab") { Headers = { ["Content-Length"] = "9" } },
            "/long" => new WebResponse(200, new byte[99]),
            _ => null,
        });
        // The last two addresses do not name a web server at all, and must also give a failed
        // reply instead of an exception from Send.
        string[] urls = [server.Url + "/missing", server.Url + "/cut", server.Url + "/long", server.Url + "/silent", "file:///x", "?"];

        var replies = Array.ConvertAll(urls, url => Web.Send(new WebRequest(url) { MaxReplyBytes = 50, Timeout = TimeSpan.FromSeconds(0.5) }));
        game.Step();

        Assert.All(replies, reply => Assert.True(reply.Result is { IsSuccess: false, Error: not null }));
    });

    // {here} is the redirecting server, {there} another port of the same host.
    [Theory]
    [InlineData(302, "GET", "", "/moved", true)]
    [InlineData(301, "GET", "", "{here}/moved", true)]
    [InlineData(307, "GET", "", "{there}/moved", false)]
    [InlineData(302, "GET", "X-Key", "/moved", false)]
    [InlineData(307, "POST", "", "/moved", false)]
    [InlineData(302, "POST", "X-Key", "{there}/moved", false)]
    [InlineData(302, "GET", "", "ftp://{host}/moved", false)]
    [InlineData(302, "GET", "", "gopher://{host}/moved", false)]
    public void OnlyAPlainGetFollowsARedirectAndOnlyWithinItsOrigin(
        int status, string method, string header, string location, bool isFollowed) => Sandbox.Empty(game =>
    {
        using var there = new LoopbackServer(_ => new WebResponse(200, "taken"));
        var hostAndPort = new Uri(there.Url).Authority;
        // The lambda reads location when a request comes in, so it uses the text after the
        // placeholders are replaced below. They cannot be filled in earlier, since here.Url is
        // known only once this server exists.
        using var here = new LoopbackServer(request => request.Target == "/moved"
            ? new WebResponse(200, "taken")
            : new WebResponse(status, "") { Headers = { ["Location"] = location } });
        location = location.Replace("{here}", here.Url).Replace("{there}", there.Url).Replace("{host}", hostAndPort);
        var request = new WebRequest(here.Url + "/start") { Body = method == "POST" ? [1] : null };
        if (header != "")
            request.Headers[header] = "secret";

        var reply = Web.Send(request);
        game.Step();

        // A redirect that is not followed comes back as an unsuccessful reply. The request lists
        // prove that no second request was sent, to this server or to the other.
        Assert.Equal(isFollowed, reply.Result.IsSuccess);
        Assert.Equal(isFollowed ? ["/start", "/moved"] : ["/start"], here.Requests.Select(it => it.Target));
        Assert.Empty(there.Requests);
    });

    [Theory]
    [InlineData("https://example.com/a", true)]
    [InlineData("market://details?id=x", true)]
    [InlineData("mailto:a@example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_safe_links_are_opened(string url, bool isOpened) => Sandbox.Empty(_ =>
    {
        Assert.Equal(isOpened, Device.OpenUrl(url));
        // The journal must hold one entry for an opened link and none for a refused one, so the
        // return value alone is not believed.
        Assert.Equal(isOpened, JournalEntry.All("device", "openUrl").Count == 1);
    });
}
