/*
 * Gives portrait and landscape orientation the fixed numbers 0 and 1.
 */
namespace tolvex.sdk;

public enum App_Open_ad_Orien
{
    Orien_Portraid = 0,
    Orien_Landscape = 1,
}
