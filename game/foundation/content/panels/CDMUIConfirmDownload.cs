namespace Tuckaway.Game;

/// <summary>Asks whether mobile data may be spent on a download.</summary>
public sealed partial class CDMUIConfirmDownload : DownloadPanel
{
    private Action<bool>? CallBack;

    public required Button downloadButton { get; init; }
    public required Button cancelButton { get; init; }
    public required Label contentText { get; init; }

    /// <summary>A question that is still open counts as refused, so that nobody waits for it forever.</summary>
    public void Show(string content, Action<bool> callBack)
    {
        CallBack?.Invoke(false);
        CallBack = callBack;
        contentText.Text = content;
        Open();
    }

    public void OnDownloadButtonClick() => Answer(true);

    public void OnCancelButtonClick() => Answer(false);

    protected override void OnCreate()
    {
        downloadButton.Clicked += OnDownloadButtonClick;
        cancelButton.Clicked += OnCancelButtonClick;
    }

    private void Answer(bool isAccepted)
    {
        var asker = CallBack;
        CallBack = null;
        Node.Active = false;
        asker?.Invoke(isAccepted);
    }
}
