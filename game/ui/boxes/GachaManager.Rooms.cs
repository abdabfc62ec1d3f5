namespace Tuckaway.Game;

// A room opens when the main level that it requires has been won.
public sealed partial class GachaManager
{
    private const int NoRequirement = -1;

    private readonly Dictionary<int, int> unlockCondition = [];

    /// <summary>Entries of "main level:room", joined by ";".</summary>
    public static string UnlockConfig
    {
        get => Prefs.GetString("DecorMode_Unlock_Config", "0:1;5:2;10:3;16:4;21:5");
        set => Prefs.SetString("DecorMode_Unlock_Config", value);
    }

    private static int currentLevelInMainMode => DataManager.Level;

    /// <summary>The highest open room, at least 1.</summary>
    public int GetLatestUnlockedDecorLevel() =>
        UnlockEntries().Where(entry => IsWon(entry.MainLevel)).Select(entry => entry.Room).Append(1).Max();

    /// <summary>−1 for a room that is not in the table.</summary>
    public int GetRequiredMainLevelForDecor(int room) => Conditions().GetValueOrDefault(room, NoRequirement);

    /// <summary>False for a room that is not in the table.</summary>
    public bool IsDecorLevelUnlocked(int room) => Conditions().TryGetValue(room, out int required) && IsWon(required);

    /// <summary>A room listed twice opens with the earlier level, when its stickers start to come.</summary>
    public void CreateUnlockDic()
    {
        unlockCondition.Clear();
        foreach (var (mainLevel, room) in UnlockEntries().OrderBy(entry => entry.MainLevel))
            unlockCondition.TryAdd(room, mainLevel);
    }

    private static bool IsWon(int mainLevel) => currentLevelInMainMode > mainLevel;

    private static IEnumerable<(int MainLevel, int Room)> UnlockEntries()
    {
        foreach (string entry in UnlockConfig.Split(';'))
        {
            if (entry.Split(':') is [var first, var second] &&
                int.TryParse(first, out int mainLevel) && int.TryParse(second, out int room))
                yield return (mainLevel, room);
        }
    }

    private Dictionary<int, int> Conditions()
    {
        if (unlockCondition.Count == 0)
            CreateUnlockDic();
        return unlockCondition;
    }
}
