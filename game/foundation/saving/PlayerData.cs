using Newtonsoft.Json;

namespace Tuckaway.Game;

/// <summary>The saved record. The members' names and order are the file's format.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class PlayerData
{
    /// <summary>The JSON text of the side table of extra values.</summary>
    public string prefData = "";

    public List<ItemData> itemOwned = [];

    /// <summary>An entry for each level that has been started.</summary>
    public List<DataMap> levelData = [];
}
