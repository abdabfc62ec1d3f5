/*
 * Adds the native-ad commands to TypedPlugin. Loading and showing go through the base class's Load
 * and Show, which journal the command and pass it to the network, while the set commands are only
 * journalled. Method names reach the journal as written, so a rename changes the record too.
 */
using tolvex.sdk;

namespace Tuckaway.StandIns;

/// <summary>The commands that the AdMob and Audience Network plugins share.</summary>
public abstract class NativeAdPlugin(AdNetwork network, NativeObject callbacks) : TypedPlugin(network, callbacks)
{
    public void setLog(bool isLog) => Note([isLog]);

    public void setCfAreaExcluseFlicAsFull(int rows, int columns, string areaExcluse) =>
        Note([rows, columns, areaExcluse]);

    public void loadNativeIcFull(string placement, string adsId) => Load(PluginAdKind.NativeIconFull, placement, adsId);

    /// <summary>
    /// The isNham flag also decides whether the ad has a close button. The raw arguments are
    /// journalled after the placement: ("p", true, 5, 1) is noted as [p, true, 5, 1].
    /// </summary>
    public bool showNativeFull(string placement, bool isNham, int timeShowBtClose, int timeDelay) => Show(
        PluginAdKind.NativeFull, placement, [isNham, timeShowBtClose, timeDelay],
        AdTiming.Native(hasCloseButton: isNham, timeShowBtClose, timeDelay));

    public bool showNativeIcFull(string placement, bool isNham, int timeShowBtClose, int timeDelay) => Show(
        PluginAdKind.NativeIconFull, placement, [isNham, timeShowBtClose, timeDelay],
        AdTiming.Native(hasCloseButton: isNham, timeShowBtClose, timeDelay));
}
