using System.Text.RegularExpressions;

namespace Tuckaway.Game;

/// <summary>The text of a prop, level or room file, with the path by which messages name it.</summary>
public sealed partial record ContentText(string Path, string Text)
{
    /// <exception cref="ContentException">There is no such file.</exception>
    public static ContentText Bundled(string path) =>
        new(path, ContentFiles.ReadText(path) ?? throw new ContentException($"{path}: no such file"));

    /// <summary>The file's props, level or room: each a heading and the statements up to the next one.</summary>
    internal List<Entry> Entries()
    {
        var entries = new List<Entry>();
        string title = "top";
        foreach (var (number, words) in Statements())
        {
            bool isHeading = words[0] is "prop" or "level" or "room";
            title = isHeading ? string.Join(' ', words.Take(2)) : title;
            var line = new Line(words[0], words[1..], Path, number, title);
            if (isHeading)
                entries.Add(new Entry(line, []));
            else if (entries.Count > 0)
                entries[^1].Body.Add(line);
            else
                throw line.Error("a file begins with 'prop', 'level' or 'room'");
        }

        return entries;
    }

    private IEnumerable<(int Number, string[] Words)> Statements()
    {
        int number = 0;
        foreach (string text in Text.Split('\n'))
        {
            number++;
            var words = new List<string>();
            foreach (string word in Word().Matches(text).Select(m => m.Value).TakeWhile(w => w != "#").Append(";"))
            {
                if (word != ";")
                {
                    words.Add(word.Trim('"'));
                }
                else if (words.Count > 0)
                {
                    yield return (number, [.. words]);
                    words.Clear();
                }
            }
        }
    }

    [GeneratedRegex("""
        "[^"]*"|;|[^\s;]+
        """)]
    private static partial Regex Word();
}
