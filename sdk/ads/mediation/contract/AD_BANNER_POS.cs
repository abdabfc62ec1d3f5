/*
 * Names a banner's place; adapters receive it as an int.
 */
namespace tolvex.sdk;

public enum AD_BANNER_POS
{
    TOP = 0,
    BOTTOM = 1,
    CENTER = 2,
    TOPDOWN = 3,
}
