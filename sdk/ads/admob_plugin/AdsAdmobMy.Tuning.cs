/*
 * Turns delimited texts into typed arguments for the plugin bridges. The Send methods at the end
 * read stored texts, with defaults, and pass them through the same public setters that take a text
 * directly, so both ways share one parser.
 */
namespace tolvex.sdk;

// Texts from remote configuration, parsed and passed on to the plugin. One with too few parts is ignored.
public sealed partial class AdsAdmobMy
{
    /// <summary>"child,under the age of consent,rating", where 1 means yes.</summary>
    public void targetTing(string? text)
    {
        // Exactly three non-empty pieces are needed. "0,0,3" gives false, false and 3, while
        // "1,,3" shrinks to two pieces and is ignored.
        if (text?.Split(',', StringSplitOptions.RemoveEmptyEntries) is [var child, var underAge, var rating])
            Bridge.targetingAdContent(Number(child) == 1, Number(underAge) == 1, Number(rating));

        static int Number(string piece) => TuningText.Number(piece, 0);
    }

    public void setCfNtFull(string? text)
    {
        // The sixth number is optional: the stored default "30,105,70,2,10" has five, so values[5]
        // is the fallback 1.
        if (TuningText.Numbers(text, required: 5, fallbacks: [30, 105, 70, 2, 10, 1]) is { } values)
            Bridge.setCfNtFull(values[0], values[1], values[2], values[3], values[4], values[5]);
    }

    /// <summary>
    /// Passed on unparsed, with null turned into an empty text.
    /// </summary>
    public void setCfNtdayClick(string? text) => Bridge.setCfNtdayClick(text ?? "");

    /// <summary>The Audience Network plugin follows the same grid.</summary>
    public void setCfNtFullFbExcluse(string? text)
    {
        // The pattern does not match null, so a rejected text reaches neither plugin.
        if (TuningText.FullScreenGrid(text) is not var (rows, columns, area))
            return;

        Bridge.setCfNtFullFbExcluse(rows, columns, area);
        AdsFbMyBridge.Instance.setCfNtFullFbExcluse(rows, columns, area);
    }

    public void setCfNtCl(string? text)
    {
        if (TuningText.Numbers(text, required: 4, fallbacks: [20, 85, 2, 50]) is { } values)
            Bridge.setCfNtCl(values[0], values[1], values[2], values[3]);
    }

    /// <summary>"rows;columns;area;level".</summary>
    public void setCfNtClFbExcluse(string? text)
    {
        // Parts after the fourth are ignored. The area stays text, so "6;5;0;2" sends 6, 5, "0"
        // and 2.
        if (text?.Split(';') is not [var rows, var columns, var area, var level, ..])
            return;

        Bridge.setCfNtClFbExcluse(
            TuningText.Number(rows, 6), TuningText.Number(columns, 5), area, TuningText.Number(level, 2));
    }

    public void setTypeBnnt(int flag) => Bridge.setTypeBnnt(isShowMedia: flag == 1);

    private void SendStoredClickTuning() => setCfNtFull(Prefs.GetString("mem_cf_ntfull_lic", "30,105,70,2,10"));

    private void SendStoredClickGrid() => setCfNtFullFbExcluse(Prefs.GetString("cf_ntfull_fb_excluse", "8;8;7"));
}
