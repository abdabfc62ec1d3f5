using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tuckaway.Engine;

/// <summary>The assets on the content server, and the size and hash of each of their files by its path.</summary>
internal sealed record CloudCatalogue(ContentEntry[] Entries, Dictionary<string, FileStamp> Files)
{
    public const string FileName = "catalogue.json";
    public const string FilesFolder = "files";

    private static readonly JsonSerializerSettings Reading = new() { DateParseHandling = DateParseHandling.None };

    /// <summary>The addresses of the entries that were left out, as far as they could be read.</summary>
    [JsonIgnore]
    public string[] LeftOut { get; init; } = [];

    /// <summary>The catalogue of the cloud assets as they are in the content folder.</summary>
    public static CloudCatalogue OfShipped(IEnumerable<ContentEntry> shipped)
    {
        var entries = shipped.Where(entry => entry.IsCloud).ToArray();
        var stamps = entries.SelectMany(entry => entry.Files).Distinct()
            .ToDictionary(path => path, path => FileStamp.Of(ContentFiles.ReadBytes(path)));
        return new CloudCatalogue(entries, stamps);
    }

    /// <summary>
    /// Null when the bytes are no catalogue at all. An entry that is malformed, or names a file with no sound stamp,
    /// is left out alone: one mistake on the server must not cost the other assets.
    /// </summary>
    public static CloudCatalogue? Parse(byte[] file)
    {
        try
        {
            var listed = JsonConvert.DeserializeObject<Listing>(Encoding.UTF8.GetString(file), Reading);
            if (listed is not { Entries: not null, Files: not null })
                return null;

            return new CloudCatalogue([], StampsIn(listed.Files)).WithUsableOf(listed.Entries);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// This catalogue, with the earlier one's entry for each asset whose entry was left out here, and the stamps of
    /// that entry's files where this one lacks them, so that what the cache holds of the asset still serves.
    /// </summary>
    public CloudCatalogue Keeping(CloudCatalogue? earlier)
    {
        var kept = LeftOut.Distinct()
            .Where(address => !Entries.Any(entry => entry.Address == address))
            .Select(address => earlier?.Entries.FirstOrDefault(entry => entry.Address == address))
            .OfType<ContentEntry>()
            .ToArray();
        var files = new Dictionary<string, FileStamp>(Files);
        foreach (string path in kept.SelectMany(entry => entry.Files))
            files.TryAdd(path, earlier!.Files[path]);

        return new CloudCatalogue([.. Entries, .. kept], files);
    }

    public byte[] ToBytes() => Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(this, Formatting.Indented));

    public FileStamp[] StampsOf(IEnumerable<ContentEntry> entries) =>
        [.. entries.SelectMany(entry => entry.Files).Select(path => Files[path]).Distinct()];

    /// <summary>The files of every asset that has this file among its own.</summary>
    public FileStamp[] AssetsWith(FileStamp stamp) =>
        StampsOf(Entries.Where(entry => entry.Files.Any(path => Files[path] == stamp)));

    private static Dictionary<string, FileStamp> StampsIn(Dictionary<string, JToken?> listed)
    {
        var stamps = new Dictionary<string, FileStamp>();
        foreach (var (path, token) in listed)
        {
            if (ReadOrNull<FileStamp>(token) is { IsWellFormed: true } stamp)
                stamps[path] = stamp;
        }

        return stamps;
    }

    private static T? ReadOrNull<T>(JToken? token) where T : class
    {
        try
        {
            return token?.ToObject<T>();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? AddressIn(JToken? entry) =>
        (entry as JObject)?.GetValue(nameof(ContentEntry.Address), StringComparison.OrdinalIgnoreCase)
            is JValue { Type: JTokenType.String, Value: string address }
            ? address
            : null;

    private CloudCatalogue WithUsableOf(JToken?[] listed)
    {
        List<ContentEntry> usable = [];
        List<string> leftOut = [];
        foreach (var (index, token) in listed.Index())
        {
            if (ReadOrNull<ContentEntry>(token) is { } entry && IsComplete(entry))
            {
                usable.Add(entry);
                continue;
            }

            Log.Error($"The content catalogue's entry {index} cannot be used, and is left out.");
            if (AddressIn(token) is { } address)
                leftOut.Add(address);
        }

        return this with { Entries = [.. usable], LeftOut = [.. leftOut] };
    }

    private bool IsComplete(ContentEntry entry) =>
        entry is { Address: not null, Kind: not null, Labels: not null, Files: not null }
        && entry.Files.All(path => path is not null && Files.ContainsKey(path));

    /// <summary>A catalogue as it arrives, before each of its entries and stamps is looked at alone.</summary>
    private sealed record Listing(JToken?[]? Entries, Dictionary<string, JToken?>? Files);
}
