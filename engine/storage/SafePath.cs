namespace Tuckaway.Engine;

public static class SafePath
{
    /// <summary>The full path of a name inside a folder, or null when the name would lead out of it.</summary>
    public static string? Under(string folder, string name)
    {
        if (name.Contains('\0') || Path.IsPathRooted(name))
            return null;

        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        string path = Path.GetFullPath(Path.Combine(root, name));
        return path.Length > root.Length && path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }
}
