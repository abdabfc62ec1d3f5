/*
 * Splits the shipped entries into those read from the content folder and those that come through
 * CloudContent, which exists only when a server url is given. Load passes the bytes from either
 * source to the loader for their kind. WithCloud runs work on a key's cloud assets.
 */
namespace Tuckaway.Engine;

/// <summary>Knows where each asset comes from. It is used off the main thread.</summary>
internal sealed class ContentStore
{
    private readonly ContentEntry[] bundled;
    private readonly ContentEntry[] shipped;
    private readonly Dictionary<string, Func<ContentSource, object>> loaders;

    public ContentStore(
        ContentEntry[] shipped, Dictionary<string, Func<ContentSource, object>> loaders, string url, string cacheFolder)
    {
        (this.shipped, this.loaders) = (shipped, loaders);
        Cloud = string.IsNullOrEmpty(url) ? null : new CloudContent(url, cacheFolder, shipped);
        // Needs Cloud to be set already: without a server, cloud entries are read from the content
        // folder too.
        bundled = [.. shipped.Where(entry => Cloud is null || !entry.IsCloud)];
    }

    public CloudContent? Cloud { get; }

    public async Task<T> Load<T>(string address) where T : class
    {
        var source = ReadBundled(address)
            ?? (Cloud is null ? null : await Cloud.Read(address))
            ?? throw Unknown(address);
        object asset = loaders.TryGetValue(source.Kind, out var load)
            ? load(source)
            : throw new NotSupportedException($"There is no loader for '{source.Kind}'.");
        // An asset of another type reaches no caller, so it is disposed before the throw.
        if (asset is T wanted)
            return wanted;

        (asset as IDisposable)?.Dispose();
        throw new InvalidCastException($"'{address}' is no {typeof(T).Name}.");
    }

    /// <summary>Does the work when the key has cloud assets. A bundled key never waits for the server.</summary>
    public async Task<T> WithCloud<T>(string key, Func<CloudContent, Task<T>> work) where T : struct
    {
        bool isBundled = bundled.Any(entry => entry.Matches(key));
        // A label may cover both bundled and cloud assets; a key that matches bundled entries
        // alone skips the catalogue.
        bool mayBeCloud = !isBundled || shipped.Any(entry => entry.IsCloud && entry.Matches(key));
        if (Cloud is not null && mayBeCloud && await Cloud.Knows(key))
            return await work(Cloud);

        // A bundled key with nothing in the cloud gives zero or false.
        return isBundled ? default : throw Unknown(key);
    }

    private static KeyNotFoundException Unknown(string key) => new($"There is no content '{key}'.");

    private ContentSource? ReadBundled(string address) =>
        Array.Find(bundled, entry => entry.Address == address) is { } entry
            ? new ContentSource(entry, [.. entry.Files.Select(ContentFiles.ReadBytes)])
            : null;
}
