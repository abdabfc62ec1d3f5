/*
 * Keeps one Banner record per ad unit, holding the wanted position, width and visibility along
 * with the slot that shows it. The commands journal themselves and then, for the most part, go
 * through Change, which alters the record and brings the slot into line with it. Create also
 * starts a load, which repeats after a failure for as long as that record is still held. Destroy
 * forgets the record, which also ends the retries.
 */
using tolvex.sdk;

namespace Tuckaway.StandIns;

public sealed class TestMaxBanners(AdNetwork network) : TestMaxAds, IMaxBanners
{
    /// <summary>
    /// Counted in unscaled time, so a paused game does not hold up the retry.
    /// </summary>
    private const float RetrySeconds = 15;

    private readonly Dictionary<string, Banner> banners = [];

    public void Create(string adUnitId, MaxBannerPosition position)
    {
        network.Note([adUnitId, (int)position], "createBanner");
        // Must come before the load: it adds the record that the next line looks up.
        Change(adUnitId, banner => banner.Position = position);
        Load(adUnitId, banners[adUnitId]);
    }

    public void Destroy(string adUnitId)
    {
        network.Note([adUnitId], "destroyBanner");
        // Removing the record is what stops a waiting retry. An unknown ad unit skips the hide,
        // and the drop still goes to the network.
        if (banners.Remove(adUnitId, out var banner))
            banner.Slot.Hide();
        network.Drop(PluginAdKind.Banner, adUnitId);
    }

    public void Show(string adUnitId)
    {
        network.Note([adUnitId], "showBanner");
        Change(adUnitId, banner => banner.IsShown = true);
    }

    public void Hide(string adUnitId)
    {
        network.Note([adUnitId], "hideBanner");
        Change(adUnitId, banner => banner.IsShown = false);
    }

    public void Move(string adUnitId, MaxBannerPosition position)
    {
        network.Note([adUnitId, (int)position], "moveBanner");
        Change(adUnitId, banner => banner.Position = position);
    }

    public void SetWidth(string adUnitId, float width)
    {
        network.Note([adUnitId, width], "setBannerWidth");
        Change(adUnitId, banner => banner.Width = width);
    }

    public void SetParameter(string adUnitId, string key, string value) =>
        network.Note([adUnitId, key, value], "setBannerParameter");

    /// <summary>
    /// Gives an empty rectangle for an unknown ad unit; otherwise the area the banner would take,
    /// even while hidden.
    /// </summary>
    public Rect GetLayout(string adUnitId)
    {
        if (!banners.TryGetValue(adUnitId, out var banner))
            return default;

        var area = banner.Layout.Area(PluginAdKind.Banner);
        // Turns a bottom-based height into a distance from the top: on a 2400-pixel screen, an
        // area whose upper edge is at 150 starts 2250 pixels down. The return then converts pixels
        // to dp.
        var topLeft = new Vector2(area.X, Screen.Height - area.Max.Y);
        return new Rect(topLeft / BannerLayout.PixelsPerDp, area.Size / BannerLayout.PixelsPerDp);
    }

    private void Load(string adUnitId, Banner banner) => banner.Slot.Load(adUnitId, adUnitId, failed: () =>
        network.Stage.After(Wait.Unscaled(RetrySeconds), () =>
        {
            // Compares the record itself, not just the ad unit: if the banner was destroyed and
            // created again meanwhile, the old retry ends and only the new record's own load goes
            // on.
            if (banners.GetValueOrDefault(adUnitId) == banner)
                Load(adUnitId, banner);
        }));

    /// <summary>
    /// Adds a record on first use, hidden because IsShown starts false. After each change the slot
    /// is shown again or hidden, so a new position or width takes effect at once on a visible
    /// banner and waits in the record of a hidden one.
    /// </summary>
    private void Change(string adUnitId, Action<Banner> change)
    {
        if (!banners.TryGetValue(adUnitId, out var banner))
            banners[adUnitId] = banner = new Banner(new BannerSlot(network, PluginAdKind.Banner));

        change(banner);
        if (banner.IsShown)
            banner.Slot.Show(adUnitId, banner.Layout);
        else
            banner.Slot.Hide();
    }

    private sealed class Banner(BannerSlot slot)
    {
        public BannerSlot Slot => slot;
        public MaxBannerPosition Position { get; set; }
        public float Width { get; set; }
        public bool IsShown { get; set; }

        /// <summary>
        /// Built afresh at each read, so it follows the current position and width. Any position
        /// but TopCenter goes to the bottom.
        /// </summary>
        public BannerLayout Layout =>
            new(Position == MaxBannerPosition.TopCenter ? AD_BANNER_POS.TOP : AD_BANNER_POS.BOTTOM, Width);
    }
}
