/*
 * Words the log lines of the two native full-screen kinds, which differ only in the word given to
 * the constructor. It adds the record's idPl to the loaded and rung lines.
 */
namespace tolvex.sdk;

/// <param name="word">"NativeFull" or "NativeIcFull".</param>
internal sealed class NativeFullLog(string word) : FullScreenLog("ads full", $"nt {AdMobNetwork.LogTag}", word, word)
{
    /// <summary>
    /// The first text is built even when the record is null, hence the null-conditional access to
    /// idPl.
    /// </summary>
    public override void Loaded(AdPlacementFull? record, AdNotice ad) =>
        OfLoad(record, ad.placement, $"{LoadedName} idPl={record?.idPl}", $"{LoadedName} not pl");

    public override void ShowAccepted(string asked, AdPlacementFull record, ShowTiming timing) =>
        Write(asked, $"{ShowName} call show");

    protected override string RungText(AdPlacementFull record, string id) =>
        $"{base.RungText(record, id)} idPl={record.idPl}";
}
