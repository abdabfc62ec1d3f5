/*
 * Holds the language files against the default table and the default table against its users. The
 * first test compares each selectable language with the default, key by key, through `FaultOf`.
 * The second gathers keys from source code, by regular expression, and from content files, then
 * looks for keys that are missing or unused. Both list all their problems in one failure.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tuckaway.Game;

namespace Tuckaway.Tests;

public partial class LanguageTableTests
{
    private const string Default = "languages/default.json";

    [Fact]
    public void EveryLanguageHasEveryTextAndEveryLetter() => Sandbox.Run(() =>
    {
        var originals = Read(Default);
        List<string> problems = [];
        foreach (var language in SelectableLanguages.All.Data)
        {
            string path = $"languages/{language.MultiLanguageKey}.json";
            var table = Read(path);
            // The union covers both directions: a key that the language lacks has a null text, and
            // one that the default lacks has a null original.
            problems.AddRange(
                from key in originals.Keys.Union(table.Keys)
                let fault = FaultOf(table.GetValueOrDefault(key), originals.GetValueOrDefault(key), language.Font)
                where fault is not null
                select $"{path}: '{key}' {fault}");
        }

        Problems.AssertNone(problems);
    });

    [Fact]
    public void TheKeysAreThoseThatCodeLevelsAndRoomsUse()
    {
        var keys = Read(Default).Keys;
        // A call that chooses between two keys yields two mentions, as `Mention.InCode` takes each
        // capture of the group.
        var inCode = Mention.InCode(KeyInCode());
        var inContent = ContentCheck.Files.Where(path => !path.EndsWith(".props"))
            .Select(path => new Mention(path, Layout.Read(ContentText.Bundled(path)).NameKey));

        Problems.AssertNone(
        [
            .. inCode.Concat(inContent).Where(mention => !keys.Contains(mention.Name))
                .Select(mention => $"{mention.Place}: '{mention.Name}' is not in {Default}"),

            // This also notices a new way of asking for a text, which the search would otherwise pass over.
            .. keys.Except(inCode.Select(mention => mention.Name)).Where(key => !PlaceName().IsMatch(key))
                .Select(key => $"{Default}: '{key}' is unused, or used in a way that {nameof(KeyInCode)} misses"),
        ]);
    }

    /// <summary>
    /// The order of the arms matters: the first two rule out null, so the later ones can read both
    /// texts. Just the first fault of a key is reported.
    /// </summary>
    private static string? FaultOf(string? text, string? original, Font font) => (text, original) switch
    {
        (null or "", _) => "is missing",
        (_, null) => $"is not in {Default}",
        _ when PlaceholdersOf(text) != PlaceholdersOf(original) => $"has not the placeholders of \"{original}\"",
        _ when !font.CanShow(text) => "has a letter that no font has",
        _ => null,
    };

    /// <summary>
    /// Sorted, so a translation may reorder its placeholders: "{0} of {1}" and "{1} of {0}" give
    /// the same string. Dropping or repeating one changes it.
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order());

    private static Dictionary<string, string> Read(string path)
    {
        try
        {
            // Without this setting a repeated key would silently replace the earlier one.
            var strict = new JsonLoadSettings { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };
            string json = ContentFiles.ReadText(path) ?? throw new JsonException("There is no such file.");
            return JObject.Parse(json, strict).ToObject<Dictionary<string, string>>()!;
        }
        catch (JsonException mistake)
        {
            // A missing file, broken JSON and a repeated key all end up here, so the message gets
            // the path that the parser does not know.
            throw new FormatException($"{path}: {mistake.Message}");
        }
    }

    /// <summary>A call that takes a key, as its first text or as either side of a choice.</summary>
    [GeneratedRegex("""
        (Localised\.Text | PopupKit\.(TextButton|Notice) | MainButton | SwitchRow | UIMenuTabButton\.Build
            | getStringWithKey\w* | setTextWithKey | SetTextMutil | new\ TextMutil)
        \( [^"()]* "(?<name>[^"]+)" (\ :\ "(?<name>[^"]+)")?
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex KeyInCode();

    /// <summary>
    /// Keys with these prefixes name levels and rooms, which content files ask for, so the search
    /// for unused keys in code passes over them.
    /// </summary>
    [GeneratedRegex("^(level|room)_")]
    private static partial Regex PlaceName();

    [GeneratedRegex(@"\{\d*|\}")]
    private static partial Regex Placeholder();
}
