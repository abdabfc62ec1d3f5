using Newtonsoft.Json;
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The economy and a few tuning values: as remote configuration last set them, or else the defaults.</summary>
public sealed class ConfigManager : Singleton<ConfigManager>
{
    private GameConfig gameConfig = new();

    /// <summary>The number of the level from which boxes, decor rooms and their tutorial are offered.</summary>
    public static int cf_tut_decor
    {
        get => Prefs.GetInt("cf_tut_decor", 3);
        set => Prefs.SetInt("cf_tut_decor", value);
    }

    /// <summary>Seconds between a level's ad breaks.</summary>
    public static int time_show_ads_break
    {
        get => Prefs.GetInt("time_show_ads_break", 120);
        set => Prefs.SetInt("time_show_ads_break", value);
    }

    /// <summary>Where the special-box offer leads: 0 to the menu, anything else to the next level.</summary>
    public static int cf_win_continue_next_level
    {
        get => Prefs.GetInt("cf_win_continue_next_level", 1);
        set => Prefs.SetInt("cf_win_continue_next_level", value);
    }

    /// <summary>The JSON text of a <see cref="GameConfig"/>, as last received.</summary>
    public static string CF_Game
    {
        get => Prefs.GetString("CF_Game");
        set => Prefs.SetString("CF_Game", value);
    }

    public int GetGoldWinFirst() => gameConfig.goldWinFirst;

    public int GetGoldWin() => gameConfig.goldWin;

    public int GetPriceSpecialBox() => gameConfig.specialBoxPrice;

    public int GetBoosterPrice() => gameConfig.boosterPrice;

    public void SerializeObj() => DebugSystem.Log(() => JsonConvert.SerializeObject(gameConfig));

    public void OnGetConfigComplete()
    {
        try
        {
            if ((JsonConvert.DeserializeObject<GameConfig>(CF_Game) ?? new GameConfig()) is { IsSound: true } sound)
                gameConfig = sound;
        }
        catch (JsonException)
        {
            // A mistyped remote value leaves the prices in force.
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FIRParserOtherConfig.OnGetConfigComplete += OnGetConfigComplete;
        OnGetConfigComplete();
    }
}
