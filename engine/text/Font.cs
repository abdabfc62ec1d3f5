/*
 * Turns words into positioned glyph runs, finding for each letter a font file that has it. Get
 * hands out one shared instance per family and weight. Its Shape answers from a word cache or, on
 * a miss, has SplitByFace cut the word where the face changes. The caches have no lock, so calls
 * must not overlap between threads.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tuckaway.Engine;

/// <summary>An installed font family in one weight. Letters that it lacks come from other installed fonts.</summary>
public sealed class Font
{
    private const int MostCachedWords = 4096;

    private static readonly string[] FallbackFamilies = ["Noto Sans", "Noto Sans Devanagari", "Noto Sans Thai"];
    private static readonly Dictionary<(string Family, bool IsBold), Font> Known = [];

    private readonly Dictionary<string, ShapedWord> words = [];
    private readonly Dictionary<Rune, Face> faceByLetter = [];
    private readonly Dictionary<string, Face> faceByFamily = [];
    private readonly SKFontStyle style;

    private Font(string family, bool isBold)
    {
        Family = family;
        style = isBold ? SKFontStyle.Bold : SKFontStyle.Normal;
    }

    /// <summary>
    /// Must stay below Known: static initializers run from top to bottom, and this one calls Get,
    /// which uses that dictionary.
    /// </summary>
    public static Font Default { get; } = Get("Comfortaa", isBold: true);

    public string Family { get; }

    public static Font Get(string family, bool isBold = false)
    {
        if (!Known.TryGetValue((family, isBold), out var font))
            Known[(family, isBold)] = font = new Font(family, isBold);
        return font;
    }

    /// <summary>Whether some installed font has every letter of the text.</summary>
    public bool CanShow(string text) => text.Split('\n').All(line => Shape(line).Runs.All(run => !run.Glyphs.Contains((ushort)0)));

    /// <summary>The width of one line, in font sizes.</summary>
    internal float WidthOf(string line) =>
        line.Split(' ').Sum(word => Shape(word).Width) + line.Count(' ') * Shape(" ").Width;

    internal ShapedWord Shape(string word)
    {
        if (words.TryGetValue(word, out var shaped))
            return shaped;
        // Dropping everything at the limit bounds the memory; words already handed out stay
        // usable.
        if (words.Count == MostCachedWords)
            words.Clear();
        return words[word] = new ShapedWord([.. SplitByFace(word).Select(run => run.Face.Shape(run.Text))]);
    }

    /// <summary>A mark stays with its letter; a fallback font holds one script, so this splits by script too.</summary>
    private List<(Face Face, string Text)> SplitByFace(string word)
    {
        List<(Face Face, string Text)> runs = [];
        var (runFace, runStart) = ((Face?)null, 0);
        for (int index = 0; index < word.Length;)
        {
            var letter = Rune.GetRuneAt(word, index);
            // A combining mark or joiner keeps the face of the run before it, without a lookup;
            // only at the start of a word is it looked up like a letter.
            bool isAttached = Rune.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var face = isAttached && runFace is not null ? runFace : FaceFor(letter);
            if (face != runFace && runFace is not null)
                runs.Add((runFace, word[runStart..index]));
            if (face != runFace)
                (runFace, runStart) = (face, index);
            index += letter.Utf16SequenceLength;
        }

        // The loop adds a run only when the next one starts, so the last is added here. An empty
        // word, as between two spaces, gives no runs and width 0.
        if (runFace is not null)
            runs.Add((runFace, word[runStart..]));
        return runs;
    }

    private Face FaceFor(Rune letter)
    {
        if (faceByLetter.TryGetValue(letter, out var face))
            return face;

        // Select is lazy, so a fallback family is loaded only when those before it lack the
        // letter. With no match from the system either, the own family stands in and shapes it as
        // glyph 0, which CanShow looks for.
        return faceByLetter[letter] =
            FallbackFamilies.Prepend(Family).Select(FaceOf).FirstOrDefault(candidate => candidate.Has(letter)) ??
            FaceOf(SKFontManager.Default.MatchCharacter(Family, style, null, letter.Value)?.FamilyName ?? Family);
    }

    private Face FaceOf(string family)
    {
        if (faceByFamily.TryGetValue(family, out var face))
            return face;

        // The rounded family's own bold is thin beside the interface's lines and the other scripts' bold.
        var typeface = SKFontManager.Default.MatchFamily(family, style) ?? SKTypeface.Default;
        // Only the default font is emboldened, and only where the system returned that very
        // family, not a substitute.
        return faceByFamily[family] = new Face(typeface, embolden: this == Default && typeface.FamilyName == Family);
    }
}
