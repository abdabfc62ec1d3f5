namespace tolvex.sdk;

public static class Localised
{
    /// <summary>
    /// A label of the <see cref="Kit"/> that shows the text of a key and follows the selected language.
    /// </summary>
    public static Label Text(string key, float size = Kit.TextSize, Color? color = null)
    {
        var label = Kit.Text(MutilLanguage.getStringWithKeyNormal(key), size, color);
        label.Node.Add(new TextMutil(key));
        return label;
    }
}
