using System.Text;
using Newtonsoft.Json;

namespace Tuckaway.Engine;

/// <summary>The assets on the content server, and the size and hash of each of their files by its path.</summary>
internal sealed record CloudCatalogue(ContentEntry[] Entries, Dictionary<string, FileStamp> Files)
{
    public const string FileName = "catalogue.json";
    public const string FilesFolder = "files";

    // Published assets take some kilobytes each. One that claims far more is a mistake or a server that means harm,
    // and would keep the player waiting for it.
    private const long LargestEntryBytes = 4 << 20;

    /// <summary>The catalogue of the cloud assets as they are in the content folder.</summary>
    public static CloudCatalogue OfShipped(IEnumerable<ContentEntry> shipped)
    {
        var entries = shipped.Where(entry => entry.IsCloud).ToArray();
        var stamps = entries.SelectMany(entry => entry.Files).Distinct()
            .ToDictionary(path => path, path => FileStamp.Of(ContentFiles.ReadBytes(path)));
        return new CloudCatalogue(entries, stamps);
    }

    /// <summary>Null when the bytes are no complete, well-formed catalogue.</summary>
    public static CloudCatalogue? Parse(byte[] file)
    {
        try
        {
            var catalogue = JsonConvert.DeserializeObject<CloudCatalogue>(Encoding.UTF8.GetString(file));
            return catalogue is { Entries: not null, Files: not null } && catalogue.Entries.All(catalogue.IsComplete)
                ? catalogue
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public byte[] ToBytes() => Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(this, Formatting.Indented));

    public FileStamp[] StampsOf(IEnumerable<ContentEntry> entries) =>
        [.. entries.SelectMany(entry => entry.Files).Select(path => Files[path]).Distinct()];

    private bool IsComplete(ContentEntry? entry) =>
        entry is { Address: not null, Kind: not null, Labels: not null, Files: not null }
        && entry.Files.All(path => path is not null && Files.GetValueOrDefault(path) is { IsWellFormed: true })
        && entry.Files.Distinct().Sum(path => Files[path].Size) <= LargestEntryBytes;
}
