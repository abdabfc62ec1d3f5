using Newtonsoft.Json.Linq;
using tolvex.sdk;

namespace Tuckaway.Tests;

/// <summary>What the tests of the cloud side share.</summary>
internal static class Cloud
{
    /// <summary>Long enough for the fetch and for the conversion data, which come after it.</summary>
    public const float SettleSeconds = 1.5f;

    /// <summary>Remote keys that fail the fetch, which takes nothing but a JSON object.</summary>
    private const string NoObject = "[]";

    /// <summary>The names of the events that a service has received, perhaps only those with a prefix.</summary>
    public static List<string> Events(string to = "analytics", string prefix = "") =>
        JournalEntry.All(to, "logEvent").ConvertAll(it => $"{it.Args[0]}").FindAll(name => name.StartsWith(prefix));

    public static JToken ParametersOf(string name) =>
        JournalEntry.All("analytics", "logEvent").Last(entry => $"{entry.Args[0]}" == name).Args[1];

    /// <summary>A game in this folder whose fetch brings the keys; with null, the fetch fails.</summary>
    /// <param name="more">Further members of the settings file.</param>
    public static Setup Fetching(TempFolder folder, string? keys, string more = "", string country = "us")
    {
        var settings = JObject.Parse($"{{{more}}}");
        settings["remoteConfig"] = folder.Write("remote.json", keys ?? NoObject);
        settings["device"] = new JObject { ["country"] = country };
        return new Setup { Folder = folder, Settings = $"{settings}" };
    }

    public static void AwaitParsing(this Driver game) => game.Until(() => FIRhelper.isFetchConfig == 1);

    /// <summary>
    /// Runs frames, without waiting for requests, until something that another thread does has happened.
    /// </summary>
    public static void SpinUntil(this Driver game, Func<bool> condition)
    {
        game.AwaitsBackground = false;
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.Step();
                return condition();
            },
            TimeSpan.FromSeconds(30)));
    }

    /// <summary>Neither the log nor the journal holds the text.</summary>
    public static void AssertKeepsSecret(this Driver game, string secret)
    {
        Assert.DoesNotContain(game.LogLines, line => line.Contains(secret));
        Assert.DoesNotContain(JournalEntry.All(), entry => $"{entry.Args}".Contains(secret));
    }
}
