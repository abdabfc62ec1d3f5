/*
 * Passes 0x01 as its click bit and reports clicks; the rest is inherited.
 */
namespace tolvex.sdk;

public sealed class GadsmeHelper()
    : ClickableBoardHelper<GadsmeObjectWithType>("cvgm_default", "gadsme", clickBit: 0x01)
{
    public void onclickGadsme() => ReportClick("Gadsme_onclick", "onclickGadsme Gadsme_clicking=True");
}
