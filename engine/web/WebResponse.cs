using System.Text;

namespace Tuckaway.Engine;

/// <param name="Status">The HTTP status, or 0 when no complete reply came.</param>
public sealed record WebResponse(int Status, byte[] Body)
{
    public WebResponse(int status, string text) : this(status, Encoding.UTF8.GetBytes(text))
    {
    }

    /// <summary>The reply's headers; case is ignored.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public bool IsSuccess => Status is >= 200 and < 300;
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>What went wrong, or null on success.</summary>
    public string? Error
    {
        get => field ?? (IsSuccess ? null : $"HTTP {Status}");
        private init;
    }

    public static WebResponse Failure(string error) => new(0, Array.Empty<byte>()) { Error = error };
}
