/*
 * Selects a native panel's template, card picture size and image address.
 */
namespace tolvex.sdk;

public enum MyAdNativeOrient
{
    Vertical = 0,
    Horizontal = 1,
}
