/*
 * Tells where a banner sits; the type's default value, 0, names neither position.
 */
namespace tolvex.sdk;

public enum MaxBannerPosition
{
    TopCenter = 1,
    BottomCenter = 7,
}
