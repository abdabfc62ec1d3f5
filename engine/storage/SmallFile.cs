using System.Text;

namespace Tuckaway.Engine;

/// <summary>Files that are read whole into memory, and so must not be of any size: a device or a mistake may be.</summary>
public static class SmallFile
{
    private const int BytesPerMegabyte = 1 << 20;
    private const int ChunkBytes = 1 << 16;

    /// <summary>The text of a file of at most the given size, read as <see cref="File.ReadAllText(string)"/> does.</summary>
    /// <exception cref="InvalidDataException">It is larger.</exception>
    public static string ReadAllText(string path, int largestMegabytes)
    {
        using var contents = new MemoryStream();
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read))
            CopyAtMost(stream, contents, (long)largestMegabytes * BytesPerMegabyte, largestMegabytes);

        contents.Position = 0;
        using var reader = new StreamReader(contents, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    // The length that a file reports is no help: a device reports none, and a file may still be growing.
    private static void CopyAtMost(Stream source, Stream target, long largestBytes, int largestMegabytes)
    {
        byte[] chunk = new byte[ChunkBytes];
        for (int read; (read = source.Read(chunk)) > 0;)
        {
            if (target.Length + read > largestBytes)
                throw new InvalidDataException($"It is larger than {largestMegabytes} MB.");
            target.Write(chunk, 0, read);
        }
    }
}
