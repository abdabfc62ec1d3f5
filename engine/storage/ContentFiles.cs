namespace Tuckaway.Engine;

/// <summary>The data files that ship with the program, by their "/"-separated path under "content".</summary>
public static class ContentFiles
{
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static bool Exists(string path) => File.Exists(SafePath.Under(Root, path));

    /// <summary>The file's text, or null when there is no such file under the root.</summary>
    public static string? ReadText(string path) =>
        SafePath.Under(Root, path) is { } file && File.Exists(file) ? File.ReadAllText(file) : null;

    /// <exception cref="IOException">There is no such file under the root.</exception>
    public static byte[] ReadBytes(string path) =>
        File.ReadAllBytes(SafePath.Under(Root, path) ?? throw new IOException($"'{path}' is outside the content."));

    /// <summary>The paths of the files in a folder and below it, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder)
    {
        if (SafePath.Under(Root, folder) is not { } directory || !Directory.Exists(directory))
            return [];

        return Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }
}
