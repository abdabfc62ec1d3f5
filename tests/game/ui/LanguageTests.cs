/*
 * Checks that a language reaches the labels, survives a restart, follows the player's country at
 * first and fits the space it has. The first two tests go through the settings popup as a player
 * would. The fitting test instead loads hidden copies of the views with EveryView, switches
 * through the languages and lets IsCramped judge each text. AssertMenuIsRussian reads the labels
 * in sight with the settings open over the menu.
 */
using tolvex.sdk;
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class LanguageTests
{
    /// <summary>Of the size that a label was designed with; below it a text looks out of place.</summary>
    private const float SmallestShare = 0.7f;

    [Fact]
    public void AChosenLanguageReachesEveryLabelAndOutlivesARestart()
    {
        // Both sandboxes use this folder, so the second run starts from what the first one stored,
        // like a restarted game; it never picks a language itself.
        using var folder = new TempFolder();
        Sandbox.Play(new Setup { Folder = folder }, game =>
        {
            game.StartAt(1);
            game.Tap(OpenSettings(game).languageBtn);
            game.Ready();
            game.TapLabel("Русский");
            game.Gone<UILanguagePopup>();
            AssertMenuIsRussian(game);
        });
        Sandbox.Play(new Setup { Folder = folder }, game =>
        {
            game.Ready();
            AssertMenuIsRussian(game);
        });
    }

    /// <summary>
    /// The last row is the fallback: a German player gets the English text.
    /// </summary>
    [Theory]
    [InlineData("br", "ajustes")]
    [InlineData("th", "การตั้งค่า")]
    [InlineData("de", "settings")]
    public void ANewPlayerReadsTheLanguageOfTheirCountry(string country, string settings) =>
        Sandbox.Play(new Setup { Settings = $$"""{ "device": { "country": "{{country}}" } }""" }, game =>
        {
            game.StartAt(1);
            Assert.Equal(settings, OpenSettings(game).titleTxt.Text, ignoreCase: true);
        });

    [Fact]
    public void EveryTextFitsItsLabelInEveryLanguage() => Sandbox.Play(game =>
    {
        game.Ready();
        // The views are inactive, hence includeInactive. ToList loads them once; a lazy query
        // would load and add another copy of each view for every language.
        var texts = EveryView().SelectMany(view => view.Subtree(includeInactive: true))
            .Select(node => node.Get<TextMutil>()).OfType<TextMutil>().ToList();

        // The inner query is run to its end before the next language is set, so each text is
        // measured in the language that its message names.
        Problems.AssertNone(SelectableLanguages.All.Data.SelectMany(language =>
        {
            DataManager.Instance.SetLanguage(language);
            MutilLanguage.Instance().setLang(language.MultiLanguageKey);
            return texts.Where(IsCramped)
                .Select(text => $"languages/{language.MultiLanguageKey}.json: '{text.key}' is too long for its label");
        }).Distinct());
    });

    /// <summary>A hidden copy of every screen, popup and page of the book, and whatever else the scene holds.</summary>
    private static IEnumerable<Node> EveryView()
    {
        // Screens and popups are found by class name, so a new one is covered without being listed
        // here; the popups of the SDK are named one by one.
        string[] paths =
        [
            .. PathsOf<ScreenUI>(UIManager.ScreenFolder),
            .. PathsOf<PopupUI>(UIManager.PopupFolder),
            SdkPopups.Language, SdkPopups.Age, SdkPopups.NoConnection, SdkPopups.Update, SdkPopups.Rate,
        ];
        var pages = ContentFiles.List("levels").Select(PageOf);
        // OfType also drops nulls, so a path that loads nothing is passed over.
        foreach (var view in paths.Select(Resources.Load<Widget>).OfType<Widget>().Concat(pages))
        {
            // Switched off before it joins the scene, so that the copies do not cover the game or
            // each other.
            view.Active = false;
            UIManager.Instance.popupHolder.Children.Add(view);
        }

        return Scenes.Roots;
    }

    /// <summary>
    /// IsSubclassOf takes in indirect descendants but not T itself.
    /// </summary>
    private static IEnumerable<string> PathsOf<T>(string folder) =>
        typeof(T).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(T))).Select(type => folder + type.Name);

    private static Widget PageOf(string levelPath)
    {
        var page = Book.Build();
        // Gives the page the name of its level, so that the level names are measured too.
        page.Caption.key = Layout.Read(ContentText.Bundled(levelPath)).NameKey;
        return page.Widget;
    }

    private static bool IsCramped(TextMutil text)
    {
        text.GetFontSize();
        // A text for which setText returns false is not judged. For a design size of 40 the limit
        // is 28: a fitted size of 27 is cramped, 28 is not.
        return text.setText() && text.Node.Require<Label>().FittedFontSize < SmallestShare * text.fontSize;
    }

    private static void AssertMenuIsRussian(Driver game)
    {
        OpenSettings(game);
        string[] texts = [.. Sight.Labels.Where(IsTheGames).Select(label => label.Text)];
        // Superset asks only that these four words are among the texts; others may be there as
        // well.
        Assert.Superset(new HashSet<string> { "Настройки", "Звук", "Альбом", "Кухня" }, texts.ToHashSet());
        // Any text with a Latin letter has to be one of these three, so a label left in English
        // shows up as an extra entry.
        Assert.Equal(
            ["Level 2", Product.Name, $"Ver {Product.Version}"],
            texts.Where(text => text.Any(char.IsAsciiLetter)).Distinct().Order());

        // Keeps to labels under the game's own canvas, since Sight.Labels may hold others.
        static bool IsTheGames(Label label) => label.Node.IsWithin(UIManager.Instance.canvas.Node);
    }

    private static UISettingPopup OpenSettings(Driver game)
    {
        var popup = game.Open<UISettingPopup>();
        popup.SetType(UISettingPopup.SettingsType);
        game.Step();
        return popup;
    }
}
