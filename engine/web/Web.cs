using System.Collections.Concurrent;

namespace Tuckaway.Engine;

/// <summary>The web client. A request never throws: every failure is a <see cref="WebResponse"/> with an error.</summary>
public static class Web
{
    private const int ChunkBytes = 64 << 10;
    private const int MostRedirects = 5;

    private static readonly ConcurrentDictionary<string, Func<WebRequest, WebResponse>> LocalHosts = new();
    private static readonly CancellationTokenSource Shutdown = new();
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient(
        new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false })
    { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>Answers every request to a host inside the process, off the main thread, with no connection.</summary>
    public static void Serve(string host, Func<WebRequest, WebResponse> answer) => LocalHosts[host] = answer;

    public static Operation<WebResponse> Get(string url) => Send(new WebRequest(url));

    /// <summary>Completes on the main thread, in a later frame.</summary>
    public static Operation<WebResponse> Send(WebRequest request) => Background.RunAsync(() => SendAsync(request));

    /// <summary>
    /// For work that is already in the <see cref="Background"/>. Only a plain GET follows a redirect, and only within
    /// its origin; any other redirect is the answer, and so a failure.
    /// </summary>
    public static async Task<WebResponse> SendAsync(WebRequest request)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || !IsWeb(address))
            return WebResponse.Failure("Malformed URL");
        if (Device.Network == NetworkKind.None)
            return WebResponse.Failure("No network");
        if (LocalHosts.TryGetValue(address.Host, out var answer))
            return answer(request);

        using var silence = new CancellationTokenSource(request.LongestSilence, Clock.Source);
        using var limit =
            CancellationTokenSource.CreateLinkedTokenSource(Shutdown.Token, request.Cancel, silence.Token);
        limit.CancelAfter(request.Timeout);
        try
        {
            return await Follow(request, address, limit.Token, () => silence.CancelAfter(request.LongestSilence));
        }
        catch (OperationCanceledException)
        {
            return WebResponse.Failure("Request timeout");
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or FormatException)
        {
            return WebResponse.Failure(failure.Message);
        }
    }

    internal static void AbortAll() => Shutdown.Cancel();

    private static bool IsWeb(Uri address) => address.Scheme is "http" or "https";

    /// <param name="heard">Called each time something arrives.</param>
    private static async Task<WebResponse> Follow(
        WebRequest request, Uri address, CancellationToken cancel, Action heard)
    {
        var response = await Exchange(request, address, cancel, heard);
        for (int redirect = 0; redirect < MostRedirects; redirect++)
        {
            if (NextAddress(request, address, response) is not { } next)
                break;
            (address, response) = (next, await Exchange(request, next, cancel, heard));
        }

        return response;
    }

    /// <summary>
    /// Null unless the reply sends a request that carries nothing but its address on to the same scheme, host and
    /// port. A key or a body must never reach a server that it was not meant for, nor a post turn into a get.
    /// </summary>
    private static Uri? NextAddress(WebRequest request, Uri address, WebResponse response)
    {
        bool mayFollow = response.Status is >= 300 and < 400 && request is { Body: null, Headers.Count: 0 };
        if (!mayFollow || !response.Headers.TryGetValue("Location", out string? location) ||
            !Uri.TryCreate(address, location, out var next))
        {
            return null;
        }

        bool isSameOrigin = next.Scheme == address.Scheme && next.Port == address.Port &&
            string.Equals(next.Host, address.Host, StringComparison.OrdinalIgnoreCase);
        return isSameOrigin ? next : null;
    }

    private static async Task<WebResponse> Exchange(
        WebRequest request, Uri address, CancellationToken cancel, Action heard)
    {
        using var message = ToMessage(request, address);
        using var reply = await Client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel);
        heard();
        await using var stream = await reply.Content.ReadAsStreamAsync(cancel);

        var body = new MemoryStream();
        byte[] chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, cancel) is > 0 and var count)
        {
            if (body.Length + count > request.MaxReplyBytes)
                return WebResponse.Failure("The reply is too long");
            body.Write(chunk, 0, count);
            heard();
            request.Progress?.Invoke(body.Length);
        }

        var response = new WebResponse((int)reply.StatusCode, body.ToArray());
        foreach (var (name, value) in reply.Headers.NonValidated.Concat(reply.Content.Headers.NonValidated))
            response.Headers[name] = value.ToString();
        return response;
    }

    private static HttpRequestMessage ToMessage(WebRequest request, Uri address)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), address);
        if (request.Body is not null)
            message.Content = new ByteArrayContent(request.Body);
        if (request.ContentType is not null)
            message.Content?.Headers.Add("Content-Type", request.ContentType);
        foreach (var (name, value) in request.Headers)
            message.Headers.Add(name, value);
        return message;
    }
}
