namespace tolvex.sdk;

/// <summary>Keeps the text and font of the label on its node in step with the selected language.</summary>
public sealed class TextMutil(string key = "") : Component
{
    public string key { get; set; } = key;
    public TypeText typeText { get; set; }
    public StateCapText stateCap { get; set; }
    public FormatText stateFormat { get; set; }

    /// <summary>What takes the place of "{0}" when the text is formatted.</summary>
    public string objectFormat { get; set; } = "";

    public bool setOnStart { get; set; } = true;
    public bool setOnAwake { get; set; }

    /// <summary>The size before any language's factor; 0 until it has been taken from the label.</summary>
    public float fontSize { get; set; }

    /// <summary>Keeps the label's size when its font changes.</summary>
    public bool fixedSize { get; set; }

    public bool isView => IsRunning;

    private Label? Label => typeText == TypeText.Text_UI ? Node.Get<Label>() : null;

    public void Initialized(bool isSetStart, bool isSetAwake)
    {
        (setOnStart, setOnAwake) = (isSetStart, isSetAwake);
        GetFontSize();
    }

    public bool setText(string key)
    {
        this.key = key;
        return setText();
    }

    /// <summary>False when there is no key, or its text or font cannot be set; the error is logged.</summary>
    public bool setText()
    {
        if (string.IsNullOrEmpty(key))
            return false;

        try
        {
            FollowFont();
            Label?.Text = MutilLanguage.getStringWithKey(key, stateCap, stateFormat, objectFormat);
            return true;
        }
        catch (Exception exception)
        {
            SdkUtil.logE($"ex={exception}");
            return false;
        }
    }

    public void GetFontSize()
    {
        if (fontSize == 0 && Label is { } label)
            fontSize = label.FontSize;
    }

    public void changeFont()
    {
        if (Label is not { } label || GameHooks.Current?.SelectedFont is not var (font, rate) || font == label.Font)
            return;

        GetFontSize();
        label.Font = font;
        if (!fixedSize)
            label.FontSize = (int)(fontSize * rate);
    }

    protected override void OnCreate()
    {
        if (setOnAwake)
            setText();
    }

    protected override void OnFirstFrame()
    {
        GetFontSize();
        FollowFont();
        if (setOnStart)
            setText();
        MutilLanguage.Instance().listTxt.Add(this);
    }

    protected override void OnDestroy() => MutilLanguage.Instance().listTxt.Remove(this);

    private void FollowFont()
    {
        if (MutilLanguage.Instance().isChangeFont)
            changeFont();
    }
}
