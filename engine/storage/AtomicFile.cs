namespace Tuckaway.Engine;

/// <summary>Files that a crash never leaves half written, and that only their owner can read.</summary>
public static class AtomicFile
{
    /// <summary>Ends the name of a file while it is being written.</summary>
    public const string FreshSuffix = ".new";

    private const int ReadTries = 5;
    private static readonly TimeSpan ReadRetryWait = TimeSpan.FromMilliseconds(100);

    /// <summary>Whether an exception is the file system's refusal, as opposed to a bug.</summary>
    public static bool IsStorageFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes a new file, flushes it to the disk and renames it. On failure the old file stays.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string fresh = path + FreshSuffix;
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var stream = new FileStream(fresh, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(fresh, path, overwrite: true);
    }

    /// <summary>
    /// Reads a file that another program, such as a virus scanner or a backup, may be holding for a moment: a refusal
    /// is tried again a few times within half a second.
    /// </summary>
    /// <exception cref="UnreadableFileException">It still cannot be opened or read.</exception>
    public static T Read<T>(string path, Func<string, T> read)
    {
        for (int tries = 1; ; tries++)
        {
            try
            {
                return read(path);
            }
            catch (Exception failure) when (IsStorageFailure(failure) && tries < ReadTries)
            {
                Thread.Sleep(ReadRetryWait);
            }
            catch (Exception failure) when (IsStorageFailure(failure))
            {
                throw new UnreadableFileException(path, failure);
            }
        }
    }

    /// <summary>Renames a damaged file, never over an earlier one, so that it can be rescued; logs the outcome.</summary>
    public static void SetAside(string path, string reason)
    {
        string aside = path + ".damaged";
        for (int number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        try
        {
            File.Move(path, aside);
            Log.Error($"{Path.GetFileName(path)} is damaged ({reason}); it is kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception failure) when (IsStorageFailure(failure))
        {
            Log.Error($"{Path.GetFileName(path)} is damaged ({reason}) and cannot be set aside: {failure.Message}");
        }
    }
}
