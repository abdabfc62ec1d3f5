namespace tolvex.sdk;

/// <summary>
/// The interface's texts, by key, in the selected language. What its table lacks comes from the default.
/// </summary>
public sealed partial class MutilLanguage
{
    public const string langDefault = "default";

    internal const string TablePrefix = "Langs/";

    private const string SelectedKey = "mem_set_lang";
    private const int ShortestTable = 10;

    private static readonly string[] listCountryChangeFont =
        [langDefault, "vi", "id", "hi", "fil", "ru", "th", "pt", "es", "tr"];

    private static MutilLanguage? instance;

    private Dictionary<string, string> dicStringCurr = [];
    private readonly Dictionary<string, string> dicDefault = [];

    /// <summary>The code that was asked for last, even when it has no table.</summary>
    public string languageCode4mutil { get; private set; } = langDefault;

    /// <summary>Whether labels take the selected language's font.</summary>
    public bool isChangeFont { get; private set; }

    internal List<TextMutil> listTxt { get; } = [];

    public static MutilLanguage Instance() => instance ??= new MutilLanguage();

    /// <summary>Selects and stores a language, and puts it on every label.</summary>
    public void setLang(string lang)
    {
        Prefs.SetString(SelectedKey, lang);
        initRes();
        RefreshLabels();
    }

    /// <summary>Loads the selected language's table.</summary>
    /// <exception cref="FormatException">A table is no JSON object of texts.</exception>
    public void initRes()
    {
        SdkUtil.logd("mutil lang initRes 0");
        initResDefault();
        languageCode4mutil = Prefs.GetString(SelectedKey) is { Length: > 0 } code ? code : langDefault;
        dicStringCurr = new Dictionary<string, string>(dicDefault);
        isChangeFont = TryRead(languageCode4mutil, dicStringCurr) && listCountryChangeFont.Contains(languageCode4mutil);
        SdkUtil.logd("mutil lang initRes 1");
    }

    public void initResDefault()
    {
        if (dicDefault.Count == 0)
            TryRead(langDefault, dicDefault);
    }

    /// <summary>Switches to the device's language, unless one has been selected.</summary>
    public void reInitRes()
    {
        SdkUtil.logd("mutil lang reInitRes 0");
        if (languageCode4mutil is not (langDefault or "en") || Prefs.GetString(SelectedKey).Length > 0)
            return;

        languageCode4mutil = GameHelper.Instance.languageCode;
        SdkUtil.logd($"mutil lang reInitRes languageCode4mutil={languageCode4mutil}");
        if (languageCode4mutil == langDefault)
            return;

        SdkUtil.logd("mutil lang reInitRes 1");
        bool hasTable = TryRead(languageCode4mutil, dicStringCurr);
        SdkUtil.logd("mutil lang reInitRes 2");
        if (!hasTable)
            return;

        SdkUtil.logd($"mutil lang reInitRes lang={languageCode4mutil}");
        RefreshLabels();
    }

    /// <summary>
    /// Writes a table's texts over those in <paramref name="texts"/>; false when there is no such table.
    /// </summary>
    private static bool TryRead(string code, Dictionary<string, string> texts)
    {
        string path = TablePrefix + code;
        if (Resources.Load<string>(path) is not { Length: >= ShortestTable } table)
            return false;

        var entries = Json.DecodeObject(table) ?? throw new FormatException($"{path} is no JSON object.");
        foreach (var (key, value) in entries)
            texts[key] = value as string ?? throw new FormatException($"\"{key}\" in {path} is no text.");
        return true;
    }

    private void RefreshLabels() => listTxt.ForEach(label => label.setText());
}
