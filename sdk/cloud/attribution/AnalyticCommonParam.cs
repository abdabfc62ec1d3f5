/*
 * Keeps analytics counters straight in the preferences, with no copy in memory. Each property
 * passes its own name to Read or Write through the compiler, so every get and set goes to storage.
 */
using System.Runtime.CompilerServices;

namespace tolvex.sdk;

/// <summary>Counters for analytics. Each is stored under its property's name, so renaming one loses it.</summary>
public sealed class AnalyticCommonParam
{
    private const string KeyPrefix = "analy_pr_";

    public static AnalyticCommonParam Instance { get; } = new();

    public int countShowAdsFull { get => Read(); set => Write(value); }
    public int countShowAdsGift { get => Read(); set => Write(value); }
    public int spendMoneyBuySkin { get => Read(); set => Write(value); }
    public int selectCurrentGun { get => Read(); set => Write(value); }
    public int spendMoneyBuyGun { get => Read(); set => Write(value); }
    public int totalEarnMoney { get => Read(); set => Write(value); }
    public int totalSpendMoney => spendMoneyBuyGun;

    /// <summary>
    /// Called from countShowAdsFull with no argument, the name is filled in and the key becomes
    /// "analy_pr_countShowAdsFull".
    /// </summary>
    private static int Read([CallerMemberName] string name = "") => Prefs.GetInt(KeyPrefix + name);

    private static void Write(int value, [CallerMemberName] string name = "") => Prefs.SetInt(KeyPrefix + name, value);
}
