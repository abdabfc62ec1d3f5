using Newtonsoft.Json;

namespace Tuckaway.StandIns;

/// <summary>What the stand-ins were asked, a line of JSON for each call, in the data folder. Never give it a secret.</summary>
public static class Journal
{
    public const string FileName = "journal.jsonl";

    // At this size the journal starts anew, and its predecessor replaces the one before that.
    private const long LargestBytes = 2 << 20;
    private const int LongestText = 4096;

    private static readonly Lock Gate = new();
    private static bool hasFailed;

    /// <summary>From any thread. An object of the native bridge is noted by its class.</summary>
    public static void Note(string to, string call, params object?[] args)
    {
        string line = JsonConvert.SerializeObject(new { to, call, args = args.Select(Plain) });
        lock (Gate)
        {
            try
            {
                Append(line);
            }
            catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
            {
                if (!hasFailed)
                    Log.Warning($"The journal cannot be written: {failure.Message}");
                hasFailed = true;
            }
        }
    }

    private static void Append(string line)
    {
        string path = Path.Combine(Device.DataPath, FileName);
        if (new FileInfo(path) is { Exists: true, Length: > LargestBytes })
            File.Move(path, path + ".old", overwrite: true);
        File.AppendAllText(path, line + "\n");
    }

    private static object? Plain(object? argument) => argument switch
    {
        NativeObject native => native.Target.GetType().Name,
        string { Length: > LongestText } text => text[..LongestText] + "…",
        _ => argument,
    };
}
