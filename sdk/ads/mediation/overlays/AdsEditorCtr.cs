/*
 * Shows placeholder cards in place of a rectangle, an interstitial or a rewarded ad. Template
 * builds the whole tree with everything hidden, and the show methods then switch on both the
 * common parent, adsEditor, and the card wanted. The loading overlay hangs beside adsEditor, so it
 * can appear while the placeholders are hidden.
 */
namespace tolvex.sdk;

/// <summary>Placeholders that show where ads would stand, for laying a screen out without any network.</summary>
public sealed class AdsEditorCtr : Component
{
    private const float RectMagnification = 1.5f;
    private static readonly Vector2 RectSizeDp = new(300, 250);

    public required Widget adsEditor { get; init; }
    public required FullEditorCtr fullEditor { get; init; }
    public required GiftEditorCtr giftEditor { get; init; }
    public required LoadingAdsCtr loadingAdsCtr { get; init; }
    public required Widget rectEditor { get; init; }

    public static Widget Template()
    {
        var editor = new AdsEditorCtr
        {
            adsEditor = AdOverlays.Hidden(new Widget("Placeholders").Filling()),
            fullEditor = FullEditorCtr.Template(),
            giftEditor = GiftEditorCtr.Template(),
            loadingAdsCtr = LoadingAdsCtr.Template(),
            rectEditor = AdOverlays.Hidden(Kit.Card(0, 0).Holding(Kit.Text("Test ad: rectangle"))),
        };
        editor.adsEditor.Holding(editor.rectEditor, editor.fullEditor, editor.giftEditor);
        // The loading component sits on a child of its overlay, so the parent is what has to join
        // the tree. LoadingAdsCtr.Template always builds that parent, hence the "!".
        return new Widget("Ad placeholders", editor).Filling()
            .Holding(editor.adsEditor, editor.loadingAdsCtr.Node.Parent!);
    }

    public void loadGiftEditor() => SdkUtil.logd("ads editor loadGiftEditor");

    public void showFullEditor() => ShowPanel(isFull: true);

    public void showGiftEditor() => ShowPanel(isFull: false);

    /// <summary>The offsets are fractions of the screen. The size is the format's own, whatever is asked for.</summary>
    public void showRect(AD_BANNER_POS location, float width, int maxH, float dxCenter, float dyVertical)
    {
        adsEditor.Active = rectEditor.Active = true;
        // Density-independent units are pixels at 160 dpi, so the card is 450 by 375 there and 900
        // by 750 at 320 dpi.
        rectEditor.Size = RectSizeDp * Screen.Dpi * RectMagnification / 160;
        // Every position other than TOP docks at the bottom.
        rectEditor.Dock = location == AD_BANNER_POS.TOP ? Anchor.Top : Anchor.Bottom;
        rectEditor.Offset = Screen.Size * new Vector2(dxCenter, dyVertical);
    }

    /// <summary>
    /// Leaves adsEditor active, so an interstitial or rewarded placeholder on screen stays there.
    /// </summary>
    public void hideRect() => rectEditor.Active = false;

    private void ShowPanel(bool isFull)
    {
        // The parent starts hidden and would keep either card from showing.
        adsEditor.Active = true;
        fullEditor.Node.Active = isFull;
        giftEditor.Node.Active = !isFull;
    }
}
