/*
 * Draws the field's text and cursor, and turns a screen point into a text index. Show rebuilds the
 * picture from text, caret and isAllSelected, which Change sets before calling it; Blink then only
 * switches the cursor on and off. Widths are measured on what Shown returns, so they match a
 * password's dots.
 */
using System.Globalization;

namespace Tuckaway.Engine;

public sealed partial class InputField
{
    private const char Dot = '•';
    private const float CaretWidth = 4;
    private const float CaretHeightInFontSizes = 1.2f;
    private const float SelectionAlpha = 0.25f;
    private const float BlinkSeconds = 1;

    /// <summary>The caret, or the selection.</summary>
    private readonly Image cursor = new() { BlocksPointer = false };

    private double changedAt;

    /// <summary>Shows the text, and slides to keep the caret in view. It should fill a parent with a mask.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Label? Placeholder { get; init; }

    protected override void OnCreate()
    {
        (Label.Alignment, Label.Wrap, Label.ShrinkToFit) = (Anchor.Left, false, false);
        Label.Node.Children.Add(new Widget("Cursor", cursor) { Dock = Anchor.Left });
    }

    private string Shown(string part) =>
        Kind == TextKind.Password ? new string(Dot, new StringInfo(part).LengthInTextElements) : part;

    private float WidthBefore(int index) => Label.Font.WidthOf(Shown(text[..index])) * Label.FontSize;

    /// <summary>
    /// Chooses among the starts of text elements and the end of the text, so the caret cannot split
    /// a letter; empty text leaves just 0.
    /// </summary>
    private int IndexAt(Vector2 screenPoint)
    {
        float x = Label.Widget.ScreenToLocal(screenPoint).X - Label.Widget.Rect.X;
        return StringInfo.ParseCombiningCharacters(text).Append(text.Length)
            .MinBy(index => MathF.Abs(WidthBefore(index) - x));
    }

    private void Show()
    {
        Label.Text = Shown(text);
        Placeholder?.Enabled = text.Length == 0;
        cursor.Enabled = IsEditing;
        if (!IsRunning)
            return;

        float x = IsEditing ? WidthBefore(caret) : 0;
        // Slides left just enough to show the caret: with a width of 100 and x at 150 the offset
        // is -54, which puts the caret at 96 to 100.
        Label.Widget.Offset = new Vector2(MathF.Min(0, Label.Widget.Rect.Width - x - CaretWidth), 0);
        cursor.Color = Label.Color.WithAlpha(isAllSelected ? SelectionAlpha : 1);
        cursor.Widget.Offset = new Vector2(isAllSelected ? 0 : x, 0);
        cursor.Widget.Size = new Vector2(isAllSelected ? x : CaretWidth, Label.FontSize * CaretHeightInFontSizes);
        // Restarts the blink, so the caret stays lit for half a second after a change.
        changedAt = Clock.UnscaledTime;
    }

    private void Blink() => cursor.Enabled =
        IsEditing && (isAllSelected || (Clock.UnscaledTime - changedAt) % BlinkSeconds < BlinkSeconds / 2);
}
