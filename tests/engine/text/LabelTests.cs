/*
 * Checks that labels shape, measure, shrink and draw text in several scripts. Most tests compare
 * TextSize and FittedFontSize, which a label works out from its text, font size and widget size.
 * The mixed-script test goes further and looks for dark pixels in a screenshot, at the places
 * computed from the font's own widths.
 */
using SkiaSharp;

namespace Tuckaway.Tests;

public class LabelTests
{
    [Theory]
    [InlineData("A caption of several words that is too long for its button")]
    [InlineData("Достопримечательности Chào buổi sáng")]
    [InlineData("नमस्ते, स्टिकर को उसकी जगह पर खींचें")]
    [InlineData("ลากสติกเกอร์ไปวางในตำแหน่งที่ถูกต้องเพื่อตกแต่งห้องของคุณ")]
    public void Text_in_every_script_has_its_letters_and_is_fitted_into_its_rectangle(string text) => Sandbox.Run(() =>
    {
        var label = new Widget("Label") { Size = new Vector2(360, 120) }.Add(new Label(text) { FontSize = 50 });

        Assert.True(label.Font.CanShow(text));
        Assert.InRange(label.TextSize.X, 200, 360);
        // The upper limit leaves 15 above the widget's height of 120, and the one for the width is
        // exactly the widget's 360.
        Assert.InRange(label.TextSize.Y, 50, 135);
        Assert.InRange(label.FittedFontSize, 20, 50);
    });

    [Fact]
    public void Letters_are_shaped_together() => Sandbox.Run(() =>
    {
        static float Width(string text) => new Widget("Label").Add(new Label(text)).TextSize.X;

        // Three Devanagari letters that join into one, and a Thai consonant that carries two marks.
        Assert.True(Width("क्ष") < 0.7f * (Width("क") + Width("ष")));
        // The marks sit above the consonant and must add no width, to within 0.5.
        Assert.Equal(Width("ท"), Width("ที่"), 0.5);
    });

    [Theory]
    [InlineData("x", 400_000)]
    [InlineData("word ", 80_000)]
    [InlineData("ส", 200_000)]
    public void A_huge_text_from_outside_is_cut_short_and_still_fitted(string piece, int count) => Sandbox.Run(() =>
    {
        Label LabelOf(int pieces) => new Widget("Label") { Size = new Vector2(600, 200) }
            .Add(new Label(string.Concat(Enumerable.Repeat(piece, pieces))));

        // The second label has a hundredth of the pieces, for example 4,000 against 400,000, and
        // is still too long to show whole. Equal sizes then mean that the extra text had no effect
        // on the layout.
        var (huge, longer) = (LabelOf(count), LabelOf(count / 100));
        Assert.InRange(huge.TextSize.X, 1, 600);
        Assert.InRange(huge.TextSize.Y, 1, 215);
        Assert.Equal(longer.TextSize, huge.TextSize);
    });

    [Fact]
    public void Five_scripts_mixed_in_one_label_all_draw() => Sandbox.Empty(game =>
    {
        string[] words = ["Sticker", "Nhãn dán", "Наклейка", "स्टिकर", "สติกเกอร์"];
        string text = string.Join(" · ", words);
        var widget = new Widget("Mixed") { Size = new(1040, 200) };
        var label = widget.Add(new Label(text) { FontSize = 40, Color = Color.Black });
        Scenes.Add(Canvas.Create("Canvas", 0, new Image(Color.White))).Children.Add(widget);
        game.Step();

        // The picture is left beside the tests' build, for a person to judge the shaping.
        byte[] shot = FramePainter.Screenshot();
        File.WriteAllBytes(Path.Combine(AppContext.BaseDirectory, "mixed-scripts.png"), shot);
        using var picture = SKBitmap.Decode(shot);
        Assert.True(label.Font.CanShow(text));
        Assert.True(label.TextSize.Y < 2 * label.FittedFontSize, "The text took more than one line.");
        // The line is centred, so it starts after half of the width that it leaves free. From
        // there x moves on by word and separator, and WidthOf is multiplied by the font size
        // because it measures in units of it.
        float x = (Screen.Width - label.TextSize.X) / 2;
        foreach (string word in words)
        {
            float width = label.Font.WidthOf(word) * label.FittedFontSize;
            Assert.True(HasInk(picture, x, x + width), $"\"{word}\" left no ink.");
            x += width + label.Font.WidthOf(" · ") * label.FittedFontSize;
        }
    });

    private static bool HasInk(SKBitmap picture, float from, float to)
    {
        for (int x = (int)from; x < (int)to; x++)
        {
            // These rows are the 200 that the widget covers around the screen's middle at 960.
            // Black text on white makes a red value below 128 count as ink, and one such pixel is
            // enough.
            for (int y = 860; y < 1060; y++)
            {
                if (picture.GetPixel(x, y).Red < 128)
                    return true;
            }
        }

        return false;
    }
}
