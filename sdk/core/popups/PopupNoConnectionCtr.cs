namespace tolvex.sdk;

public sealed partial class PopupNoConnectionCtr : Component
{
    private const int ShortestText = 6;

    public required Label title { get; init; }
    public required Label msgtxt { get; init; }
    public required Button btClose { get; init; }

    /// <summary>A text that is missing or too short to mean anything gives way to the usual one.</summary>
    public void show(string? ti, string? msg)
    {
        title.Text = OrUsual(ti, "no_connection_title");
        msgtxt.Text = OrUsual(msg, "no_connection_message");
    }

    protected override void OnCreate() => btClose.Clicked += () => Node.Active = false;

    private static string OrUsual(string? text, string key) =>
        text is { Length: >= ShortestText } ? text : MutilLanguage.getStringWithKeyNormal(key);
}
