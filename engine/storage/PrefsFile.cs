using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tuckaway.Engine;

/// <summary>The preferences on disk: one JSON object, in which a float always has a decimal point.</summary>
internal sealed class PrefsFile(string path)
{
    private static readonly JsonSerializerSettings Format = new()
    {
        Formatting = Formatting.Indented,
        DateParseHandling = DateParseHandling.None,
        FloatFormatHandling = FloatFormatHandling.Symbol,
    };

    private readonly Lock gate = new();
    private long writtenVersion;

    /// <summary>The stored values. A file that cannot be parsed is set aside, and none are stored.</summary>
    /// <exception cref="UnreadableFileException">The file cannot be opened.</exception>
    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path))
            return [];

        string text = AtomicFile.Read(path, File.ReadAllText);
        try
        {
            var stored = JsonConvert.DeserializeObject<JToken>(text, Format) as JObject
                ?? throw new JsonException("it holds no object");
            return stored.Properties().ToDictionary(entry => entry.Name, ValueOf);
        }
        catch (JsonException failure)
        {
            AtomicFile.SetAside(path, failure.Message);
            return [];
        }
    }

    /// <summary>From any thread. A state older than the one on disk is dropped; a failure is logged.</summary>
    public void Write(Dictionary<string, object> values, long version)
    {
        lock (gate)
        {
            if (version <= writtenVersion)
                return;

            try
            {
                AtomicFile.Write(path, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(values, Format)));
                writtenVersion = version;
                SaveFailures.Saved(path);
            }
            catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
            {
                Log.Error($"The preferences could not be saved: {failure.Message}");
                SaveFailures.Report(path, Prefs.Flush);
            }
        }
    }

    private static object ValueOf(JProperty entry) => (entry.Value as JValue)?.Value switch
    {
        long whole and >= int.MinValue and <= int.MaxValue => (object)(int)whole,
        double number => (float)number,
        string text => text,
        _ => throw new JsonException($"\"{entry.Name}\" is no integer, float or text"),
    };
}
