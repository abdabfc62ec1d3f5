using System.Text.RegularExpressions;

namespace Tuckaway.Desktop;

internal static partial class FailureBox
{
    /// <summary>Even in a wide font, a line of this many characters fits on a screen 1024 pixels wide.</summary>
    private const int LineLength = 72;

    /// <summary>
    /// The message in lines of at most <see cref="LineLength"/> characters, broken between words. A word longer than a
    /// line, such as a deep path, is broken after a slash, so that a file's name stays whole.
    /// </summary>
    // The box of some systems shows each line at its full length, however wide the screen is.
    internal static string InLines(string message)
    {
        List<string> lines = [];
        string line = "";
        foreach (var (gap, piece) in Pieces(message))
        {
            if (line != "" && line.Length + gap.Length + piece.Length > LineLength)
            {
                lines.Add(line);
                line = piece;
            }
            else
            {
                line += (line == "" ? "" : gap) + piece;
            }
        }

        lines.Add(line);
        return string.Join('\n', lines);
    }

    // Each word, with the space before it; the parts of a word too long for a line follow each other without one.
    private static IEnumerable<(string Gap, string Piece)> Pieces(string message) =>
        message.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(word =>
            (word.Length > LineLength ? AfterSlashes().Split(word) : [word])
            .Where(piece => piece != "")
            .Select((piece, index) => (index == 0 ? " " : "", piece)));

    // A path's first slash stays with the folder after it.
    [GeneratedRegex(@"(?<=[^'""(/\\][/\\])")]
    private static partial Regex AfterSlashes();
}
