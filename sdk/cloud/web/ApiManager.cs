using System.Globalization;
using tolvex.sdk;

namespace Myapi;

/// <summary>
/// The SDK's web client. Every request returns at once and answers once, on the main thread. A time-out is in seconds,
/// and 0 or less leaves it to the engine. "isgetCache" prefers a cached reply; "isCache" keeps a good one.
/// </summary>
public sealed partial class ApiManager : Component
{
    private const string DateHeaderFormat = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    private const float CachedReplySeconds = 0.2f;

    public static ApiManager Instance { get; private set; } = null!;

    public List<BaseApi> listApi { get; } = [];

    public T? checkApi<T>() where T : class => listApi.OfType<T>().FirstOrDefault();

    public static bool isOfType<T>(object? va) => va is T;

    public void getRequest(
        string urlget, ApiResult? result, int timeout = 0, bool isgetCache = false, bool isCache = false) =>
        StartTask(Exchange(new WebRequest(urlget), result, timeout, isgetCache, isCache));

    /// <summary>Posts an empty form.</summary>
    public void postRequest(
        string urlpost, ApiResult? result, int timeout = 0, bool isgetCache = false, bool isCache = false) =>
        postRequest(urlpost, "", result, timeout, isgetCache, isCache);

    /// <summary>Posts a text, encoded as a form's body.</summary>
    public void postRequest(
        string urlpost, string data, ApiResult? result, int timeout = 0, bool isgetCache = false,
        bool isCache = false) =>
        StartTask(Exchange(Forms.OfText(urlpost, data), result, timeout, isgetCache, isCache));

    /// <summary>Posts bytes as JSON.</summary>
    public void postRequest(
        string urlpost, byte[] bytes, ApiResult? result, int timeout = 0, bool isgetCache = false, bool isCache = false)
    {
        var request = new WebRequest(urlpost) { Body = bytes, ContentType = "application/json" };
        StartTask(Exchange(request, result, timeout, isgetCache, isCache));
    }

    /// <summary>Posts a form of text fields and of files, given by their paths.</summary>
    public void postRequest(
        string urlpost, IReadOnlyDictionary<string, string>? field, IReadOnlyDictionary<string, string>? dicfiles,
        ApiResult? result, int timeout = 0, bool isgetCache = false, bool isCache = false)
    {
        try
        {
            StartTask(Exchange(Forms.OfFields(urlpost, field, dicfiles), result, timeout, isgetCache, isCache));
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            After(Wait.NextFrame, () => result?.Invoke(false, failure.Message));
        }
    }

    /// <summary>
    /// Answers true with a server's time as the local wall clock would show it, in milliseconds since 1970 (so not in
    /// UTC), or false with -1.
    /// </summary>
    public void getTimeOnline(Action<bool, long>? result)
    {
        var reply = Web.Get(ProductSettings.Current.TimeUrl);
        After(Wait.For(reply), () =>
        {
            long? time = LocalTimeOf(reply.Result);
            result?.Invoke(time is not null, time ?? -1);
        });
    }

    protected override void OnCreate() => Instance ??= this;

    private static long? LocalTimeOf(WebResponse response)
    {
        string? header = response.IsSuccess ? response.Headers.GetValueOrDefault("date") : null;
        if (!DateTimeOffset.TryParseExact(
                header, DateHeaderFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date))
            return null;

        return date.ToUnixTimeMilliseconds() + (long)Clock.TimeZone.GetUtcOffset(date).TotalMilliseconds;
    }

    private IEnumerable<Wait> Exchange(
        WebRequest request, ApiResult? result, int timeout, bool isgetCache, bool isCache)
    {
        string cached = isgetCache && Device.Network != NetworkKind.None ? getCache(request.Url) : "";
        if (IsWorthCaching(cached))
        {
            yield return Wait.Seconds(CachedReplySeconds);
            result?.Invoke(true, cached);
            yield break;
        }

        var reply = Web.Send(timeout > 0 ? request with { Timeout = TimeSpan.FromSeconds(timeout) } : request);
        yield return Wait.For(reply);

        var response = reply.Result;
        result?.Invoke(response.IsSuccess, response.Error ?? response.Text);
        if (response.IsSuccess && isCache)
            saveCache(request.Url, response.Text);
    }
}
