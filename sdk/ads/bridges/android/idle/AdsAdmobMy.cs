namespace tolvex.plugin.Android;

/// <summary>Creates no plugin and only takes callbacks. It is unrelated to the AdMob adapter of this name.</summary>
public sealed class AdsAdmobMy() : NativePanelProxy(IFAdsAdmobMyName)
{
    public const string IFAdsAdmobMyName = "tolvex.plugin.util.IFAdsAdmobMy";
}
