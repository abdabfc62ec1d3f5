using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tuckaway.Tests;

/// <summary>Serves a folder's files over real HTTP on the loopback interface.</summary>
public sealed class FolderServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly string folder;

    public FolderServer(string folder)
    {
        this.folder = folder;
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url { get; }

    /// <summary>The paths asked for, in order.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Asked with the path when half of a reply has been sent. False drops the connection there.</summary>
    public Func<string, bool> Halfway { get; set; } = _ => true;

    public void Dispose() => listener.Dispose();

    private void Serve()
    {
        while (true)
        {
            try
            {
                using var client = listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
            catch (IOException)
            {
                // The client hung up; others may follow.
            }
            catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
            {
                return;
            }
        }
    }

    private void Answer(NetworkStream stream)
    {
        var request = new StreamReader(stream);
        string path = request.ReadLine()?.Split(' ')[1].TrimStart('/') ?? "";
        while (!string.IsNullOrEmpty(request.ReadLine()))
            continue;

        Requests.Enqueue(path);
        string file = Path.Combine(folder, path);
        var (status, body) = File.Exists(file) ? ("200 OK", File.ReadAllBytes(file)) : ("404 Not Found", []);
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        stream.Write(body.AsSpan(0, body.Length / 2));
        if (Halfway(path))
            stream.Write(body.AsSpan(body.Length / 2));
    }
}
