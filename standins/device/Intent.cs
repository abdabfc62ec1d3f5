/*
 * Collects what the SDK puts into an intent as plain text fields, which `Activity.startActivity`
 * later writes to the journal. Setting a field again replaces its value.
 */
namespace Tuckaway.StandIns;

/// <summary>A request to another app, kept for the journal.</summary>
internal sealed class Intent
{
    public const string ACTION_SEND = "android.intent.action.SEND";
    public const string EXTRA_SUBJECT = "android.intent.extra.SUBJECT";
    public const string EXTRA_TEXT = "android.intent.extra.TEXT";
    public const string EXTRA_STREAM = "android.intent.extra.STREAM";

    public Dictionary<string, string?> Fields { get; private init; } = [];

    /// <summary>
    /// Copies the target's fields first, so the title is added to the chooser alone.
    /// </summary>
    public static Intent createChooser(NativeObject target, string title) =>
        new() { Fields = new(((Intent)target.Target).Fields) { ["chooser"] = title } };

    public void setAction(string action) => Fields["action"] = action;

    public void setType(string type) => Fields["type"] = type;

    public void putExtra(string name, object? value) => Fields[name] = value?.ToString();
}
