/*
 * Holds one app's ad identifiers as plain strings that can be set only while the record is being
 * created. A property that the initialiser leaves out keeps its default, so a reader gets a string
 * and not null. Because this is a record, two configs with the same ids compare equal, and a
 * changed set is made as a copy with a "with" expression, leaving the first one untouched.
 */
namespace tolvex.sdk;

/// <summary>The ad identifiers of one app.</summary>
public sealed record AdIdsConfig
{
    public string AdmobPlOpenAd { get; init; } = "";
    public string AdmobPlBanner { get; init; } = "";
    public string AdmobPlCl { get; init; } = "";
    public string AdmobPlRect { get; init; } = "";
    public string AdmobPlBnNt { get; init; } = "";
    public string AdmobPlBnNativeCl { get; init; } = "";
    public string AdmobPlNative { get; init; } = "";
    public string AdmobPlNtFull { get; init; } = "";
    public string AdmobPlNtIcFull { get; init; } = "";
    public string AdmobPlFullImg { get; init; } = "";
    public string AdmobPlFullAll { get; init; } = "";
    public string AdmobPlFullRwInter { get; init; } = "";
    public string AdmobPlFullRwRw { get; init; } = "";
    public string AdmobPlGift { get; init; } = "";
    public string AdmobImmirsive { get; init; } = "";
    public string TargetBnFloor { get; init; } = "";
    public string TargetFullFloor { get; init; } = "";
    public string TargetGiftFloor { get; init; } = "";
    public string YandexBnFloor { get; init; } = "";
    public string YandexFullFloor { get; init; } = "";
    public string YandexGiftFloor { get; init; } = "";
    public string AdvertyApiKey { get; init; } = "";
    public string OdeeoAppkey { get; init; } = "";
    public string OdeeoPlacementId { get; init; } = "";
}
