namespace tolvex.sdk;

/// <summary>The answers of the facade's checkShow… operations.</summary>
public static class ShowVerdict
{
    public const int SwitchedOff = -2;
    public const int NoMoreToday = -1;
    public const int NotStarted = 0;
    public const int Allowed = 1;
    public const int TooSoon = 2;

    /// <summary>Too soon for an interstitial, but not for an image in its place.</summary>
    public const int ImageOnly = 3;
}
