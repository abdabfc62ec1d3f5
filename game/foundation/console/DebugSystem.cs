namespace Tuckaway.Game;

/// <summary>The gate of the game's debug log, and the owner of the hidden developer console.</summary>
public sealed partial class DebugSystem : Component
{
    /// <summary>Whether debug lines are printed. They always are until the stored state is read.</summary>
    public static bool enableDebug { get; private set; } = true;

    public static int EnableCheat
    {
        get => Prefs.GetInt("enable_debug_system");
        set => Prefs.SetInt("enable_debug_system", value);
    }

    public static void Log(string message)
    {
        if (enableDebug)
            Engine.Log.Info(message);
    }

    /// <summary>For a message that is costly to make.</summary>
    public static void Log(Func<string> producer)
    {
        if (enableDebug)
            Engine.Log.Info(producer());
    }
}
