using tolvex.sdk;

namespace Tuckaway.Game;

// An "id" is a level's identity; an "index" is its place in the catalogue.
public sealed partial class DataManager
{
    public required LevelContainerSO levelContainer { get; init; }
    public LevelDecorSO levelDecorSO => field ??= LevelDecorSO.FromContent();

    /// <summary>The number, from 1, of the furthest level reached.</summary>
    public static int Level
    {
        get => GameRes.GetLevel(Level_type.Adventure, 1);
        set => GameRes.SetLevel(Level_type.Adventure, value);
    }

    /// <summary>The level being played, or selected last.</summary>
    public static int CurrentLevelIndex
    {
        get => Prefs.GetInt("current_level_index");
        set => Prefs.SetInt("current_level_index", value);
    }

    public static int PlayCurrentLevelCount
    {
        get => Prefs.GetInt("lose_current_level_count", 1);
        set => Prefs.SetInt("lose_current_level_count", value);
    }

    public static int TempLose
    {
        get => Prefs.GetInt("temp_lose_current_level");
        set => Prefs.SetInt("temp_lose_current_level", value);
    }

    /// <summary>Selects a level, which thereby counts as reached. An index outside the catalogue is ignored.</summary>
    public void SetCurrentLevelIndex(int index)
    {
        if (EntryAt(index) is null)
            return;

        CurrentLevelIndex = index;
        Level = Math.Max(index + 1, Level);
        Prefs.Flush();
    }

    public int GetLevelCount() => levelContainer.container.Length;

    /// <summary>The entry at the index, or the nearest one when the index is outside the catalogue.</summary>
    public LevelInfo GetLevelInfoByIndex(int index) =>
        levelContainer.container[Math.Clamp(index, 0, GetLevelCount() - 1)];

    public LevelInfo? GetLevelInfoByID(int ID) => Array.Find(levelContainer.container, level => level.id == ID);

    public LevelInfo? GetCurrentLevelSelected() => EntryAt(CurrentLevelIndex);

    public DataMap? GetDataMap(int id) => playerData.levelData.Find(map => map.id == id);

    /// <summary>The level's own list of placed stickers. From now on the level has a progress entry.</summary>
    public List<string> GetItemDoneMap(int id) => GetOrAddDataMap(id).itemDones;

    public void SaveLevel(int id, List<string>? itemDones)
    {
        if (GetDataMap(id) is not { } map)
            return;

        map.itemDones = itemDones is { Count: > 0 } ? itemDones : [];
        SaveData();
    }

    /// <summary>Starts the level from scratch. It still counts as won, if it ever was.</summary>
    public void ClearDataMap(int id)
    {
        if (GetDataMap(id) is not { } map)
            return;

        map.isFinished = false;
        map.itemDones.Clear();
        SaveData();
    }

    public void SetDoneMap(int idx)
    {
        var map = GetOrAddDataMap(GetLevelInfoByIndex(idx).id);
        map.isFinished = map.isDone = true;
        SaveData();
    }

    public bool IsCreatedDataMap(int index) => DataMapAt(index) is not null;

    public bool IsDoneMap(int index) => DataMapAt(index) is { isDone: true };

    public List<DataMap> GetLevelsData() => playerData.levelData;

    public void ModifyListDataLevel(IEnumerable<DataMap> maps)
    {
        playerData.levelData = [.. maps];
        SaveData();
    }

    /// <summary>
    /// Makes the first level past the furthest one that is not recorded as won current: the run that won it ended
    /// before it could move the player on, or the preferences that held the way on are lost while the record of the
    /// wins is not. A won level that is current but not the furthest was chosen again, and stays.
    /// </summary>
    private void MoveOnFromRecordedWin()
    {
        // Each step makes the new current level the furthest, so that a won one leads on again.
        while (IsFurthestAndWon(CurrentLevelIndex) && EntryAt(CurrentLevelIndex + 1) is not null)
            SetCurrentLevelIndex(CurrentLevelIndex + 1);
    }

    private bool IsFurthestAndWon(int index) => index == Level - 1 && IsDoneMap(index);

    private LevelInfo? EntryAt(int index) => levelContainer.container.ElementAtOrDefault(index);

    private DataMap? DataMapAt(int index) => EntryAt(index) is { } level ? GetDataMap(level.id) : null;

    private DataMap GetOrAddDataMap(int id)
    {
        if (GetDataMap(id) is not { } map)
            playerData.levelData.Add(map = new DataMap(id));
        return map;
    }
}
