/*
 * Checks how `FailureBox` wraps a long message: no line is empty or over the limit, and no text is
 * lost.
 */
using Tuckaway.Desktop;

namespace Tuckaway.Tests;

public class FailureBoxTests
{
    private const int LineLength = 72;
    private const string UsualPath = "/tmp/tmp.yWuhvllLVB/saved-games/tuckaway-test/data/prefs.json";
    private const string DeepPath = "/home/someone/games/a-folder-whose-name-is-long-enough-to-fill-a-line/data/prefs.json";

    /// <summary>
    /// The usual path has 61 characters and fits on a line. The deep one has 85, so only its file
    /// name can stay whole.
    /// </summary>
    [Theory]
    [InlineData(UsualPath, UsualPath)]
    [InlineData(DeepPath, "prefs.json")]
    public void A_failed_start_shows_in_short_lines_that_keep_its_words_and_the_file_name_whole(string path, string whole)
    {
        string message = $"{path} cannot be read (Too many levels of symbolic links : '{path}'), so the game does not " +
            "start; the file is left as it is.";

        string[] lines = FailureBox.InLines(message).Split('\n');

        Assert.All(lines, line => Assert.InRange(line.Length, 1, LineLength));
        // A break after a slash took nothing away; any other break replaced a space.
        Assert.Equal(message, lines.Aggregate((text, line) => text + (text.EndsWith('/') ? "" : " ") + line));
        Assert.Contains(lines, line => line.Contains(whole));
    }
}
