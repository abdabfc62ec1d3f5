namespace Tuckaway.Desktop;

/// <summary>The folder for everything that the game stores, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    /// <param name="path">Null for the user's data folder.</param>
    /// <exception cref="StartException">The folder cannot be written, or another game is running on it.</exception>
    public DataFolder(string? path)
    {
        FullPath = Path.GetFullPath(path ?? DefaultPath);
        string lockPath = Path.Combine(FullPath, "lock");
        try
        {
            Directory.CreateDirectory(FullPath);
            claim = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            throw new StartException(IsHeldByAnother(lockPath)
                ? $"The data folder {FullPath} is in use by another running Tuckaway."
                : Unwritable(failure));
        }

        try
        {
            // An old lock file can still be opened in a folder where no new file can be made.
            File.Create(lockPath + ".new", 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            claim.Dispose();
            throw new StartException(Unwritable(failure));
        }
    }

    public string FullPath { get; }

    private static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        OperatingSystem.IsLinux() ? "tuckaway" : "Tuckaway");

    public void Dispose() => claim.Dispose();

    private string Unwritable(Exception failure) => $"The data folder {FullPath} cannot be written: {failure.Message}";

    // Only a lock stops a file from being read as well.
    private static bool IsHeldByAnother(string lockPath)
    {
        try
        {
            File.OpenRead(lockPath).Dispose();
            return false;
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            return failure is IOException && File.Exists(lockPath);
        }
    }
}
