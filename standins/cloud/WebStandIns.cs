using System.Text;
using tolvex.sdk;

namespace Tuckaway.StandIns;

/// <summary>Answers, inside the process, the web services whose address the settings leave at its default.</summary>
public static class WebStandIns
{
    public static void Install()
    {
        var defaults = new ProductSettings();
        Serve(defaults.EventLogUrl, """{"status":1}""");
        Serve(defaults.IngestUrl, "");
        Serve(defaults.BackendUrl, """{"leaderboard":[]}""");
        Serve(defaults.ProbeUrl, "");
        Serve(defaults.TimeUrl, "");
    }

    private static void Serve(string url, string reply) => Web.Serve(new Uri(url).Host, request =>
    {
        // The headers are left out: one of them is a key.
        Journal.Note(
            "web", request.Method, request.Body is null ? [request.Url] : [request.Url, ReadableBody(request)]);
        return new WebResponse(200, reply) { Headers = { ["Date"] = $"{Clock.UtcNow:R}" } };
    });

    private static string ReadableBody(WebRequest request)
    {
        string body = Encoding.UTF8.GetString(request.Body ?? []);
        return request.ContentType == "application/x-www-form-urlencoded" ? Uri.UnescapeDataString(body) : body;
    }
}
