namespace Tuckaway.Engine;

public sealed record WebRequest(string Url)
{
    /// <summary>With a body the request is a POST, without one a GET.</summary>
    public byte[]? Body { get; init; }

    public string? ContentType { get; init; }
    public Dictionary<string, string> Headers { get; init; } = [];

    /// <summary>For the whole exchange.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>The exchange fails when nothing arrives for this long, on the <see cref="Clock"/>'s time.</summary>
    public TimeSpan LongestSilence { get; init; } = System.Threading.Timeout.InfiniteTimeSpan;

    /// <summary>A longer reply is a failure.</summary>
    public int MaxReplyBytes { get; init; } = 16 << 20;

    /// <summary>Ends the exchange early, as a failure.</summary>
    public CancellationToken Cancel { get; init; }

    /// <summary>Told the number of bytes received so far, off the main thread.</summary>
    public Action<long>? Progress { get; init; }

    public string Method => Body is null ? "GET" : "POST";
}
