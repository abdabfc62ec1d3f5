using System.Text;
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>
/// The client of the game's backend. In the game it serves a developer only: the T key logs the leaderboard.
/// </summary>
public sealed class APIClient : Singleton<APIClient>
{
    private const string LeaderboardQuery = "GET/api/v1/leaderboard/global?rankBy=point&userId=userid";

    public string url { get; init; } = ProductSettings.Current.BackendUrl;

    public void GetTop() => GetRequest(url + LeaderboardQuery, Log.Info);

    /// <param name="callBack">Receives the body, or after a failure the error's text.</param>
    public void GetRequest(string url, Action<string>? callBack) => StartTask(GetRequestTask(url, callBack));

    public static IEnumerable<Wait> GetRequestTask(string url, Action<string>? callBack) =>
        Exchange(new WebRequest(url), callBack);

    public static IEnumerable<Wait> PostJson(string url, string jsonBody) => Exchange(
        new WebRequest(url) { Body = Encoding.UTF8.GetBytes(jsonBody), ContentType = "application/json" }, null);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.T))
            GetTop();
    }

    private static IEnumerable<Wait> Exchange(WebRequest request, Action<string>? callBack)
    {
        var reply = Web.Send(request);
        yield return Wait.For(reply);

        var response = reply.Result;
        if (response.IsSuccess)
            Log.Info($"{request.Method} Success: {response.Text}");
        else
            Log.Error($"{request.Method} Error: {response.Error}");
        callBack?.Invoke(response.Error ?? response.Text);
    }
}
