/*
 * Assembles the download overlay: a canvas with the progress card and both popups, and the manager
 * that drives them. The canvas comes first, because the manager takes its scaler from it.
 * OnFirstFrame later hides the card and the popups.
 */
using Sys.CDM;
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class ContentDownloadManager
{
    /// <summary>Over the game's own interface, whose iris is closed while a level is downloaded.</summary>
    private const int OverlayOrder = 10;

    public static Widget Build()
    {
        var root = Canvas.Create("Downloads", OverlayOrder);
        var text = Kit.Text("", Kit.SmallTextSize).At(Anchor.Center, 56, 34, 540, 50);
        var progress = Kit.Card(760, 170).At(Anchor.Center, 0, -420).Holding(
            Kit.Picture(Icon.Download, 96).At(Anchor.Left, 86, 0),
            Kit.Bar(out var fill).At(Anchor.Center, 56, -28),
            text);
        // The card only informs, so its plate lets the pointer through to what lies beneath.
        progress.Require<Plate>().BlocksPointer = false;

        var manager = root.Add(new ContentDownloadManager
        {
            canvasScaler = root.Require<CanvasScaler>(),
            downloadHolder = progress,
            fillDownloadImg = fill,
            downloadText = text,
            noInternetUI = CDMUINoInternet.Build(),
            confirmDownloadUI = CDMUIConfirmDownload.Build(),
        });
        return root.Holding(progress, manager.noInternetUI, manager.confirmDownloadUI);
    }
}
