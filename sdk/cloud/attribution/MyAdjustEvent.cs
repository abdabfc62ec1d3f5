/*
 * Pairs an event's name with optional tokens; getEventToken returns the Android one, or null.
 */
namespace tolvex.sdk;

public sealed record MyAdjustEvent(string name, string? TokenAndroid = null, string? TokenIOS = null)
{
    public string? getEventToken() => TokenAndroid;
}
