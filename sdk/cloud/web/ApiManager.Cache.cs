/*
 * Stores replies as text files, which Exchange reads before sending a request and writes after a
 * successful one. Storage failures are logged and count as a missing entry, so the request itself
 * carries on.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using tolvex.sdk;

namespace Myapi;

// The reply cache: a file for each address, whatever the request's method or body.
public sealed partial class ApiManager
{
    /// <summary>
    /// Applies to addresses and replies alike: "false", with 5 characters, is not kept.
    /// </summary>
    private const int ShortestCachedText = 6;

    /// <summary>The cached reply, or an empty text.</summary>
    public string getCache(string url)
    {
        try
        {
            string path = CachePath(url);
            // The file's age is not checked. An empty result makes Exchange go to the web.
            return File.Exists(path) ? File.ReadAllText(path) : "";
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            Log.Error($"qorlu: ApiManager-getCache err={failure.Message}");
            return "";
        }
    }

    public void saveCache(string? url, string? dataurl)
    {
        if (!IsWorthCaching(url) || !IsWorthCaching(dataurl))
            return;

        try
        {
            AtomicFile.Write(CachePath(url), Encoding.UTF8.GetBytes(dataurl));
            DownLoadUtil.KeepCacheWithinLimit();
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            Log.Error($"qorlu: ApiManager-saveCache err={failure.Message}");
        }
    }

    /// <summary>
    /// A null text has no length, and comparing that gives false.
    /// </summary>
    private static bool IsWorthCaching([NotNullWhen(true)] string? text) => text?.Length >= ShortestCachedText;

    private static string CachePath(string url) => DownLoadUtil.CachePathOf(url, DownLoadUtil.TypeText);
}
