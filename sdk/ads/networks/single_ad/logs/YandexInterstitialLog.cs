/*
 * Takes the asked placement back out of the show and busy lines that SingleInterstitialLog writes.
 */
namespace tolvex.sdk;

internal sealed class YandexInterstitialLog(AdsBase adapter, string tag) : SingleInterstitialLog(adapter, tag)
{
    public override void ShowAsked(string asked, float timeDelay) =>
        Write($"{ShowName} {TypeText} timeDelay={timeDelay}");

    public override void Busy(string asked, AdPlacementFull record) => Write(BusyText(record));

    /// <summary>
    /// Goes round Write, so the line is headed by the adapter's name.
    /// </summary>
    public override void RungRequested(AdPlacementFull record, string id) =>
        SdkUtil.logd($"ads {Adapter.getname()} {RequestName} load idLoad={id}");
}
