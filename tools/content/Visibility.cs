using System.Diagnostics;
using SkiaSharp;

namespace Tuckaway.Content;

/// <summary>Whether each level's hints can be seen when their turn comes.</summary>
internal static class Visibility
{
    private static IEnumerable<string> Levels =>
        ContentCheck.Files.Where(path => path.EndsWith(".level", StringComparison.Ordinal));

    /// <summary>A level by its number, as in "3", or by any part of its path.</summary>
    public static string Find(string level) =>
        int.TryParse(level, out int number) ? Program.Find($"levels/{number:00}-") : Program.Find(level);

    /// <summary>Prints the hints that fail, in every level.</summary>
    public static int CheckAll()
    {
        var clock = Stopwatch.StartNew();
        var failing = Levels.AsParallel().AsOrdered().SelectMany(SightsOf).Where(sight => sight.Fails).ToList();
        failing.ForEach(Console.WriteLine);
        Console.WriteLine($"{failing.Count} hints cannot be seen well, in {clock.Elapsed.TotalSeconds:0.0} s");
        return failing.Count > 0 ? 1 : 0;
    }

    /// <summary>Prints every hint of one level with its figures, the failing ones marked.</summary>
    public static int CheckOne(string path)
    {
        var sights = SightsOf(path);
        foreach (var sight in sights)
            Console.WriteLine($"{(sight.Fails ? "FAIL" : "ok  ")} {sight.Turn} '{sight.Sticker.Label}': {sight.Figures}"
                + (sight.Fails ? $"\n     {sight}" : ""));
        int failing = sights.Count(sight => sight.Fails);
        Console.WriteLine($"{failing} of {sights.Count} hints cannot be seen well");
        return failing > 0 ? 1 : 0;
    }

    /// <summary>The hints of a level that fail; nothing for another file, or one that cannot be read.</summary>
    public static IEnumerable<string> ProblemsOf(string path)
    {
        if (!path.EndsWith(".level", StringComparison.Ordinal))
            return [];
        try
        {
            return [.. SightsOf(path).Where(sight => sight.Fails).Select(sight => sight.ToString())];
        }
        catch (ContentException)
        {
            return [];
        }
    }

    public static SKImage Picture(string path, string group)
    {
        int[] numbers = [.. group.Split('.').Select(int.Parse)];
        var check = new VisibilityCheck(Layout.Read(ContentText.Bundled(path)));
        return numbers is [var board, var number] ? check.Picture(board, number) : check.Picture(1, numbers[0]);
    }

    private static IReadOnlyList<HintSight> SightsOf(string path) =>
        new VisibilityCheck(Layout.Read(ContentText.Bundled(path))).Sights();
}
