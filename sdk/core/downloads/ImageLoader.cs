using SkiaSharp;

namespace tolvex.sdk;

/// <summary>Downloads pictures one at a time, in order, and serves each from the download cache ever after.</summary>
public sealed partial class ImageLoader : Component
{
    private readonly Queue<Object4Imageloadder> listLoad = [];
    private bool isloading;

    /// <summary>Set when the start scene is created.</summary>
    public static ImageLoader Instance { get; private set; } = null!;

    /// <summary>
    /// Asks for a picture; without a callback it is only fetched into the cache. A download that fails never calls
    /// back. The picture comes in its own size, whatever <paramref name="w"/> and <paramref name="h"/> say.
    /// </summary>
    public static void loadImageTexture(string? url, int w, int h, onLoadImageTexture? cb)
    {
        SdkUtil.logd($"ImageLoader _loadimageTexture: url={url}, cb={cb}");
        if (Instance.isloading)
            SdkUtil.logd("ImageLoader: pending");
        Instance.listLoad.Enqueue(new Object4Imageloadder(url ?? "", cb));
        Instance.ServeWaiting();
    }

    /// <summary>Reads a file of the cache, past the queue. For a missing file the answer is null, at once.</summary>
    public void loadTexttureFromCache(string name, int w, int h, onLoadImageTexture? cbLoad)
    {
        SdkUtil.logd($"ImageLoader loadTexttureFromCache name={name}");
        if (cbLoad is null)
            return;

        if (SafePath.Under(DownLoadUtil.pathCache(), name) is { } file && File.Exists(file))
            Read(file, cbLoad);
        else
            cbLoad(null);
    }

    /// <summary>A sprite of the whole picture, with its pivot in the lower left corner. It owns the picture.</summary>
    public static Sprite? CreateSprite(SKImage? texture) =>
        texture is null ? null : new Sprite(texture) { Pivot = Vector2.Zero };

    internal static bool IsCached(string url) => File.Exists(DownLoadUtil.CachePathOf(url, DownLoadUtil.TypeImage));

    internal static void RemoveFromCache(string url)
    {
        try
        {
            File.Delete(DownLoadUtil.CachePathOf(url, DownLoadUtil.TypeImage));
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            SdkUtil.logE($"ImageLoader-RemoveFromCache err={failure.Message}");
        }
    }

    protected override void OnCreate() => Instance ??= this;

    private static void Read(string file, onLoadImageTexture receive)
    {
        var reading = Background.Run(() => DecodePicture(File.ReadAllBytes(file)));
        reading.Then(() => receive(reading.Error is null ? reading.Result : null));
    }

    /// <summary>Off the main thread. Null when the download fails or is no picture.</summary>
    private static async Task<SKImage?> Fetch(string url)
    {
        var reply = await Web.SendAsync(new WebRequest(url) { MaxReplyBytes = LargestPictureBytes });
        if (!reply.IsSuccess)
        {
            SdkUtil.logd($"imageLoader coDownloadImage imageUrl err={reply.Error}");
            return null;
        }

        var texture = DecodePicture(reply.Body);
        SdkUtil.logd(texture is null ? "imageLoader coDownloadImage err" : "imageLoader coDownloadImage Success");
        return texture;
    }

    private static void WritePng(SKImage texture, string file, string operation)
    {
        try
        {
            using var png = texture.Encode();
            AtomicFile.Write(file, png.AsSpan());
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            SdkUtil.logE($"ImageLoader-{operation} err={failure.Message}");
        }
    }

    private static void ServeFromCache(string file, onLoadImageTexture? receive)
    {
        SdkUtil.logd($"ImageLoader coDownloadImage: pathimg={Path.GetFileName(file)}, cb={receive}");
        if (receive is null)
            return;

        SdkUtil.logd("ImageLoader coDownloadImage getcache");
        Read(file, texture =>
        {
            SdkUtil.logd($"ImageLoader coDownloadImage: cb={receive}, tt={texture}");
            receive(texture);
        });
    }

    private void ServeWaiting()
    {
        while (!isloading && listLoad.TryDequeue(out var request))
        {
            SdkUtil.logd($"ImageLoader coDownloadImage: imageUrl={request.url}");
            string file = DownLoadUtil.CachePathOf(request.url, DownLoadUtil.TypeImage);
            if (File.Exists(file))
                ServeFromCache(file, request.cbTT);
            else
                Download(request, file);
        }
    }

    private void Download(Object4Imageloadder request, string file)
    {
        isloading = true;
        var download = Background.RunAsync(async () =>
        {
            // The copy is written first, because the receiver may dispose of the picture.
            var texture = await Fetch(request.url);
            if (texture is not null)
            {
                WritePng(texture, file, "saveTextturetocache");
                DownLoadUtil.KeepCacheWithinLimit();
            }

            return texture;
        });
        download.Then(request.Deliver);
        download.Then(() =>
        {
            isloading = false;
            ServeWaiting();
        });
    }

    private readonly record struct Object4Imageloadder(string url, onLoadImageTexture? cbTT)
    {
        public void Deliver(SKImage? texture)
        {
            if (cbTT is null)
                texture?.Dispose();
            else if (texture is not null)
                cbTT(texture);
        }
    }
}
