using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text;

namespace Tuckaway.Tests;

/// <param name="Target">The path and the query, as they were sent.</param>
public sealed record ReceivedRequest(string Method, string Target, Dictionary<string, string> Headers, string Body);

/// <summary>
/// A real HTTP server on the loopback address. It sends exactly the headers that it is given, plus a length unless
/// they state one, so it can also cut a reply short. A null answer leaves the client waiting.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(System.Net.IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentQueue<ReceivedRequest> received = [];
    private readonly Func<ReceivedRequest, WebResponse?> answer;
    private readonly SemaphoreSlim trickle = new(0);

    public LoopbackServer(Func<ReceivedRequest, WebResponse?> answer)
    {
        this.answer = answer;
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>Without a slash at the end. Once the server is disposed, it is an address that refuses.</summary>
    public string Url { get; }

    /// <summary>Whether the connection stays open, with nothing more sent, once the reply is out.</summary>
    public Func<ReceivedRequest, bool> HoldsOpen { get; init; } = _ => false;

    /// <summary>Whether the reply's body goes a byte at a time, each once <see cref="LetAByteGo"/> lets it.</summary>
    public Func<ReceivedRequest, bool> Trickles { get; init; } = _ => false;

    /// <summary>Read it on the side of the sandbox that made the server.</summary>
    public IReadOnlyList<ReceivedRequest> Requests => [.. received];

    public void LetAByteGo() => trickle.Release();

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (!closing.IsCancellationRequested)
        {
            // On a thread of its own, so that an answer that blocks keeps no other client waiting.
            var client = await listener.AcceptTcpClientAsync(closing.Token);
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        var request = await Read(new StreamReader(stream, Encoding.Latin1));
        received.Enqueue(request);
        if (answer(request) is not { } response)
        {
            await Task.Delay(Timeout.Infinite, closing.Token);
            return;
        }

        var headers = new Dictionary<string, string>(response.Headers, StringComparer.OrdinalIgnoreCase);
        headers.TryAdd("Content-Length", $"{response.Body.Length}");
        string lines = string.Concat(headers.Select(header => $"{header.Key}: {header.Value}\r\n"));
        await stream.WriteAsync(Encoding.Latin1.GetBytes($"HTTP/1.1 {response.Status} -\r\nConnection: close\r\n{lines}\r\n"));
        if (Trickles(request))
            await Trickle(connection, response.Body);
        else
            await stream.WriteAsync(response.Body);
        if (HoldsOpen(request))
            await Task.Delay(Timeout.Infinite, closing.Token);
    }

    private async Task Trickle(TcpClient connection, byte[] body)
    {
        // Each byte in a packet of its own, as soon as it is let go.
        connection.NoDelay = true;
        foreach (byte value in body)
        {
            await trickle.WaitAsync(closing.Token);
            await connection.GetStream().WriteAsync(new[] { value });
        }
    }

    private static async Task<ReceivedRequest> Read(StreamReader reader)
    {
        string[] first = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new ReceivedRequest(first[0], first[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }
}
