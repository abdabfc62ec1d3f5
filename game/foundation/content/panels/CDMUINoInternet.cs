using Tuckaway.Game;

namespace Sys.CDM;

/// <summary>Says that a download needs a network.</summary>
public sealed partial class CDMUINoInternet : DownloadPanel
{
    private Action? OnClose;

    public required Button closeButton { get; init; }

    public void Show(Action? onClose)
    {
        OnClose = onClose;
        Open();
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
