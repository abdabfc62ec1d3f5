using Newtonsoft.Json;

namespace Tuckaway.Game;

/// <summary>The game's JSON documents, read and written so that no trouble with a file stops play.</summary>
public static class SavedDocuments
{
    /// <summary>The documents that could not be opened, whose content is unknown.</summary>
    private static readonly HashSet<string> unread = [];

    /// <summary>
    /// The parsed document, or null when there is none. A damaged one is kept aside and is missing. One that cannot be
    /// opened is missing too, but stays as it is: it is not saved over until the next start.
    /// </summary>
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
        catch (UnreadableFileException failure)
        {
            Log.Error($"{failure.Message}; it is left as it is, and not saved over until the next start.");
            unread.Add(name);
            return null;
        }
        catch (Exception failure) when (failure is InvalidDataException or JsonException)
        {
            AtomicFile.SetAside(SaveSystem.GetSavePath(name), failure.Message);
            return null;
        }
    }

    /// <summary>
    /// Stores the document. A failure is logged and reported, and leaves the document as it was until it is saved
    /// again, by the next write or, a few seconds on, with this text.
    /// </summary>
    /// <param name="saved">Run once this text is on the disk: in this call, or in the save made again with it.</param>
    /// <returns>Whether the document is on the disk.</returns>
    public static bool Write(string name, string json, Action? saved = null)
    {
        if (unread.Contains(name))
        {
            SaveFailures.Report();
            return false;
        }

        try
        {
            SaveSystem.SaveFile(name, json);
            SaveFailures.Saved(name);
            saved?.Invoke();
            return true;
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            Log.Error($"Cannot save {name}: {failure.Message}");
            SaveFailures.Report(name, () => Write(name, json, saved));
            return false;
        }
    }
}
