namespace Tuckaway.Tests;

/// <summary>Serves a folder's files over real HTTP on the loopback address.</summary>
public sealed class FolderServer : IDisposable
{
    private readonly LoopbackServer server;
    private readonly string folder;

    public FolderServer(string folder)
    {
        this.folder = folder;
        server = new LoopbackServer(Answer)
        {
            HoldsOpen = request => Matches(StopsMidway, request),
            Trickles = request => Matches(Trickles, request),
        };
    }

    public string Url => server.Url;
    public IReadOnlyList<ReceivedRequest> Requests => server.Requests;

    /// <summary>The reply to a path that starts with this, such as "/files", breaks off halfway.</summary>
    public string? CutShort { get; set; }

    /// <summary>The reply to a path that starts with this never comes.</summary>
    public string? Stalled { get; set; }

    /// <summary>The reply to a path that starts with this stops halfway, and the rest never comes.</summary>
    public string? StopsMidway { get; set; }

    /// <summary>
    /// The reply to a path that starts with this comes a byte at a time, each once <see cref="LetAByteGo"/> lets it.
    /// </summary>
    public string? Trickles { get; set; }

    public void LetAByteGo() => server.LetAByteGo();

    public void Dispose() => server.Dispose();

    private WebResponse? Answer(ReceivedRequest request)
    {
        if (Matches(Stalled, request))
            return null;

        string file = folder + request.Target;
        if (!File.Exists(file))
            return new WebResponse(404, "");

        byte[] body = File.ReadAllBytes(file);
        bool isCut = Matches(CutShort, request) || Matches(StopsMidway, request);
        return new WebResponse(200, isCut ? body[..(body.Length / 2)] : body)
        {
            Headers = { ["Content-Length"] = $"{body.Length}" },
        };
    }

    private static bool Matches(string? start, ReceivedRequest request) =>
        start is not null && request.Target.StartsWith(start, StringComparison.Ordinal);
}
