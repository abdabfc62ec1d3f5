/*
 * Builds the windows, text fields and dropdowns of the console in one common look. Window wraps a
 * finished panel, while Field and Dropdown assemble a control and the widgets it refers to. The
 * sizes and the plate are shared, so a change to them shows in each control that uses them.
 */
using tolvex.sdk;

namespace DevMode;

/// <summary>The parts that the console's panels share.</summary>
internal static class ConsoleKit
{
    public const float FieldHeight = 96;

    private const float CornerRadius = 26;
    private const float LineWidth = 4;
    private const float FieldTextSize = 38;

    public static readonly Color Red = Color.Hex("#c93a3a");
    public static readonly Color Green = Color.Hex("#2f8a45");

    /// <summary>Puts a panel, hidden, on a veil, with its parts on a titled card.</summary>
    public static T Window<T>(T panel, string title, Vector2 size, params ReadOnlySpan<SceneObject> parts)
        where T : Component
    {
        // The panel starts inactive, so whoever owns it has to set Node.Active to bring it up.
        Kit.On(title, panel).Filling().Node.Active = false;
        return panel.Holding(Kit.Veil(), Kit.Dialog(Kit.Text(title), size.X, size.Y, Palette.Lilac).Holding(parts));
    }

    public static InputField Field(string placeholder, TextKind kind = TextKind.Any)
    {
        var hint = Kit.Text(placeholder, FieldTextSize, Palette.SoftInk.WithAlpha(0.6f));
        hint.Alignment = Anchor.Left;
        var field = new InputField { Label = Kit.Text("", FieldTextSize), Placeholder = hint, Kind = kind };
        // Hint and text lie in the same masked area, so both are cut off at its edges and start at
        // the same inset.
        new Widget(placeholder, Sheet(), field).Holding(
            new Widget("Text area", new Mask()).Filling(new Insets(24, 8)).Holding(hint, field.Label));
        return field;
    }

    public static Dropdown Dropdown(IReadOnlyList<string> options, float width)
    {
        const float padding = 14;
        var layout = new StackLayout(Axis.Vertical, spacing: 8) { Padding = new Insets(padding) };
        // The list is given a height of 0 because the content fitter sets it from the options. An
        // option is narrower than the list by the padding on both sides: a width of 400 leaves
        // 372.
        var dropdown = new Dropdown
        {
            Options = options,
            Caption = Kit.Text("", FieldTextSize).Filling(new Insets(16, 8, 64, 8)),
            List = new Widget("List", Sheet(), layout, new ContentFitter(Axis.Vertical)) { Pivot = Anchor.Top.Middle }
                .At(Anchor.Bottom, 0, -20, width, 0),
            MakeOption = option => Option(option).Sized(width - 2 * padding, 84),
        };

        var arrow = Kit.Picture(Icon.Right, 44).At(Anchor.Right, -44, 0);
        // Turns the right-pointing icon by a quarter, as the list opens below.
        arrow.Node.LocalAngles = new Vector3(0, 0, -90);
        // Dress has to come first, since it provides the face that holds the caption and the
        // arrow.
        Kit.Dress(dropdown, Palette.Sky, CornerRadius).Face!.Holding(dropdown.Caption, arrow);
        return dropdown.Sized(width, FieldHeight - 10);
    }

    /// <summary>
    /// Sets both together, so that a message can't keep the color of the one before it.
    /// </summary>
    public static void Say(this Label label, string message, Color color) =>
        (label.Text, label.Color) = (message, color);

    private static Button Option(string caption) =>
        new Widget(caption, new Image(Palette.Well) { CornerRadius = 18 }).Add<Button>()
            .Holding(Kit.Text(caption, FieldTextSize));

    /// <summary>
    /// Makes a new plate for each caller, as a field and a list each need their own.
    /// </summary>
    private static Plate Sheet() =>
        new(Color.White) { CornerRadius = CornerRadius, LineWidth = LineWidth, BlocksPointer = true };
}
