namespace Tuckaway.Engine;

/// <summary>Keeps a folder of downloaded files within a size, so that no server can fill the disk through it.</summary>
public static class CacheLimit
{
    /// <summary>
    /// Deletes the files of the folder that were written longest ago until the others take at most
    /// <paramref name="largestBytes"/>. Subfolders, files still being written and the files named in
    /// <paramref name="spared"/> are left alone, even when the others cannot make room for them. It never throws.
    /// </summary>
    public static void Keep(string folder, long largestBytes, params IReadOnlyCollection<string> spared)
    {
        FileInfo[] files;
        try
        {
            files = new DirectoryInfo(folder).GetFiles();
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            return;
        }

        var kept = files.Where(file => !file.Name.EndsWith(AtomicFile.FreshSuffix, StringComparison.Ordinal)).ToList();
        long total = kept.Sum(file => file.Length);
        var oldestFirst = kept.OrderBy(file => file.LastWriteTimeUtc).ThenBy(file => file.Name, StringComparer.Ordinal);
        foreach (var file in oldestFirst.Where(file => !spared.Contains(file.Name)))
        {
            if (total <= largestBytes)
                return;

            long length = file.Length;
            if (TryDelete(file))
                total -= length;
        }
    }

    private static bool TryDelete(FileInfo file)
    {
        try
        {
            file.Delete();
            return true;
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            Log.Warning($"{file.Name} cannot leave the cache: {failure.Message}");
            return false;
        }
    }
}
