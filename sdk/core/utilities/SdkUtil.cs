namespace tolvex.sdk;

/// <summary>The SDK's toolbox: its log, time stamps, number formats and screen measures.</summary>
public static partial class SdkUtil
{
    public const string LogTag = "qorlu: ";

    /// <summary>0 prints everything, 1 warnings and errors, 2 only errors, 3 nothing.</summary>
    public static int levelLog { get; set; }

    /// <summary>Whether a long log text is worth building.</summary>
    public static bool isLog() => true;

    public static void logd(string log)
    {
        if (levelLog <= 0)
            Log.Info(LogTag + log);
    }

    public static void logW(string log)
    {
        if (levelLog <= 1)
            Log.Warning(LogTag + log);
    }

    public static void logE(string log)
    {
        if (levelLog <= 2)
            Log.Error(LogTag + log);
    }
}
