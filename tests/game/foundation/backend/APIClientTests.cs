/*
 * Sends real requests to a loopback server and checks both what arrives there and what the client
 * logs about the answers.
 */
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class APIClientTests
{
    [Fact]
    public void TheTKeyAsksForTheLeaderboardAndAFailureIsOnlyLogged() => Sandbox.Empty(game =>
    {
        using var server =
            new LoopbackServer(request => new WebResponse(request.Method == "GET" ? 200 : 503, "top ten"));
        // The base address must end in a slash, because the path is joined straight to it.
        var client = Scenes.Add(new Node("Backend")).Add(new APIClient { url = server.Url + "/" });

        game.PressKey(Key.T);
        game.Step();
        client.StartTask(APIClient.PostJson(server.Url + "/score", """{"name":"Zoë"}"""));
        game.Step();

        Assert.Equal(
            [
                ("GET", "/GET/api/v1/leaderboard/global?rankBy=point&userId=userid", ""),
                ("POST", "/score", """{"name":"Zoë"}"""),
            ],
            server.Requests.Select(request => (request.Method, request.Target, request.Body)));
        Assert.Equal("application/json", server.Requests[1].Headers["Content-Type"]);
        // A successful GET logs two lines. The failed POST adds one and throws nothing into the
        // game loop.
        Assert.Equal(["GET Success: top ten", "top ten", "POST Error: HTTP 503"], game.LogLines);
    });
}
