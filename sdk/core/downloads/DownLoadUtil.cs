/*
 * Fetches texts, pictures and raw data into files through a single queue. The static download
 * methods meet in Request, which settles the target path and either answers from the cache or
 * queues the work on Instance. ServeWaiting then starts one Fetch in the background, and its
 * completion reports the state and serves the next request. Until a component has been created and
 * set Instance, requests are dropped without a callback.
 */
using System.Text;

namespace tolvex.sdk;

/// <summary>
/// Downloads files one at a time, in order. Without a path of its own a file goes to the download cache, and is
/// not fetched again once it is there.
/// </summary>
public sealed class DownLoadUtil : Component
{
    public const int Done = 1;
    public const int Failed = -1;

    /// <summary>
    /// The type decides how Fetch checks and writes the reply, and which extension a cached file
    /// gets when its address has no usable one.
    /// </summary>
    public const int TypeText = 0;
    public const int TypeImage = 1;
    public const int TypeData = 2;

    /// <summary>
    /// A shorter path counts as none: "ab" is ignored and the file goes to the cache.
    /// </summary>
    private const int ShortestPath = 3;

    /// <summary>Beyond it the files written longest ago leave the cache.</summary>
    internal const long LargestCacheBytes = 64 << 20;

    private readonly Queue<Object4DownloadUtil> listLoad = [];
    /// <summary>
    /// True from the moment a request leaves the queue until its download has ended; this keeps
    /// downloads from overlapping.
    /// </summary>
    private bool isloading;

    public static DownLoadUtil? Instance { get; private set; }

    public static string pathCache() => Path.Combine(Device.DataPath, "caches");

    public static void checkDirecCache()
    {
        try
        {
            Directory.CreateDirectory(pathCache());
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            SdkUtil.logE($"ex={failure.Message}");
        }
    }

    public static void downloadText(string url, string? path, onDownloadFile? cb) =>
        Request(nameof(downloadText), url, path, TypeText, cb);

    public static void downloadImg(string url, string? path, onDownloadFile? cb) =>
        Request(nameof(downloadImg), url, path, TypeImage, cb);

    public static void downloadData(string url, string? path, onDownloadFile? cb) =>
        Request(nameof(downloadData), url, path, TypeData, cb);

    /// <summary>Downloads to the path, whether or not a file is there already.</summary>
    public void doDownloadData(string url, string path, int typeData, onDownloadFile? cb)
    {
        if (isloading)
            SdkUtil.logd("DownLoadUtil-doDownloadData: pending");
        listLoad.Enqueue(new Object4DownloadUtil(url, path, typeData, cb));
        ServeWaiting();
    }

    /// <summary>
    /// The same address and type give the same path, which is how a later request finds the file.
    /// ImageLoader uses these paths too, so both classes share cached pictures.
    /// </summary>
    internal static string CachePathOf(string url, int typeData) =>
        Path.Combine(pathCache(), ImageLoader.url2nameData(url, typeData));

    /// <summary>For every writer of the cache, after a write.</summary>
    internal static void KeepCacheWithinLimit() => CacheLimit.Keep(pathCache(), LargestCacheBytes);

    /// <summary>
    /// The first component created stays the instance; later ones do not replace it.
    /// </summary>
    protected override void OnCreate() => Instance ??= this;

    private static void Request(string operation, string url, string? path, int typeData, onDownloadFile? cb)
    {
        SdkUtil.logd($"{operation}={url}");
        if (Instance is null)
            return;

        // A null path fails this pattern as well. The "is var" below matches whatever the path is
        // and only names it, so the last branch is reached just when the cached file exists, and
        // then calls back before returning.
        if (path is { Length: >= ShortestPath })
            Instance.doDownloadData(url, path, typeData, cb);
        else if (CachePathOf(url, typeData) is var cached && !File.Exists(cached))
            Instance.doDownloadData(url, cached, typeData, cb);
        else
            cb?.Invoke(Done);
    }

    /// <summary>Off the main thread.</summary>
    private static async Task<int> Fetch(Object4DownloadUtil request)
    {
        bool isPicture = request.typeData == TypeImage;
        var web = new WebRequest(request.url);
        var reply = await Web.SendAsync(isPicture ? web with { MaxReplyBytes = ImageLoader.LargestPictureBytes } : web);
        // The body is examined only when the transfer itself had no error. Pictures must also pass
        // the header check, so an error page sent in place of one is not stored.
        string? error = reply.Error ?? (isPicture && !ImageLoader.IsSanePicture(reply.Body) ? "no picture" : null);
        if (error is not null)
        {
            SdkUtil.logd($"DownLoadUtil err={error}");
            return Failed;
        }

        try
        {
            // Text is written as UTF-8 whatever encoding it arrived in, so the file's bytes can
            // differ from those received.
            byte[] content = request.typeData == TypeText ? Encoding.UTF8.GetBytes(reply.Text) : reply.Body;
            AtomicFile.Write(request.path, content);
            KeepCacheWithinLimit();
            SdkUtil.logd("DownLoadUtil done 1");
            return Done;
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure) || failure is ArgumentException)
        {
            // ArgumentException is caught too, so a malformed path ends as Failed, like a full
            // disk.
            SdkUtil.logd($"DownLoadUtil err write file err={request.typeData}");
            SdkUtil.logd($"DownLoadUtil err write file err={failure.Message}");
            return Failed;
        }
    }

    private void ServeWaiting()
    {
        if (isloading || !listLoad.TryDequeue(out var request))
            return;

        // Set before the work starts, so a request made meanwhile only joins the queue.
        isloading = true;
        SdkUtil.logd($"DownLoadUtil={request.url}, type={request.typeData}");
        var download = Background.RunAsync(() => Fetch(request));
        download.Then(state => request.cb?.Invoke(state));
        // Kept apart from the callback above and without a result, since this form also runs after
        // an error, as ImageLoader.Read relies on; otherwise the queue would stand still.
        download.Then(() =>
        {
            isloading = false;
            ServeWaiting();
        });
    }

    private readonly record struct Object4DownloadUtil(string url, string path, int typeData, onDownloadFile? cb);
}
