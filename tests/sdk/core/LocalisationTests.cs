/*
 * Checks how label texts are looked up, formatted and restyled when the language changes. The
 * tests register JSON tables as resources, load them with initRes, and then read labels whose
 * TextMutil fills them in. LabelWith puts label and localiser on one widget, so the localiser
 * finds its label beside it. The font tests go through the game's data manager or through swapped
 * hooks instead.
 */
using tolvex.sdk;

namespace Tuckaway.Tests;

public class LocalisationTests
{
    [Fact]
    public void LabelsFollowTheLanguageAndFallBackToTheDefaultTableAndThenTheKey() => Sandbox.Empty(game =>
    {
        Resources.Register("Langs/default", () => """{ "hello": "hELLO {0}", "bye": "Bye" }""");
        Resources.Register("Langs/vi", () => """{ "hello": "xIN chào {0}" }""");
        MutilLanguage.Instance().initRes();
        // The argument goes in before the case is changed: "hELLO {0}" with "AN" becomes "hELLO
        // AN", and FirstCapOnly then gives "Hello an".
        TextMutil greeting = new("hello")
        {
            stateCap = StateCapText.FirstCapOnly,
            stateFormat = FormatText.F_String,
            objectFormat = "AN",
        };
        Label[] labels = [LabelWith(greeting), LabelWith(new("bye")), LabelWith(new("lost"))];
        game.Step();
        Assert.Equal(["Hello an", "Bye", "lost"], labels.Select(label => label.Text));

        // No step follows, so setLang itself must refresh labels that are already live; "bye" is
        // missing from this table and comes from the default one.
        MutilLanguage.Instance().setLang("vi");
        Assert.Equal(["Xin chào an", "Bye", "lost"], labels.Select(label => label.Text));

        MutilLanguage.Instance().setLang("no table");
        Assert.Equal("Hello an", labels[0].Text);
    });

    [Fact]
    public void ALabelSetBeforeItsFirstFrameKeepsItsSizeInTheLanguagesFont() => Sandbox.Play(game =>
    {
        game.Ready();
        var font = Font.Get("Noto Sans");
        Game.DataManager.Instance.SetLanguage(new(default, "default", "") { Font = font, FontSizeRate = 1.5f });

        var label = LabelWith(new TextMutil("ok") { setOnAwake = true });

        // The size is the label's own 40 times the font's rate of 1.5, applied without a frame
        // having run.
        Assert.Equal((font, 60), (label.Font, label.FontSize));
    });

    [Fact]
    public void ALabelThatFailsToFollowTheLanguageSaysWhyAndLeavesItsFallBackToTheCaller() => Sandbox.Empty(game =>
    {
        Resources.Register("Langs/default", () => """{ "hello": "Hello" }""");
        MutilLanguage.Instance().initRes();
        var hooks = GameHooks.Current;
        GameHooks.Current = new HooksWithoutFonts();
        var label = LabelWith(new TextMutil("hello") { setOnStart = false });

        MutilLanguage.setText(label, "Hi");
        // The real hooks go back before the asserts, so a failed assert cannot leave the throwing
        // ones in place.
        GameHooks.Current = hooks;
        Assert.Equal("Hi", label.Text);
        Assert.Contains(game.LogLines, line => line.Contains("qorlu: ex=") && line.Contains("No fonts today."));
    });

    /// <summary>
    /// Case is ignored, and an unknown or empty country gives "default". Where a country has
    /// several locales the first one decides, so "es" gives "ca".
    /// </summary>
    [Theory]
    [InlineData("us", "en")]
    [InlineData("VN", "vi")]
    [InlineData("es", "ca")]
    [InlineData("in", "gu")]
    [InlineData("zz", "default")]
    [InlineData("", "default")]
    public void ACountryGivesTheLanguageOfItsFirstLocale(string country, string language) =>
        Assert.Equal(language, CountryCodeUtil.getLanguageCodeFromCountryCode(country));

    private static Label LabelWith(TextMutil localiser) =>
        Scenes.Add(new Widget("Label", new Label { FontSize = 40 }, localiser)).Require<Label>();

    private sealed class HooksWithoutFonts : IGameHooks
    {
        public LanguageFont? SelectedFont => throw new InvalidOperationException("No fonts today.");
        public IReadOnlyList<string> LanguageNames => [];
        public int StartingLanguage => 0;

        public void DebugLog(string message)
        {
        }

        public void ReadRemoteKeys(RemoteSource keys)
        {
        }
    }
}
