/*
 * Loads and saves the player record, which the other parts of the class read and change in memory.
 * A side table of string values travels inside it as nested JSON text, so SaveData serialises the
 * table first and the record around it. LoadData unpacks both, then settles gifts, unpaid wins and
 * the current level.
 */
using Newtonsoft.Json;

namespace Tuckaway.Game;

/// <summary>
/// What the game remembers about the player. Every change is on the disk when its call returns, so nothing needs
/// saving at a pause or at the exit.
/// </summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    public const string DATAPATH = "player_data";

    private const string WelcomeGiftKey = "gift_coin_first";
    private const int WelcomeGold = 50;

    private PlayerData playerData = new();
    private Dictionary<string, string>? userDicDataPref;

    public static int levelShowRate
    {
        get => Prefs.GetInt("cf_level_show_rate", 2);
        set => Prefs.SetInt("cf_level_show_rate", value);
    }

    public static int CF_VersionUpdate
    {
        get => Prefs.GetInt("cf_version_update");
        set => Prefs.SetInt("cf_version_update", value);
    }

    public void LoadData()
    {
        // The record comes first: the side table is parsed from its prefData, and the last two
        // steps look up wins in its levelData.
        playerData = SavedDocuments.Read(DATAPATH, shortest: 2, Parse) ?? new PlayerData();
        ReadSideTable();
        GiveWelcomeGold();
        PayOwedWinGold();
        MoveOnFromRecordedWin();
    }

    public void SaveData()
    {
        // A table that is still null becomes the text "null", which reads back as null.
        playerData.prefData = JsonConvert.SerializeObject(userDicDataPref);
        string json = JsonConvert.SerializeObject(playerData);
        DebugSystem.Log(() => "Save:" + json);
        // While this is false, PayForGoods holds prices as owed; OnSaved sets it to true and pays
        // them.
        isSaved = SavedDocuments.Write(DATAPATH, json, OnSaved);
        Prefs.Flush();
    }

    /// <summary>
    /// Parses the text kept in memory by the last load or save, without reading the disk.
    /// </summary>
    public void ReloadPref()
    {
        DebugSystem.Log("Reload");
        ReadSideTable();
    }

    public string GetString(string key, string defaultValue) => userDicDataPref?.GetValueOrDefault(key) ?? defaultValue;

    /// <summary>
    /// A missing key and text that is no integer both give the default: "12" gives 12, "abc" the
    /// default.
    /// </summary>
    public int GetInt(string key, int defaultValue) =>
        int.TryParse(userDicDataPref?.GetValueOrDefault(key), out int value) ? value : defaultValue;

    public void SetString(string key, string newValue)
    {
        (userDicDataPref ??= [])[key] = newValue;
        // Each call rewrites the whole record, not just this key.
        SaveData();
    }

    public void SetInt(string key, int newValue) => SetString(key, newValue.ToString());

    private static PlayerData? Parse(string json)
    {
        DebugSystem.Log(() => "Load:" + json);
        var record = JsonConvert.DeserializeObject<PlayerData>(json);
        // A null entry would make GetDataMap throw when it compares ids.
        record?.levelData.RemoveAll(map => map is null);
        return record;
    }

    private void ReadSideTable()
    {
        try
        {
            userDicDataPref = JsonConvert.DeserializeObject<Dictionary<string, string>>(playerData.prefData);
        }
        catch (JsonException failure)
        {
            // The levels and the inventory are worth keeping without it.
            Log.Error($"The extra values of {DATAPATH} cannot be read: {failure.Message}");
        }
    }

    private void GiveWelcomeGold()
    {
        if (Prefs.GetInt(WelcomeGiftKey) > 0)
            return;

        // Set before AddCoin, whose flush then covers this flag too.
        Prefs.SetInt(WelcomeGiftKey, 1);
        AddCoin(WelcomeGold, WelcomeGiftKey);
    }
}
