namespace Tuckaway.Tests;

/// <summary>The repository that the tests were built in.</summary>
internal static class Repository
{
    /// <summary>The folder that holds the solution.</summary>
    public static string Root { get; } = FindRoot();

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Tuckaway.slnx")))
            folder = folder.Parent ?? throw new IOException("The tests were not built inside the repository.");
        return folder.FullName;
    }
}
