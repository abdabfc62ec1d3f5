/*
 * Keeps the click switch as a flag, and replaces a missing camera with Camera.Main before the base
 * class gets it.
 */
namespace tolvex.sdk;

public sealed class AdvertyHelper() : PooledBoardHelper<AdvertyObjectWithType>("cvav_default", "adverty")
{
    public bool Adverty_click { get; private set; }

    public override void initClick(bool isClick) => Adverty_click = isClick;

    public override void onChangeCamera(Camera? newCamera) => base.onChangeCamera(newCamera.OrNull() ?? Camera.Main);
}
