/*
 * Dispatches the content tool's commands by matching the argument list, after the first argument
 * has set the content folder. Each command ends in an exit status: Save gives 0, Fail prints to
 * the error stream and gives 1, and Check gives either. Files are named by a fragment that Find
 * resolves to a single path, and a ContentException that reaches Main becomes a plain message with
 * status 1.
 */
using SkiaSharp;

namespace Tuckaway.Content;

internal static class Program
{
    private const string Usage = """
        usage: content.sh check [FILE...]              report mistakes and hints that are hard to see, in all
                                                       content unless files are named
               content.sh sheet FILE OUT.png [PROP...] the file's props, large and at tray size
               content.sh moves FILE OUT.png [PROP...] the animations of its moving props, frame by frame
               content.sh level FILE OUT.png [bare|hints|views]
               content.sh room  FILE OUT.png [bare|supports]
               content.sh visibility [LEVEL [GROUP OUT.png]]
                                                       each hint at its turn on the level screen; the failing ones,
                                                       or with LEVEL every one, or a picture of one group's turn
               content.sh publish FOLDER               write the cloud content for a web server
        FILE is any part of a path under content/ that fits only one file, such as "02" or "kitchen".
        LEVEL is a level's number or name; GROUP is a group's number, or BOARD.GROUP on a later board.
        """;

    private static int Main(string[] arguments)
    {
        // The first argument is the content folder, not a command; the commands are matched from
        // the second on. Without arguments the default root stays and the usage is printed.
        ContentFiles.Root = arguments.FirstOrDefault() ?? ContentFiles.Root;
        try
        {
            return arguments.Skip(1).ToArray() switch
            {
                ["check", .. var files] => Check(files.Length > 0 ? files.Select(Find) : ContentCheck.Files),
                ["sheet", var file, var output, .. var names] => Save(PropSheets.Props(PropsOf(file, names)), output),
                ["moves", var file, var output, .. var names] => Save(PropSheets.Moves(PropsOf(file, names)), output),
                ["visibility"] => Visibility.CheckAll(),
                ["visibility", var level] => Visibility.CheckOne(Visibility.Find(level)),
                ["visibility", var level, var group, var output] =>
                    Save(Visibility.Picture(Visibility.Find(level), group), output),
                ["level" or "room", var file, var output] => Show(file, output, "finished"),
                ["level" or "room", var file, var output, var view] => Show(file, output, view),
                _ => Fail(Usage),
            };
        }
        catch (ContentException mistake)
        {
            return Fail(mistake.Message);
        }
    }

    private static int Check(IEnumerable<string> paths)
    {
        // Files are checked in parallel, but AsOrdered keeps the report in file order. Distinct
        // drops a problem that several files report in the same words. Visibility adds nothing for
        // files other than levels.
        var problems = paths.AsParallel().AsOrdered()
            .SelectMany(path => ContentCheck.ProblemsOf(ContentText.Bundled(path)).Concat(Visibility.ProblemsOf(path)))
            .Distinct().ToList();
        return problems.Count > 0 ? Fail(string.Join('\n', problems)) : 0;
    }

    private static int Show(string file, string output, string view)
    {
        var layout = Layout.Read(ContentText.Bundled(Find(file)));
        // An unknown view ends here, before anything is written.
        if (new LayoutSheets(layout).Named(view) is not { } picture)
            return Fail(Usage);

        // Saved before the check, so the picture is there to look at even when the content has
        // problems. The exit status is still the check's.
        Save(picture, output);
        // Counts per phase, in the order in which phases first appear: 12 stickers in one and 8 in
        // the next print as "12 + 8 stickers".
        var phases = layout.Stickers.CountBy(sticker => sticker.Phase).Select(phase => phase.Value);
        Console.WriteLine($"{layout.NameKey}: {string.Join(" + ", phases)} stickers");
        return Check([Find(file)]);
    }

    private static List<Prop> PropsOf(string file, string[] names)
    {
        var entries = ContentText.Bundled(Find(file)).Entries();
        var library = new PropLibrary(entries, PropLibrary.Shared);
        var palette = PropPalette.Of(entries);
        // No names means every prop in the file. A name that matches no prop is passed over
        // silently.
        var wanted = entries.Where(entry => entry.IsProp && (names.Length == 0 || names.Contains(entry.Name)));
        return [.. wanted.Select(entry => library.Make(entry, palette))];
    }

    /// <summary>
    /// Matches case-sensitively against the path with "content/" in front, so a fragment may
    /// include that folder. None or several matches throw, and the message lists the candidates.
    /// Visibility resolves level numbers through this too, as in "levels/03-".
    /// </summary>
    public static string Find(string part) =>
        ContentCheck.Files.Where(path => $"content/{path}".Contains(part)).ToList() switch
        {
            [var only] => only,
            var found => throw new ContentException($"'{part}' must fit one file, not [{string.Join(' ', found)}]"),
        };

    /// <summary>
    /// Returns the exit status for success, so that a command can end with this call.
    /// </summary>
    public static int Save(SKImage picture, string path)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return 0;
    }

    public static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
