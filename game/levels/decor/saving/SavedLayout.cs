using Newtonsoft.Json;

namespace Tuckaway.Game;

/// <summary>Keeps each room's placed items, from the back to the front, in the preferences.</summary>
public static class SavedLayout
{
    public static string KeyOf(string room) => "Save_data_" + room;

    public static void Write(string room, IEnumerable<DecorItemSaveData> items)
    {
        string json = JsonConvert.SerializeObject(items);
        Prefs.SetString(KeyOf(room), json);
        Log.Info("Check save data " + json);
        Prefs.Flush();
    }

    /// <summary>The items that can be used; an item that cannot is passed over alone.</summary>
    public static List<DecorItemSaveData> Read(string room)
    {
        try
        {
            return SavedList.Read<DecorItemSaveData>(Prefs.GetString(KeyOf(room)), IsSound, reason =>
                Log.Error($"The layout of {room} has an item that cannot be used, which is left out: {reason}"));
        }
        catch (JsonException failure)
        {
            Log.Error($"The layout of {room} cannot be read: {failure.Message}");
            return [];
        }
    }

    private static bool IsSound(DecorItemSaveData item) =>
        item.itemProperties is { scale: > 0 } pose && float.IsFinite(pose.x + pose.y + pose.z + pose.scale);
}
