using Newtonsoft.Json;

namespace Tuckaway.Game;

/// <summary>The progress of one sticker level.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class DataMap(int id)
{
    /// <summary>The level's id, which is not its index in the catalogue.</summary>
    public int id = id;

    /// <summary>Whether the current play-through is complete.</summary>
    public bool isFinished;

    /// <summary>Whether the level has ever been won.</summary>
    public bool isDone;

    /// <summary>The names of the stickers placed in the current play-through.</summary>
    public List<string> itemDones = [];
}
