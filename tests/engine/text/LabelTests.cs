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
        Assert.InRange(label.TextSize.Y, 50, 135);
        Assert.InRange(label.FittedFontSize, 20, 50);
    });

    [Fact]
    public void Letters_are_shaped_together() => Sandbox.Run(() =>
    {
        static float Width(string text) => new Widget("Label").Add(new Label(text)).TextSize.X;

        // Three Devanagari letters that join into one, and a Thai consonant that carries two marks.
        Assert.True(Width("क्ष") < 0.7f * (Width("क") + Width("ष")));
        Assert.Equal(Width("ท"), Width("ที่"), 0.5);
    });
}
