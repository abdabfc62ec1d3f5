using Newtonsoft.Json;
using tolvex.sdk;

namespace Tuckaway.StandIns;

/// <summary>
/// Serves remote keys from one JSON object. A key's value is text; any other JSON value stands for its JSON text.
/// </summary>
/// <param name="source">A file or an http(s) address. Without one, every fetch succeeds and brings no keys.</param>
public sealed class RemoteConfigStandIn(string source) : IRemoteConfig
{
    /// <summary>A file of remote keys may be no larger; the keys of a real game fill a few kilobytes.</summary>
    public const int LargestFileMegabytes = 4;

    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public LastFetchStatus LastFetchStatus { get; private set; }

    public Operation Fetch()
    {
        // The source is left out: an address may carry a token.
        Journal.Note("analytics", "fetchRemoteConfig");
        var fetch = Background.RunAsync(async () => ReadKeys(await Download()));
        fetch.Then(() =>
        {
            LastFetchStatus = fetch.Error is null ? LastFetchStatus.Success : LastFetchStatus.Failure;
            if (fetch.Error is null)
                fetched = fetch.Result;
            else
                Log.Warning($"The remote configuration cannot be fetched: {fetch.Error.Message}");
        });
        return fetch;
    }

    public Operation Activate()
    {
        var activation = Background.Run(() => { });
        activation.Then(() => active = fetched);
        return activation;
    }

    public string GetValue(string key) => active.GetValueOrDefault(key, "");

    /// <summary>Whether the source is fetched over the web; otherwise it names a file.</summary>
    public static bool IsAddress(string source) =>
        Uri.TryCreate(source, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    private static Dictionary<string, string> ReadKeys(string text) =>
        Json.DecodeObject(text)?.ToDictionary(key => key.Key, key => TextOf(key.Value)) ??
        throw new InvalidDataException("It is no JSON object.");

    private static string TextOf(object? value) => value as string ?? JsonConvert.SerializeObject(value);

    private async Task<string> Download()
    {
        if (Device.Network == NetworkKind.None)
            throw new IOException("No network");
        if (source == "")
            return "{}";
        if (!IsAddress(source))
            return SmallFile.ReadAllText(source, LargestFileMegabytes);

        var response = await Web.SendAsync(new WebRequest(source));
        return response.IsSuccess ? response.Text : throw new IOException(response.Error);
    }
}
