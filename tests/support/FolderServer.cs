namespace Tuckaway.Tests;

/// <summary>Serves a folder's files over real HTTP on the loopback address.</summary>
public sealed class FolderServer : IDisposable
{
    private readonly LoopbackServer server;
    private readonly string folder;

    public FolderServer(string folder)
    {
        this.folder = folder;
        server = new LoopbackServer(Answer);
    }

    public string Url => server.Url;
    public IReadOnlyList<ReceivedRequest> Requests => server.Requests;

    /// <summary>The reply to a path that starts with this, such as "/files", breaks off halfway.</summary>
    public string? CutShort { get; set; }

    /// <summary>The reply to a path that starts with this never comes.</summary>
    public string? Stalled { get; set; }

    public void Dispose() => server.Dispose();

    private WebResponse? Answer(ReceivedRequest request)
    {
        if (Stalled is not null && request.Target.StartsWith(Stalled, StringComparison.Ordinal))
            return null;

        string file = folder + request.Target;
        if (!File.Exists(file))
            return new WebResponse(404, "");

        byte[] body = File.ReadAllBytes(file);
        bool isCut = CutShort is not null && request.Target.StartsWith(CutShort, StringComparison.Ordinal);
        return new WebResponse(200, isCut ? body[..(body.Length / 2)] : body)
        {
            Headers = { ["Content-Length"] = $"{body.Length}" },
        };
    }
}
