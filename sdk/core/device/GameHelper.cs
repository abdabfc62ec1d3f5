namespace tolvex.sdk;

// PENDING(core)
public sealed partial class GameHelper : Component
{
    public static int getFlagVn() => Prefs.GetInt("mem_dt_iam", 3);
}
