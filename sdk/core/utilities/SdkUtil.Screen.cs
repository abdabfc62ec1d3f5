namespace tolvex.sdk;

public static partial class SdkUtil
{
    /// <summary>A screen at least this much longer than wide is a phone's.</summary>
    private const float PhoneAspect = 1.65f;

    private const float DotsPerInchOfOneDp = 160;
    private const float FallbackDpi = 264;
    private const int TabletBannerDp = 90;
    private const int TabletBannerStripDp = 100;
    private const int PhoneBannerStripDp = 60;
    private const int StrongDeviceMemoryMb = 4000;

    private static int originWidth = -1;
    private static int originHeight = -1;

    /// <summary>Whether the screen has a tablet's shape.</summary>
    public static bool isiPad()
    {
        float shorter = Math.Min(Screen.Width, Screen.Height);
        return shorter > 0 && Math.Max(Screen.Width, Screen.Height) / shorter < PhoneAspect;
    }

    public static float ScreenDpi()
    {
        float reported = Screen.Dpi;
        float dpi = reported switch { <= 0 => FallbackDpi, <= 1 => reported * 1.5f, _ => reported };
        logd($"Android dpi={reported}");
        logd($"screen dpi={dpi}");
        return dpi;
    }

    /// <summary>The pixels of a banner that measures <paramref name="dp"/> on a phone.</summary>
    public static float GetSizeBanner(int dp) => (isiPad() ? TabletBannerDp : dp) * Screen.Dpi / DotsPerInchOfOneDp;

    /// <summary>The pixels to keep free for a banner.</summary>
    public static float getHeightBanner() =>
        ScreenDpi() * (isiPad() ? TabletBannerStripDp : PhoneBannerStripDp) / DotsPerInchOfOneDp;

    public static bool isDevicesStrong() => Device.Info.MemoryMb >= StrongDeviceMemoryMb;

    /// <summary>The Android API level, or 0 when it cannot be read.</summary>
    public static int getAndroidBuildVersion()
    {
        try
        {
            return Native.Create("android.os.Build$VERSION").Get<int>("SDK_INT");
        }
        catch (Exception)
        {
            return 0;
        }
    }

    /// <summary>Sets the resolution to a percentage of <see cref="ScreenOriginSize"/>.</summary>
    public static void setScreenResolution(int resulation)
    {
        var (width, height) = ScreenOriginSize();
        Screen.Size = new Vector2(width * resulation / 100, height * resulation / 100);
    }

    /// <summary>The screen's size as it was when first asked for.</summary>
    public static (int width, int height) ScreenOriginSize()
    {
        if (originWidth < 0)
            (originWidth, originHeight) = (Screen.Width, Screen.Height);
        return (originWidth, originHeight);
    }
}
