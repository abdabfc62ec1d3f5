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

    /// <summary>Empty when nothing is stored, or nothing that can be used.</summary>
    public static List<DecorItemSaveData> Read(string room)
    {
        try
        {
            var items = JsonConvert.DeserializeObject<List<DecorItemSaveData>>(Prefs.GetString(KeyOf(room))) ?? [];
            return items.TrueForAll(IsSound) ? items : throw new JsonException("An item has no pose.");
        }
        catch (JsonException failure)
        {
            Log.Error($"The layout of {room} cannot be read: {failure.Message}");
            return [];
        }
    }

    private static bool IsSound(DecorItemSaveData? item) =>
        item?.itemProperties is { scale: > 0 } pose && float.IsFinite(pose.x + pose.y + pose.z + pose.scale);
}
