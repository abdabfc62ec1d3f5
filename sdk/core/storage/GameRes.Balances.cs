using Myapi;

namespace tolvex.sdk;

public static partial class GameRes
{
    private const string BalanceKeyPrefix = "game_res_";

    /// <summary>The balance. One that was never stored starts as <paramref name="defaultva"/>.</summary>
    public static int getRes(string nameRes, int defaultva = 0)
    {
        if (Prefs.Get(BalanceKeyPrefix + nameRes) is int balance)
            return balance;

        if (defaultva != 0)
            Prefs.SetInt(BalanceKeyPrefix + nameRes, defaultva);
        return defaultva;
    }

    public static int getRes(RES_type type, int defaultva = 0) => getRes(NameOf(type), defaultva);

    public static int GetRes(IResourceName type, int defaultVal = 0) => getRes(type.ToString(), defaultVal);

    /// <summary>Whether adding the value leaves a balance of 0 or more.</summary>
    public static bool isAddRes(string nameRes, int value) => (long)getRes(nameRes) + value >= 0;

    public static bool isAddRes(RES_type type, int value) => isAddRes(NameOf(type), value);

    /// <summary>
    /// Earns or spends. Spending more than the balance leaves 0 and gives false. With a delay, in seconds of game
    /// time, the result is true, and <paramref name="cbAddRes"/> is told the old and the new balance when it is due.
    /// </summary>
    public static bool AddRes(
        string nameRes, int value, string desUpdate = "", bool isLog = true, float delayTime = 0,
        Action<int, int>? cbAddRes = null)
    {
        if (delayTime <= 0)
            return Update(nameRes, value, desUpdate, isLog, null);

        MainThread.Post(() =>
            Tweens.Delay(delayTime, () => Update(nameRes, value, desUpdate, isLog, cbAddRes), unscaled: false));
        return true;
    }

    public static bool AddRes(
        RES_type type, int value, string desUpdate = "", bool isLog = true, float delayTime = 0,
        Action<int, int>? cbAddRes = null) => AddRes(NameOf(type), value, desUpdate, isLog, delayTime, cbAddRes);

    public static bool AddRes(
        IResourceName type, int value, string desUpdate = "", bool isLog = true, float delayTime = 0,
        Action<int, int>? cbAddRes = null) => AddRes(type.ToString(), value, desUpdate, isLog, delayTime, cbAddRes);

    private static bool Update(string name, int value, string description, bool isLog, Action<int, int>? changing)
    {
        int before = getRes(name);
        int after = int.CreateSaturating((long)before + value);
        changing?.Invoke(before, after);
        if (isLog)
            LogChange(name, value, before, after, description);
        Prefs.SetInt(BalanceKeyPrefix + name, Math.Max(after, 0));
        return after >= 0;
    }

    private static void LogChange(string name, int value, int before, int after, string description)
    {
        var (eventName, flow) = value > 0 ? (AdjustEventName.ResGet, "source") : (AdjustEventName.ResSpend, "sink");
        AdjustHelper.LogEvent(eventName, new Dictionary<string, string> { [name] = $"{value}", ["des"] = description });
        LogEventApi.Instance.logResource(LevelCommon(), flow, name, 1, name, value, before, after, description);
    }

    private static string NameOf(RES_type type) => type.ToString().ToLowerInvariant();
}
