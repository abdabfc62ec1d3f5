/*
 * Builds the advertising branch of the start scene and wires its parts together. Build calls
 * MakeAdapters once, creates the overlay canvas, and then fills the facade, looking up each
 * network's slot by ad type. After that it gives every adapter a reference back to the facade and
 * hangs them all in one node tree, which it returns. A replacement for MakeAdapters therefore
 * counts only if it is set before Build runs.
 */
namespace tolvex.sdk;

/// <summary>The mediation's part of the start scene.</summary>
public static class AdsScene
{
    /// <summary>Makes the networks' adapters. Each takes the place in the facade that its adsType names.</summary>
    /// <remarks>Tests put scripted adapters here before the scene is built.</remarks>
    internal static Func<AdsBase[]> MakeAdapters { get; set; } = () =>
    [
        new AdsAdmobMy { adsType = StepId.AdMob },
        new AdsAdmobMyLow { adsType = StepId.AdMobLow },
        new AdsMax
        {
            adsType = StepId.Max,
            android_app_id = ProductSettings.Current.MaxSdkKey,
            android_bn_id = AdUnitIds.MaxBanner,
            android_full_id = AdUnitIds.MaxFull,
            android_gift_id = AdUnitIds.MaxGift,
        },
        new AdsMaxMy
        {
            adsType = StepId.MaxPlugin,
            android_native_id = AdUnitIds.MaxAppOpen,
            android_native_full_id = AdUnitIds.MaxNativeFull,
        },
        new AdsAFbMy { adsType = StepId.AudienceNetwork, android_native_full_id = AdUnitIds.AudienceNativeFull },
        new AdsMyTarget { adsType = StepId.MyTarget },
        new AdsMyYandex { adsType = StepId.Yandex },
        new AdsIron { adsType = StepId.IronSource },
        new AdsToponMe { adsType = StepId.TopOn },
    ];

    /// <summary>
    /// The file is read when the registered delegate runs, not during this call.
    /// </summary>
    public static void RegisterResources() =>
        Resources.Register("cfadsplacement", () => ContentFiles.ReadText("ads/placements.json"));

    /// <summary>The facade comes before its adapters, so they find the rules loaded when they are created.</summary>
    public static Node Build()
    {
        var adapters = MakeAdapters();
        // The marker has the same ad type as AdsAdmobMy. It must stay out of the adapters array,
        // because SingleOrDefault in AdapterFor throws when two entries match.
        var adMobMarker = new AdsAdmob { adsType = StepId.AdMob };
        var overlays = Canvas.Create("Ad overlays", SdkLayers.AdOverlays);
        var facade = new AdsHelper
        {
            adsAdmob = adMobMarker,
            adsAdmobMy = AdapterFor(StepId.AdMob),
            adsAdmobMyLower = AdapterFor(StepId.AdMobLow),
            adsFb = AdapterFor(StepId.AudienceNetwork),
            adsIron = AdapterFor(StepId.IronSource),
            adsApplovinMax = AdapterFor(StepId.Max),
            adsApplovinMaxMy = AdapterFor(StepId.MaxPlugin),
            adsApplovinMaxLow = AdapterFor(StepId.MaxLow),
            adsMyTarget = AdapterFor(StepId.MyTarget),
            adsMyYandex = AdapterFor(StepId.Yandex),
            adsToponMe = AdapterFor(StepId.TopOn),
            OpenAdIdAndroid = AdUnitIds.AppOpen,
            isFullLoadStart = true,
            isGiftLoadStart = true,
            isFullLoadWhenClose = true,
            isGiftLoadWhenClose = true,
            ImgBgBanner = overlays.Children.Add(AdOverlays.BannerBackdrop()),
            bgFullGift = overlays.Children.Add(AdOverlays.FullScreenBackdrop()),
            obWaitAd = overlays.Children.Add(AdOverlays.Waiting()),
        };
        overlays.Children.Add(AdsEditorCtr.Template());

        var root = new Node("Ads", facade) { Children = { overlays, new Node("Messages", new GameAdsHelperBridge()) } };
        foreach (var adapter in adapters.Append(adMobMarker))
        {
            // The back reference is set before the adapter joins the tree, so nothing that runs on
            // joining finds it missing.
            adapter.advhelper = facade;
            root.Children.Add(new Node(adapter.GetType().Name, adapter));
        }
        return root;

        // A type that no adapter has gives null and leaves its slot empty, as MaxLow does with the
        // default adapters.
        AdsBase? AdapterFor(int id) => adapters.SingleOrDefault(adapter => adapter.adsType == id);
    }
}
