namespace Tuckaway.Engine;

/// <summary>The assets that come from a server through the cache. It is used off the main thread.</summary>
internal sealed class CloudContent
{
    private readonly ContentServer server;
    private readonly ContentCache cache;
    private readonly ContentEntry[] shipped;
    private Lazy<Task<CloudCatalogue>> catalogue;

    public CloudContent(string url, string cacheFolder, ContentEntry[] shipped)
    {
        this.shipped = shipped;
        server = new ContentServer(url);
        cache = new ContentCache(cacheFolder);
        catalogue = new Lazy<Task<CloudCatalogue>>(Open);
    }

    public async Task<bool> Knows(string key) => (await catalogue.Value).Entries.Any(entry => entry.Matches(key));

    public async Task<long> MissingBytes(string key) => (await Missing(key)).Sum(stamp => stamp.Size);

    public async Task<long> Download(string key, Action<float> progress, CancellationToken cancel)
    {
        var (known, missing) = (await catalogue.Value, await Missing(key));
        long total = missing.Sum(stamp => stamp.Size), done = 0;
        foreach (var stamp in missing)
        {
            await Fetch(known, stamp, received => progress((float)(done + received) / total), cancel);
            done += stamp.Size;
        }

        return total;
    }

    /// <summary>The bytes of an entry's files, downloading those that the cache lacks.</summary>
    public async Task<ContentSource?> Read(string address)
    {
        var known = await catalogue.Value;
        if (known.Entries.FirstOrDefault(entry => entry.Address == address) is not { } entry)
            return null;

        List<byte[]> files = [];
        foreach (var stamp in entry.Files.Select(path => known.Files[path]))
            files.Add(cache.Read(stamp) ?? await Fetch(known, stamp, null, CancellationToken.None));

        return new ContentSource(entry, files);
    }

    public async Task<int> Clear(string key)
    {
        var stamps = await Stamps(key);
        Array.ForEach(stamps, cache.Delete);
        return stamps.Length;
    }

    public async Task<bool> HasUpdate()
    {
        var (known, latest) = (await catalogue.Value, await Latest());
        return !known.ToBytes().SequenceEqual(latest.ToBytes());
    }

    public async Task<bool> Update()
    {
        catalogue = new Lazy<Task<CloudCatalogue>>(Task.FromResult(await FetchCatalogue()));
        return true;
    }

    /// <summary>
    /// Without the server an older catalogue serves, so that cached assets load offline and the size of the others
    /// is still known.
    /// </summary>
    private async Task<CloudCatalogue> Open()
    {
        try
        {
            return await FetchCatalogue();
        }
        catch (Exception exception) when (AtomicFile.IsStorageFailure(exception))
        {
            // One file missing from the installation must not take the other assets with it.
            return cache.ReadCatalogue()
                ?? CloudCatalogue.OfShipped(shipped.Where(entry => entry.Files.All(ContentFiles.Exists)));
        }
    }

    private async Task<CloudCatalogue> FetchCatalogue()
    {
        var fetched = await Latest();
        cache.WriteCatalogue(fetched);
        return fetched;
    }

    /// <summary>The server's catalogue, the cached one's entry standing in for any that cannot be used.</summary>
    private async Task<CloudCatalogue> Latest() => (await server.FetchCatalogue()).Keeping(cache.ReadCatalogue());

    private async Task<byte[]> Fetch(
        CloudCatalogue known, FileStamp stamp, Action<long>? received, CancellationToken cancel)
    {
        try
        {
            byte[] bytes = await server.FetchFile(stamp, received, cancel);
            cache.Write(stamp, bytes, known.AssetsWith(stamp));
            return bytes;
        }
        catch (IOException)
        {
            // The catalogue may be out of date, so the next attempt starts by asking for it again.
            catalogue = new Lazy<Task<CloudCatalogue>>(Open);
            throw;
        }
    }

    private async Task<FileStamp[]> Stamps(string key)
    {
        var known = await catalogue.Value;
        return known.StampsOf(known.Entries.Where(entry => entry.Matches(key)));
    }

    private async Task<FileStamp[]> Missing(string key) =>
        [.. (await Stamps(key)).Where(stamp => cache.Read(stamp) is null)];
}
