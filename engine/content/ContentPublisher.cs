namespace Tuckaway.Engine;

public static class ContentPublisher
{
    /// <summary>Writes the folder for a content server to serve, and returns the number of files it lists.</summary>
    public static int Write(IEnumerable<ContentEntry> entries, string folder)
    {
        // A server's folder is laid out like a cache that holds everything.
        var served = new ContentCache(folder);
        var catalogue = CloudCatalogue.OfShipped(entries);
        foreach (var (path, stamp) in catalogue.Files)
            served.Write(stamp, ContentFiles.ReadBytes(path));

        // Last, so that a live server never lists a file that it does not have yet.
        served.WriteCatalogue(catalogue);
        return catalogue.Files.Count;
    }
}
