namespace Tuckaway.Game;

/// <summary>Finds the mistakes in props, levels and rooms. Messages name the file, line and entry.</summary>
public static class ContentCheck
{
    /// <summary>The paths of all bundled prop, level and room files.</summary>
    public static IEnumerable<string> Files => new[] { "props", "levels", "rooms" }.SelectMany(ContentFiles.List)
        .Where(path => Path.GetExtension(path) is ".props" or ".level" or ".room");

    public static IReadOnlyList<string> ProblemsOf(ContentText file)
    {
        var problems = new List<string>();
        Attempt(() =>
        {
            var entries = file.Entries();
            var library = new PropLibrary(entries, PropLibrary.Shared);
            var palette = PropPalette.Of(entries);
            foreach (var entry in entries.Where(entry => entry.IsProp))
                Attempt(() => library.Make(entry, palette));

            if (entries.Exists(entry => !entry.IsProp))
                problems.AddRange(new LayoutCheck(Layout.Read(file)).Problems());
        });
        return [.. problems.Distinct()];

        void Attempt(Action read)
        {
            try
            {
                read();
            }
            catch (ContentException mistake)
            {
                problems.Add(mistake.Message);
            }
        }
    }
}
