using System.Text;
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>Posts batches of the game's log to the ingest endpoint.</summary>
public sealed class LogDataBucket : Component
{
    private readonly string url = ProductSettings.Current.IngestUrl;

    /// <summary>The key that remote configuration last sent, or else that of the settings. Never log it.</summary>
    public static string XAPIKEY
    {
        get => Prefs.GetString("qmvdi_xapi", ProductSettings.Current.IngestApiKey);
        set => Prefs.SetString("qmvdi_xapi", value);
    }

    /// <param name="result">Told whether the endpoint took the batch.</param>
    public void SendEvent(string data, Action<bool>? result) => StartTask(PostRequest(data, result));

    public IEnumerable<Wait> PostRequest(string data, Action<bool>? result)
    {
        var reply = Web.Send(new WebRequest(url)
        {
            Body = Encoding.UTF8.GetBytes(data),
            ContentType = "application/json",
            Headers = { ["X-API-KEY"] = XAPIKEY },
        });
        yield return Wait.For(reply);

        bool isDelivered = reply.Result.IsSuccess;
        DebugSystem.Log(isDelivered
            ? $"<color=#00ccff> LogServer Success: {data} </color>"
            : "<color=#ff0000> LogServer Request failed </color>");
        result?.Invoke(isDelivered);
    }
}
