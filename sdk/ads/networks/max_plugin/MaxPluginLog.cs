/*
 * Gives the plugin's app-open and native full-screen logs their common lines, and uses one word
 * for both of the names that FullScreenLog takes.
 */
namespace tolvex.sdk;

/// <summary>The lines that the MAX plugin's two kinds share.</summary>
internal abstract class MaxPluginLog(string prefix, string tag, string word) : FullScreenLog(prefix, tag, word, word)
{
    public override void Busy(string asked, AdPlacementFull record) => Write(asked, record, BusyText(record));

    public override void RungReached(AdPlacementFull record, string id) => OfLoad(record, RungText(record, id));

    /// <summary>
    /// Deliberately silent: RungReached already writes the line for the rung.
    /// </summary>
    public override void RungRequested(AdPlacementFull record, string id) { }

    public override void Loaded(AdPlacementFull? record, AdNotice ad) =>
        OfLoad(record, ad.placement, $"{LoadedName} net={ad.adnet}", $"{LoadedName} not pl");
}
