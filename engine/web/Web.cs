using System.Collections.Concurrent;

namespace Tuckaway.Engine;

/// <summary>The web client. A request never throws: every failure is a <see cref="WebResponse"/> with an error.</summary>
public static class Web
{
    private const int ChunkBytes = 64 << 10;

    private static readonly ConcurrentDictionary<string, Func<WebRequest, WebResponse>> LocalHosts = new();
    private static readonly CancellationTokenSource Shutdown = new();
    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>Answers every request to a host inside the process, off the main thread, with no connection.</summary>
    public static void Serve(string host, Func<WebRequest, WebResponse> answer) => LocalHosts[host] = answer;

    public static Operation<WebResponse> Get(string url) => Send(new WebRequest(url));

    /// <summary>Completes on the main thread, in a later frame.</summary>
    public static Operation<WebResponse> Send(WebRequest request) => Background.RunAsync(() => SendAsync(request));

    /// <summary>For work that is already in the <see cref="Background"/>.</summary>
    public static async Task<WebResponse> SendAsync(WebRequest request)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return WebResponse.Failure("Malformed URL");
        if (Device.Network == NetworkKind.None)
            return WebResponse.Failure("No network");
        if (LocalHosts.TryGetValue(address.Host, out var answer))
            return answer(request);

        using var limit = CancellationTokenSource.CreateLinkedTokenSource(Shutdown.Token);
        limit.CancelAfter(request.Timeout);
        try
        {
            return await Exchange(request, address, limit.Token);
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

    private static async Task<WebResponse> Exchange(WebRequest request, Uri address, CancellationToken cancel)
    {
        using var message = ToMessage(request, address);
        using var reply = await Client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel);
        await using var stream = await reply.Content.ReadAsStreamAsync(cancel);

        var body = new MemoryStream();
        byte[] chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, cancel) is > 0 and var count)
        {
            if (body.Length + count > request.MaxReplyBytes)
                return WebResponse.Failure("The reply is too long");
            body.Write(chunk, 0, count);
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
