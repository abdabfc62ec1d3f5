/*
 * Adds the network's own details to the shared full-screen log: the showing flag tells a missing
 * ad from one already on screen.
 */
namespace tolvex.sdk;

/// <param name="word">"NativeFull" or "NativeIcFull".</param>
internal sealed class AudienceNetworkLog(string word) : FullScreenLog("ads full", "nt fbmy", word, word)
{
    public override void NotReady(string asked, AdPlacementFull record) =>
        Write(asked, record, $"{ShowName} not load or showing={record.getShowing()}");

    protected override string RungText(AdPlacementFull record, string id) =>
        $"{base.RungText(record, id)} idPl={record.idPl}";
}
