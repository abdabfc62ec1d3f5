namespace Tuckaway.Engine;

public static class ContentPublisher
{
    /// <summary>Writes the folder for a content server to serve, and returns the number of files it lists.</summary>
    public static int Write(IEnumerable<ContentEntry> entries, string folder)
    {
        var catalogue = CloudCatalogue.OfShipped(entries);
        string files = Directory.CreateDirectory(Path.Combine(folder, CloudCatalogue.FilesFolder)).FullName;
        foreach (var (path, stamp) in catalogue.Files)
            File.WriteAllBytes(Path.Combine(files, stamp.Sha256), ContentFiles.ReadBytes(path));

        // Last, so that a live server never lists a file that it does not have yet.
        File.WriteAllBytes(Path.Combine(folder, CloudCatalogue.FileName), catalogue.ToBytes());
        return catalogue.Files.Count;
    }
}
