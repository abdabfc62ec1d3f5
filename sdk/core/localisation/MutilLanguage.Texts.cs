namespace tolvex.sdk;

public sealed partial class MutilLanguage
{
    /// <summary>As a default text: leave the label as it is.</summary>
    public const string KeepText = "0d0o";

    /// <summary>
    /// The text of a key, or the key itself when no table has it, so that a missing text shows. Until the tables
    /// exist it is <paramref name="defaulttxt"/>.
    /// </summary>
    public static string getStringWithKey(
        string key, StateCapText stateCap = StateCapText.None, FormatText stateFormat = FormatText.None,
        object? obFormat = null, string defaulttxt = "")
    {
        if (instance is null)
            return Cased(defaulttxt, stateCap);

        string text = instance.dicStringCurr.GetValueOrDefault(key, key);
        return Cased(stateFormat == FormatText.None ? text : string.Format(text, obFormat), stateCap);
    }

    public static string getStringWithKeyNormal(string key, string defaulttxt = "") =>
        getStringWithKey(key, defaulttxt: defaulttxt);

    /// <summary>The default table's text, trimmed and in lower case; empty when it has none.</summary>
    public static string getStringDefaultWithKeyNormal(string key, string defaulttxt = "") =>
        instance?.dicDefault.GetValueOrDefault(key)?.Trim().ToLower() ?? "";

    /// <summary>Shows the text of the label's own key or, when it has none, the default text.</summary>
    public static void setText(Label? textui, string defaulttxt = KeepText) =>
        SetOrFallBack(textui, defaulttxt, static localiser => localiser.setText());

    /// <summary>Gives the label a key and shows its text or, when it takes no key, the default text.</summary>
    public static void setTextWithKey(Label? textui, string key, string defaulttxt = KeepText) =>
        SetOrFallBack(textui, defaulttxt, localiser => localiser.setText(key));

    private static void SetOrFallBack(Label? label, string fallback, Func<TextMutil, bool> set)
    {
        if (!label.Exists() || (instance is not null && label.Node.Get<TextMutil>() is { } localiser && set(localiser)))
            return;

        if (fallback != KeepText)
            label.Text = fallback;
    }

    private static string Cased(string text, StateCapText casing) => casing switch
    {
        _ when text.Length == 0 => text,
        StateCapText.FirstCap => char.ToUpper(text[0]) + text[1..],
        StateCapText.FirstCapOnly => char.ToUpper(text[0]) + text[1..].ToLower(),
        StateCapText.AllCap => text.ToUpper(),
        StateCapText.AllLow => text.ToLower(),
        _ => text,
    };
}
