namespace Tuckaway.Engine;

/// <summary>
/// Assets by address. A key is an address or a label. Without a server every asset is read from the content folder;
/// with one, cloud assets are downloaded, checked against the server's catalogue and cached.
/// </summary>
public static class ContentSystem
{
    private const string CacheFolder = "content-cache";

    private static readonly Dictionary<string, Func<ContentSource, object>> Loaders = [];
    private static readonly List<ContentEntry> Shipped = [];
    private static ContentStore? store;

    /// <summary>The address of the folder that <see cref="ContentPublisher"/> wrote; empty for no server.</summary>
    public static string ServerUrl
    {
        get;
        set => (field, store) = (value, null);
    } = "";

    public static IReadOnlyList<ContentEntry> Entries => Shipped;

    private static ContentStore Store =>
        store ??= new ContentStore([.. Shipped], new(Loaders), ServerUrl, Path.Combine(Device.DataPath, CacheFolder));

    public static void Register(params IEnumerable<ContentEntry> entries)
    {
        Shipped.AddRange(entries);
        store = null;
    }

    /// <summary>The loader runs off the main thread, once for each load. What it throws fails that load.</summary>
    public static void RegisterLoader(string kind, Func<ContentSource, object> loader)
    {
        Loaders[kind] = loader;
        store = null;
    }

    /// <summary>Loads an asset, first downloading what the cache lacks. Releasing the handle disposes it.</summary>
    public static ContentHandle<T> Load<T>(string address) where T : class =>
        Start((store, _, _) => store.Load<T>(address));

    /// <summary>Loads an <see cref="INodeMaker"/> and puts a node of it under the parent, until the release.</summary>
    public static ContentHandle<Node> Instantiate(string address, Node parent) =>
        Start((store, _, _) => store.Load<INodeMaker>(address), maker =>
        {
            var node = maker.MakeNode();
            node.SetParent(parent.OrNull());
            if (!parent.Exists())
                node.DestroyNow();
            return node;
        });

    /// <summary>The bytes that are not in the cache yet. It is known without a network; an unknown key fails.</summary>
    public static ContentHandle<long> GetDownloadSize(string key) =>
        Start((store, _, _) => store.WithCloud(key, cloud => cloud.MissingBytes(key)));

    /// <summary>
    /// Brings everything under the key into the cache. The result is the number of bytes fetched. Releasing the handle
    /// before the end stops the download.
    /// </summary>
    public static ContentHandle<long> Download(string key) =>
        Start((store, progress, cancel) => store.WithCloud(key, cloud => cloud.Download(key, progress, cancel)));

    /// <summary>Drops the downloaded files under the key. The result is the number of files it has.</summary>
    public static ContentHandle<int> ClearCache(string key) =>
        Start((store, _, _) => store.WithCloud(key, cloud => cloud.Clear(key)));

    /// <summary>Whether the server's catalogue differs from the one in force.</summary>
    public static ContentHandle<bool> CheckForCatalogueUpdate() =>
        Start((store, _, _) => store.Cloud?.HasUpdate() ?? Task.FromResult(false));

    /// <summary>Puts the server's present catalogue in force. The result is false when there is no server.</summary>
    public static ContentHandle<bool> UpdateCatalogue() =>
        Start((store, _, _) => store.Cloud?.Update() ?? Task.FromResult(false));

    private static ContentHandle<T> Start<T>(Func<ContentStore, Action<float>, CancellationToken, Task<T>> work) =>
        Start(work, static result => result);

    private static ContentHandle<T> Start<TWork, T>(
        Func<ContentStore, Action<float>, CancellationToken, Task<TWork>> work, Func<TWork, T> toResult)
    {
        var (handle, current) = (new ContentHandle<T>(), Store);
        var operation =
            Background.RunAsync(() => work(current, progress => handle.Progress = progress, handle.Stopping));
        operation.Then(() => handle.Finish(operation, toResult));
        return handle;
    }
}
