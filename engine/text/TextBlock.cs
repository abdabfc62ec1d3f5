using System.Globalization;
using SkiaSharp;

namespace Tuckaway.Engine;

/// <param name="Alignment">Of the lines among themselves: 0 left, 0.5 centred, 1 right.</param>
internal readonly record struct TextRequest(
    string Text, Font Font, float FontSize, Vector2 Room, float Alignment, bool Wrap, bool Shrink);

/// <summary>A text broken into lines at the size that fits. Lengths are in font sizes until the glyphs are placed.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.3f;

    // Puts the middle of a capital on the middle of its line.
    private const float Baseline = 1.03f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.3f;

    // A word is split across lines only when keeping it whole would shrink the text below this.
    private const float SplitWordsBelowShare = 0.7f;

    private readonly string text;
    private List<Line> lines = [];

    /// <summary>In text elements. No screen shows more, and text from outside may be far longer.</summary>
    private const int LongestText = 1000;

    public TextBlock(TextRequest request)
    {
        Request = request;
        text = Shortened(request.Text);
        bool mayShrink = request is { Shrink: true, Room: { X: > 0, Y: > 0 } };
        if (!mayShrink)
            BreakLines(request.FontSize, splitWords: true);
        else if (!TryFit(SplitWordsBelowShare, splitWords: false))
            TryFit(SmallestShare, splitWords: true);
    }

    public TextRequest Request { get; }
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>With the block's top left corner as their origin; null for a blank text.</summary>
    public SKTextBlob? Glyphs => field ??= text.Length == 0 ? null : PlaceGlyphs();

    private bool TryFit(float smallestShare, bool splitWords)
    {
        for (float share = 1; share >= smallestShare; share *= ShrinkStep)
        {
            BreakLines(Request.FontSize * share, splitWords);

            // The space above the first line and below the last may hang over the edge.
            if (Size.X <= Request.Room.X && Size.Y - (LineHeight - 1) * FontSize <= Request.Room.Y)
                return true;
        }

        return false;
    }

    private void BreakLines(float fontSize, bool splitWords)
    {
        float width = Request is { Wrap: true, Room.X: > 0 } ? Request.Room.X / fontSize : float.PositiveInfinity;
        float space = Request.Font.Shape(" ").Width;
        lines = [];
        foreach (string paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            lines.Add(new Line());
            foreach (var word in paragraph.Split(' ').SelectMany(word => Pieces(word, splitWords ? width : float.MaxValue)))
            {
                if (lines[^1].Width > 0 && lines[^1].Width + space + word.Width > width)
                    lines.Add(new Line());
                lines[^1].Add(word, space);
            }
        }

        FontSize = fontSize;
        Size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight) * fontSize;
    }

    private static string Shortened(string text)
    {
        if (text.Length <= LongestText)
            return text;
        var elements = StringInfo.ParseCombiningCharacters(text);
        return elements.Length <= LongestText ? text : text[..elements[LongestText - 1]] + "…";
    }

    /// <summary>The word, cut between letters wherever it outgrows a line, as scripts without spaces need.</summary>
    private IEnumerable<ShapedWord> Pieces(string word, float width)
    {
        while (Request.Font.Shape(word).Width > width && StringInfo.GetNextTextElementLength(word) < word.Length)
        {
            int length = LongestFittingStart(word, width);
            yield return Request.Font.Shape(word[..length]);
            word = word[length..];
        }

        yield return Request.Font.Shape(word);
    }

    /// <summary>The length of the longest start of the word that fits, and of one text element at least.</summary>
    private int LongestFittingStart(string word, float width)
    {
        // The ends of the text elements; the whole word is known not to fit.
        var starts = StringInfo.ParseCombiningCharacters(word);
        int fits = 0, overflows = starts.Length;
        while (overflows - fits > 1)
        {
            int middle = (fits + overflows) / 2;
            if (Request.Font.Shape(word[..starts[middle]]).Width <= width)
                fits = middle;
            else
                overflows = middle;
        }

        return fits == 0 ? starts.Length > 1 ? starts[1] : word.Length : starts[fits];
    }

    private SKTextBlob? PlaceGlyphs()
    {
        using var builder = new SKTextBlobBuilder();
        for (int row = 0; row < lines.Count; row++)
        {
            float indent = (Size.X / FontSize - lines[row].Width) * Request.Alignment;
            foreach (var (run, x) in lines[row].Runs)
            {
                var origin = new Vector2(indent + x, row * LineHeight + Baseline);
                var points = Array.ConvertAll(run.Positions, position => (SKPoint)((origin + position) * FontSize));
                builder.AddPositionedRun(run.Glyphs, run.Face.AtSize(FontSize), points);
            }
        }

        return builder.Build();
    }

    private sealed class Line
    {
        private bool hasWords;

        public List<(GlyphRun Run, float X)> Runs { get; } = [];
        public float Width { get; private set; }

        public void Add(ShapedWord word, float space)
        {
            Width += hasWords ? space : 0;
            hasWords = true;
            foreach (var run in word.Runs)
            {
                Runs.Add((run, Width));
                Width += run.Width;
            }
        }
    }
}
