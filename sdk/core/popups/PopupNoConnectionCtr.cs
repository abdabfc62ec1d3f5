namespace tolvex.sdk;

public sealed partial class PopupNoConnectionCtr : Component
{
    private const int ShortestText = 6;
    private const string UsualTitle = "Warning!";
    private const string UsualMessage = "Can't load new levels from server. Please check the connection and try again";

    public required Label title { get; init; }
    public required Label msgtxt { get; init; }
    public required Button btClose { get; init; }

    /// <summary>A text that is missing or too short to mean anything gives way to the usual one.</summary>
    public void show(string? ti, string? msg)
    {
        title.Text = OrUsual(ti, UsualTitle);
        msgtxt.Text = OrUsual(msg, UsualMessage);
    }

    protected override void OnCreate() => btClose.Clicked += () => Node.Active = false;

    private static string OrUsual(string? text, string usual) => text is { Length: >= ShortestText } ? text : usual;
}
