using Tuckaway.Game;

namespace Sys.CDM;

/// <summary>Says that a download needs a network.</summary>
public sealed partial class CDMUINoInternet : DownloadPanel
{
    private Action? OnClose;

    public required Button closeButton { get; init; }

    /// <summary>A close action that still waits is run at once, so that the load it ends is not left waiting.</summary>
    public void Show(Action? onClose)
    {
        var displaced = OnClose;
        OnClose = onClose;
        Open();
        displaced?.Invoke();
    }

    public void Close()
    {
        var closed = OnClose;
        OnClose = null;
        Node.Active = false;
        closed?.Invoke();
    }

    protected override void OnCreate() => closeButton.Clicked += Close;
}
