using Newtonsoft.Json;

namespace Tuckaway.Game;

/// <summary>The game's JSON documents, read and written so that no trouble with a file stops play.</summary>
public static class SavedDocuments
{
    /// <summary>The parsed document, or null when there is none. A damaged one is kept aside and is missing.</summary>
    /// <param name="name">The document's name.</param>
    /// <param name="shortest">A shorter text than this counts as no document.</param>
    /// <param name="parse">Reads the text in place of the plain JSON reader.</param>
    public static T? Read<T>(string name, int shortest, Func<string, T?>? parse = null) where T : class
    {
        try
        {
            string text = SaveSystem.LoadFile(name);
            return text.Length < shortest ? null : (parse ?? JsonConvert.DeserializeObject<T>)(text);
        }
        catch (Exception failure) when (
            failure is InvalidDataException or JsonException || AtomicFile.IsStorageFailure(failure))
        {
            AtomicFile.SetAside(SaveSystem.GetSavePath(name), failure.Message);
            return null;
        }
    }

    /// <summary>Stores the document. A failure is logged, and leaves the document as it was.</summary>
    public static void Write(string name, string json)
    {
        try
        {
            SaveSystem.SaveFile(name, json);
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            Log.Error($"Cannot save {name}: {failure.Message}");
        }
    }
}
