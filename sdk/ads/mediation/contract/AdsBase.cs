using System.Diagnostics.CodeAnalysis;

namespace tolvex.sdk;

/// <summary>One ad network as the facade sees it. Everything here runs on the main thread.</summary>
/// <remarks>
/// A load ends in exactly one <see cref="AD_State.AD_LOAD_OK"/> or <see cref="AD_State.AD_LOAD_FAIL"/>, unless its
/// placement is already loading, loaded or showing: then it goes unanswered. A full-screen show that returns true
/// later reports the show, any reward state and one end; one that returns false never uses its callback.
/// </remarks>
public abstract partial class AdsBase : Component
{
    private const int ShortestId = 4;

    /// <summary>Passes over a placement's ladder before its load has failed.</summary>
    public int toTryLoad = 1;

    // The ids in force; each may hold several, joined by ";".
    public string appId = "";
    public string bannerId = "";
    public string bannerCollapseId = "";
    public string nativeId = "";
    public string nativeFullId = "";
    public string fullId = "";
    public string giftId = "";

    /// <summary>The facade that owns the adapter, set when the scene is built.</summary>
    public AdsHelper advhelper { get; set; } = null!;

    /// <summary>The network's number, which is also its key in the facade's registry (<see cref="StepId"/>).</summary>
    public required int adsType { get; init; }

    // The ids of this build.
    public string android_app_id { get; init; } = "";
    public string android_bn_id { get; init; } = "";
    public string android_bncl_id { get; init; } = "";
    public string android_native_id { get; init; } = "";
    public string android_native_full_id { get; init; } = "";
    public string android_full_id { get; init; } = "";
    public string android_gift_id { get; init; } = "";

    /// <summary>Whether the adapter may serve ads. The facade passes over one that may not.</summary>
    public bool isEnable { get; set; }

    private string BannerIdKey => $"mem_df{adsType}_bn_id";
    private string FullIdKey => $"mem_df{adsType}_full_id";
    private string GiftIdKey => $"mem_df{adsType}_gift_id";

    /// <summary>A short name for logs.</summary>
    public abstract string getname();

    /// <summary>The adapter's own work when its node is created.</summary>
    public abstract void AdsAwake();

    /// <summary>Starts the network and builds the placements. The facade calls it once.</summary>
    public abstract void InitAds();

    public void setBannerId(string? adid) => RememberId(BannerIdKey, ref bannerId, adid);

    public void setFullId(string? adid) => RememberId(FullIdKey, ref fullId, adid);

    public void setGiftId(string? adid) => RememberId(GiftIdKey, ref giftId, adid);

    public string getFullId() => fullId;

    public string getGiftId() => giftId;

    protected sealed override void OnCreate()
    {
        appId = android_app_id;
        bannerId = Prefs.GetString(BannerIdKey, android_bn_id);
        bannerCollapseId = android_bncl_id;
        nativeId = android_native_id;
        nativeFullId = android_native_full_id;
        fullId = Prefs.GetString(FullIdKey, android_full_id);
        giftId = Prefs.GetString(GiftIdKey, android_gift_id);
        isEnable = false;
        adsFullSubType = adsType;
        AdsAwake();
    }

    /// <summary>Answers a load or a banner show that cannot be served.</summary>
    /// <returns>False, which is the result of such a show.</returns>
    protected static bool Refuse(AdCallBack? cb)
    {
        cb?.Invoke(AD_State.AD_LOAD_FAIL);
        return false;
    }

    /// <summary>
    /// The way into every load. No record or an empty ladder is a failed load; a busy record leaves it unanswered.
    /// </summary>
    /// <returns>Whether the record now holds the request, and its first rung is to be asked for.</returns>
    protected static bool AcceptLoad([NotNullWhen(true)] AdPlacementBase? record, string placement, AdCallBack? cb)
    {
        if (record is null || record.adECPM.list.Count == 0)
            return Refuse(cb);
        if (record.IsBusy)
            return false;

        record.cbLoad = cb;
        record.countLoad = 0;
        record.adECPM.idxCurrEcpm = 0;
        record.setSetPlacementLoad(placement);
        return true;
    }

    private static void RememberId(string key, ref string field, string? adid)
    {
        if (adid is not { Length: >= ShortestId })
            return;
        field = adid;
        Prefs.SetString(key, adid);
    }
}
