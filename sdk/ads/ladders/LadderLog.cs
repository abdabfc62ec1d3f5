namespace tolvex.sdk;

/// <summary>Writes debug lines in the adapters' common shape: "ads full asked-record admobmy text".</summary>
/// <param name="prefix">The format's words, such as "ads full".</param>
/// <param name="tag">The adapter's words, such as "admobmy".</param>
public class LadderLog(string prefix, string tag)
{
    public void Write(string text) => SdkUtil.logd($"{prefix} {tag} {text}");

    public void Write(string name, string text) => SdkUtil.logd($"{prefix} {name} {tag} {text}");

    public void Write(string asked, AdPlacementBase record, string text) => Write($"{asked}-{record.placement}", text);

    /// <summary>A line about the record's load.</summary>
    public void OfLoad(AdPlacementBase record, string text) => Write(record.loadPl, record, text);

    /// <summary>A line about an event of a load, which may name a placement that has no record.</summary>
    public void OfLoad(AdPlacementBase? record, string name, string text, string? unknown = null) =>
        WriteEvent(record?.loadPl, name, text, unknown);

    /// <summary>A line about an event of a show, which may name a placement that has no record.</summary>
    public void OfShow(AdPlacementBase? record, string name, string text, string? unknown = null) =>
        WriteEvent(record?.showPl, name, text, unknown);

    private void WriteEvent(string? asked, string name, string text, string? unknown)
    {
        if (asked is null)
            Write(name, unknown ?? $"{text} not pl");
        else
            Write($"{asked}-{name}", text);
    }
}
