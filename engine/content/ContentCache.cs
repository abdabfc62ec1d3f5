namespace Tuckaway.Engine;

/// <summary>The downloaded files and the catalogue last applied. A damaged file counts as missing.</summary>
internal sealed class ContentCache(string folder)
{
    /// <summary>Many times all the content that is published; beyond it the files written longest ago leave.</summary>
    internal const long LargestBytes = 128 << 20;

    private readonly Lock writing = new();

    private string CataloguePath => Path.Combine(folder, CloudCatalogue.FileName);

    public byte[]? Read(FileStamp stamp) =>
        ReadOrNull(PathOf(stamp)) is { } bytes && FileStamp.Of(bytes) == stamp ? bytes : null;

    /// <summary>
    /// Stores a file of an asset. Making room never takes the asset's own files, or else an asset larger than the
    /// limit, or older by its files' dates than the rest, would be downloaded again at every load.
    /// </summary>
    /// <param name="asset">The files of the assets that the file belongs to, itself among them.</param>
    public void Write(FileStamp stamp, byte[] bytes, IEnumerable<FileStamp> asset)
    {
        Replace(PathOf(stamp), bytes);
        CacheLimit.Keep(
            Path.Combine(folder, CloudCatalogue.FilesFolder), LargestBytes, [.. asset.Select(file => file.Sha256)]);
    }

    public void Delete(FileStamp stamp)
    {
        if (File.Exists(PathOf(stamp)))
            File.Delete(PathOf(stamp));
    }

    public CloudCatalogue? ReadCatalogue() =>
        ReadOrNull(CataloguePath) is { } bytes ? CloudCatalogue.Parse(bytes) : null;

    public void WriteCatalogue(CloudCatalogue catalogue) => Replace(CataloguePath, catalogue.ToBytes());

    private static byte[]? ReadOrNull(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    private void Replace(string path, byte[] bytes)
    {
        // Two downloads may bring the same file at once.
        lock (writing)
            AtomicFile.Write(path, bytes);
    }

    private string PathOf(FileStamp stamp) => Path.Combine(folder, CloudCatalogue.FilesFolder, stamp.Sha256);
}
