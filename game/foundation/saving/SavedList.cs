using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tuckaway.Game;

/// <summary>Stored JSON lists, read entry by entry, so that a damaged entry costs no more than itself.</summary>
public static class SavedList
{
    private static readonly JsonSerializerSettings Reading = new() { DateParseHandling = DateParseHandling.None };

    /// <summary>The entries that can be read and are sound, in their order; an empty text holds none.</summary>
    /// <param name="skipped">Hears why each other entry is passed over.</param>
    /// <exception cref="JsonException">The text is no JSON list.</exception>
    public static List<T> Read<T>(string json, Func<T, bool> isSound, Action<string> skipped) where T : class
    {
        var entries = JsonConvert.DeserializeObject<JToken>(json, Reading);
        if (entries is not (null or JArray))
            throw new JsonException("It is no list.");

        var sound = new List<T>();
        foreach (var entry in entries ?? new JArray())
        {
            try
            {
                if (entry.ToObject<T>() is { } item && isSound(item))
                    sound.Add(item);
                else
                    skipped($"The entry at {entry.Path} is incomplete.");
            }
            catch (JsonException failure)
            {
                skipped(failure.Message);
            }
        }

        return sound;
    }
}
