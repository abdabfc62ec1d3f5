using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Tuckaway.Desktop;

public static class SettingsFile
{
    public const string DefaultName = "settings.json";

    /// <summary>The named file, else the one in the data folder, else the defaults.</summary>
    /// <exception cref="StartException">The file is unreadable, or has an unknown member or a bad value.</exception>
    public static Settings Read(string? namedPath, string dataPath)
    {
        string path = namedPath ?? Path.Combine(dataPath, DefaultName);
        if (namedPath is null && !File.Exists(path))
            return new Settings();

        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is JsonException || AtomicFile.IsStorageFailure(failure))
        {
            throw new StartException($"Cannot use the settings in {path}: {failure.Message}");
        }
    }

    private static Settings Parse(string text)
    {
        var json = JObject.Parse(text);
        foreach (var value in json.Descendants().OfType<JValue>().Where(value => !IsSound(value)))
            throw new JsonException($"\"{value.Path}\" has a bad value.");
        Bind(json);

        // An empty text means "unset", once its member is known to exist.
        foreach (var member in json.Descendants().OfType<JProperty>().Where(IsEmptyText).ToList())
            member.Remove();
        return Bind(json);
    }

    // The serializer's own messages quote the value, which may be a secret.
    private static Settings Bind(JObject json)
    {
        var serializer = new JsonSerializer { MissingMemberHandling = MissingMemberHandling.Error };
        serializer.Converters.Add(new StringEnumConverter { AllowIntegerValues = false });
        ErrorContext? first = null;
        serializer.Error += (_, failure) =>
        {
            first ??= failure.ErrorContext;
            failure.ErrorContext.Handled = true;
        };
        var settings = json.ToObject<Settings>(serializer)!;
        if (first is null)
            return settings;

        bool isUnknown = first.Error.Message.StartsWith("Could not find member", StringComparison.Ordinal);
        throw new JsonException($"\"{first.Path}\" {(isUnknown ? "is no setting" : "has a bad value")}.");
    }

    private static bool IsEmptyText(JProperty member) => member.Value is JValue { Value: "" };

    private static bool IsSound(JValue value) => value.Value switch
    {
        null => false,
        "" => true,
        var url when value.Path.EndsWith("Url", StringComparison.OrdinalIgnoreCase) =>
            Uri.TryCreate(url as string, UriKind.Absolute, out var address) && !address.IsFile,
        var country when value.Path is "device.country" => country is string { Length: 2 },
        _ => true,
    };
}
