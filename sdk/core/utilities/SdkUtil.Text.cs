using System.Globalization;
using tolvex.plugin.Android;

namespace tolvex.sdk;

public static partial class SdkUtil
{
    private static readonly NumberFormatInfo DottedGroups = new() { NumberGroupSeparator = "." };

    public static string formatNumber(int number) => converMoney(number);

    /// <summary>1234567 is written "1.234.567".</summary>
    public static string converMoney(long money) => money.ToString("N0", DottedGroups);

    /// <summary>From a thousand up, the number of thousands, with no suffix.</summary>
    public static string converMoneyK(int money) => converMoney(money >= 1_000 ? money / 1_000 : money);

    public static string convertMoneyToString(long money) => money switch
    {
        >= 1_000_000_000 => $"{money / 1_000_000_000}B",
        >= 1_000_000 => $"{money / 1_000_000}M",
        >= 10_000 => $"{money / 1_000}K",
        _ => $"{money}",
    };

    /// <summary>1234567 is written "1,234,567"; nothing is written for 0 or less.</summary>
    public static string getMoney(int va) => va > 0 ? va.ToString("N0", CultureInfo.InvariantCulture) : "";

    public static string int2TimeString(int seconds) => $"{seconds / 3600}:{seconds / 60 % 60:d2}:{seconds % 60:d2}";

    /// <summary>The player's stored name, else a new one, which is not stored.</summary>
    public static string genPlayerName()
    {
        if (Prefs.GetString("mem_name_player") is { Length: > 0 } stored)
            return stored;

        return $"Player_{Letter()}{Letter()}{GameHelperAndroid.CurrentTimeMilisReal() / 1_000 % 10_000}";

        static char Letter() => (char)Rng.Int('a', 'z' + 1);
    }
}
