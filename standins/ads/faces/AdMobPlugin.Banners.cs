/*
 * Answers the plugin's commands for banners and the collapsible native ad. Each command is noted
 * in the journal with its arguments and then goes to the slot for its kind, which loads through
 * the shared network and places the ad on the stage. A banner may be shown before it has loaded,
 * since its slot remembers the wanted placement until a hide; the native panel needs an ad already
 * held.
 */
using System.Runtime.CompilerServices;
using tolvex.sdk;

namespace Tuckaway.StandIns;

public sealed partial class AdMobPlugin
{
    /// <summary>
    /// Each slot is made at first use and then kept, because it remembers the wanted placement and
    /// the view on screen. A new slot for each call could not hide what an earlier one showed.
    /// </summary>
    private BannerSlot Banner => field ??= new(Network, PluginAdKind.Banner);
    private BannerSlot Collapsible => field ??= new(Network, PluginAdKind.CollapsibleBanner);
    private BannerSlot Rectangle => field ??= new(Network, PluginAdKind.RectangleBanner);
    private BannerSlot NativeBanner => field ??= new(Network, PluginAdKind.NativeBanner);
    private NativePanelSlot NativePanel => field ??= new(Network);

    public void loadBanner(string placement, string adsId, bool iPad) => Load(Banner, placement, adsId, [iPad]);

    public bool showBanner(string placement, int pos, int width, int maxH, int orien, bool iPad, float dxCenter)
    {
        Note([placement, pos, width, maxH, orien, iPad, dxCenter]);
        // Only these four values shape the banner. A width or maxH under 10 sets nothing; a width
        // of 320 on a 320 dpi screen gives 640 pixels, or the screen's width if that is less.
        return Banner.Show(placement, new BannerLayout(pos, width, maxH, dxCenter));
    }

    public void hideBanner() => Hide(Banner);

    public void destroyBanner() => Hide(Banner);

    public void loadBannerCl(string placement, string adsId, bool iPad) => Load(Collapsible, placement, adsId, [iPad]);

    public bool showBannerCl(string placement, int pos, int width, int maxH, int orien, bool iPad, float dxCenter)
    {
        Note([placement, pos, width, maxH, orien, iPad, dxCenter]);
        // The expanded form opens only for an ad not yet seen, so a repeated show of the same ad
        // brings back just the strip.
        return Collapsible.Show(placement, new BannerLayout(pos, width, maxH, dxCenter));
    }

    public void hideBannerCl() => Hide(Collapsible);

    public void destroyBannerCl() => Hide(Collapsible);

    public void loadBannerRect(string placement, string adsId) => Load(Rectangle, placement, adsId, []);

    public bool showBannerRect(string placement, int pos, float width, int maxH, float dxCenter, float dyVertical)
    {
        Note([placement, pos, width, maxH, dxCenter, dyVertical]);
        // On a 1080 by 1920 screen with no size given, the rectangle is 780 by 650 pixels. At the
        // bottom, with dyVertical 0.1, its corner lies at (150, 192).
        return Rectangle.Show(placement, new BannerLayout(pos, width, maxH, dxCenter, dyVertical));
    }

    public void hideBannerRect() => Hide(Rectangle);

    public void destroyBannerRect() => Hide(Rectangle);

    public void loadBnNt(string placement, string adsId, bool iPad) => Load(NativeBanner, placement, adsId, [iPad]);

    public bool showBnNt(
        string placement, int pos, int width, int maxH, int orien, bool iPad, float dxCenter, float dyVertical,
        int trefresh)
    {
        Note([placement, pos, width, maxH, orien, iPad, dxCenter, dyVertical, trefresh]);
        return NativeBanner.Show(placement, new BannerLayout(pos, width, maxH, dxCenter, dyVertical));
    }

    public void hideBnNt() => Hide(NativeBanner);

    public void destroyBnNt() => Hide(NativeBanner);

    public void loadNativeCl(string placement, string adsId, int orient)
    {
        Note([placement, adsId, orient]);
        NativePanel.Load(placement, adsId);
    }

    public bool showNativeCl(
        string placement, int pos, int width, float dxCenter, bool isHideBtClose, bool isLouWhenick)
    {
        Note([placement, pos, width, dxCenter, isHideBtClose, isLouWhenick]);
        var layout = new BannerLayout(pos, width, maxH: 0, dxCenter);
        // The flag to hide the close button is turned round here, as the slot asks whether there
        // is one.
        return NativePanel.Show(placement, layout, hasCloseButton: !isHideBtClose, closesOnClick: isLouWhenick);
    }

    public void hideNativeCl()
    {
        Note([]);
        NativePanel.Hide();
    }

    private void Load(
        BannerSlot slot, string placement, string adsId, object?[] further, [CallerMemberName] string call = "")
    {
        // The name is passed on so that the journal shows the public command, such as loadBanner,
        // and not this helper.
        Note([placement, adsId, .. further], call);
        slot.Load(placement, adsId);
    }

    // Destroying only hides, too: the adapter goes on counting a destroyed banner as loaded, and shows it again.
    private void Hide(BannerSlot slot, [CallerMemberName] string call = "")
    {
        Note([], call);
        slot.Hide();
    }
}
