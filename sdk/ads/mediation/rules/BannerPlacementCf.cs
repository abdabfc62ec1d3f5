/*
 * Carries banner settings as mutable fields that start at usable defaults.
 */
namespace tolvex.sdk;

public sealed class BannerPlacementCf
{
    public int status = 1;
    public int timeAutoReload;
    public int timeChangeCl = 20;
}
