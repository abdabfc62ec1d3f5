namespace Tuckaway.Engine;

/// <summary>Files that a crash never leaves half written, and that only their owner can read.</summary>
public static class AtomicFile
{
    /// <summary>Whether an exception is the file system's refusal, as opposed to a bug.</summary>
    public static bool IsStorageFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes a new file, flushes it to the disk and renames it. On failure the old file stays.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string fresh = path + ".new";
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
