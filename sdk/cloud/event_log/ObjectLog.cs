namespace Myapi;

/// <summary>An event that the server has not taken yet: one line of the retry file.</summary>
/// <param name="logId">When it was made, in milliseconds since 1970.</param>
public sealed class ObjectLog(long logId, string url, string jsonData)
{
    private const string Separator = ";s;";

    public long logId { get; } = logId;
    public string url { get; } = url;
    public string jsonData { get; } = jsonData;
    public int tryCount { get; set; }

    /// <summary>The record on that line, or null when the line holds none.</summary>
    public static ObjectLog? fromData(string? sdata)
    {
        if (sdata?.Split(Separator) is not [var id, var tries, var address, var body])
            return null;
        if (long.TryParse(id, out long madeAt) && int.TryParse(tries, out int count))
            return new ObjectLog(madeAt, address, body) { tryCount = count };

        Log.Error("qorlu: ex=A line of the retry file does not begin with two numbers.");
        return null;
    }

    /// <summary>
    /// The record's line. Separators and line breaks in its texts are respelled in ways that mean the same to an
    /// address and to JSON, so that no text can pass for another field or record, and reading has nothing to undo.
    /// </summary>
    public string toString() => string.Join(
        Separator,
        logId,
        tryCount,
        url.Replace(Separator, ";s%3B").Replace("\r", "%0D").Replace("\n", "%0A"),
        jsonData.Replace(Separator, @";s\u003b").Replace('\r', ' ').Replace('\n', ' '));
}
