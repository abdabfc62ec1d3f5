using tolvex.plugin.Android;
using tolvex.sdk;

namespace Tuckaway.StandIns;

/// <summary>The phone, as far as the SDK reaches it through native classes.</summary>
public static class DeviceStandIn
{
    private const int ApiLevel = 34;

    /// <summary>To be called before the start scene loads.</summary>
    public static void Install(DeviceSettings settings, AppOpenModule appOpen)
    {
        // Start also sends the country code, so it waits for the first request. Lazy then keeps
        // that one object, which sends the code just once and lets notification ids go on
        // counting.
        var utility = new Lazy<GameUtil>(() => GameUtil.Start(settings.Country, appOpen));
        Native.Register(GameHelperAndroid.GameUtilClass, _ => utility.Value);
        Share(GameHelperAndroid.TimeUtilClass, new TimeUtil());
        Share(SocialHelper.LeaderboardClass, new Leaderboard());
        Share(Native.PlayerClass, new Player(new Activity()));
        Share("android.os.Build$VERSION", new BuildVersion(ApiLevel));
        Share(GameHelperAndroid.UriClass, new UriParser());
        Native.Register(GameHelperAndroid.IntentClass, _ => new Intent());
        // The first constructor argument is the folder whose disk is measured, so each request
        // needs a volume of its own.
        Native.Register("android.os.StatFs", arguments => new Volume((string)arguments[0]!));
    }

    internal static void Note(string call, params object?[] args) => Journal.Note("device", call, args);

    /// <summary>For a class of static members, all of whose instances are alike.</summary>
    private static void Share(string className, object instance) => Native.Register(className, _ => instance);

    private sealed record Player(Activity currentActivity);

    private sealed record BuildVersion(int SDK_INT);

    private sealed class TimeUtil
    {
        public static long getTimeLocal(NativeObject activity) => Clock.EpochMs;
    }

    private sealed class UriParser
    {
        public static Uri parse(string text) => new(text, UriKind.RelativeOrAbsolute);
    }

    private sealed class Leaderboard
    {
        public static void login() => Note(nameof(login));

        public static void submitScore(int score, string board) => Note(nameof(submitScore), score, board);

        public static void showLeaderBoard() => Note(nameof(showLeaderBoard));
    }
}
