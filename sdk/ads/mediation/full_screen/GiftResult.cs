namespace tolvex.sdk;

/// <summary>The answers of <see cref="AdsHelper.showGift"/>. Only after the first is the callback used.</summary>
public static class GiftResult
{
    public const int Shown = 0;
    public const int NotAllowedNow = -1;
    public const int NoAd = -2;
    public const int AnotherAdShowing = -3;
    public const int SwitchedOff = -4;
}
