using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Tuckaway.Game;

/// <summary>Whole text documents, each a gzip file in the data folder. Failures are thrown to the caller.</summary>
public static class SaveSystem
{
    private const int GzipHeaderAndTrailerBytes = 18;
    private const string Extension = ".gz";

    /// <summary>A gzip stream of nothing, for which the compressor itself would write no bytes at all.</summary>
    private static ReadOnlySpan<byte> EmptyStream => [0x1f, 0x8b, 8, 0, 0, 0, 0, 0, 0, 3, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static string GetSavePath(string fileName) => Path.Combine(Device.DataPath, fileName + Extension);

    public static byte[] Compress(string str)
    {
        if (str.Length == 0)
            return EmptyStream.ToArray();

        using var buffer = new MemoryStream();
        using (var gzip = new GZipStream(buffer, CompressionMode.Compress, leaveOpen: true))
            gzip.Write(Encoding.UTF8.GetBytes(str));
        return buffer.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole gzip stream.</exception>
    public static string Decompress(byte[] compressedData)
    {
        using var payload = new MemoryStream();
        using (var gzip = new GZipStream(new MemoryStream(compressedData), CompressionMode.Decompress))
            gzip.CopyTo(payload);

        // The decompressor takes a stream that is cut short for a complete one; only the trailer tells them apart.
        if (compressedData.Length < GzipHeaderAndTrailerBytes
            || BinaryPrimitives.ReadUInt32LittleEndian(compressedData.AsSpan(^sizeof(uint))) != payload.Length)
        {
            throw new InvalidDataException("The gzip stream is cut short.");
        }

        payload.Position = 0;
        using var reader = new StreamReader(payload, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>Replaces the document in one step: a crash leaves either the old text or the new.</summary>
    public static void SaveFile(string fileName, string text) => Write(GetSavePath(fileName), Compress(text));

    /// <summary>The document's text; empty when it was never saved.</summary>
    public static string LoadFile(string fileName) => Read(fileName) is { } bytes ? Decompress(bytes) : "";

    /// <summary>Compresses on a worker thread, then writes on the main thread.</summary>
    public static Task SaveFileAsync(string fileName, string text)
    {
        string path = GetSavePath(fileName);
        var outcome = new TaskCompletionSource<bool>();
        var compression = Background.Run(() => Compress(text));
        compression.Then(() => Settle(outcome, () =>
        {
            Write(path, compression.Result);
            return true;
        }));
        return outcome.Task;
    }

    /// <summary>Reads on the calling thread, then decompresses on a worker thread.</summary>
    public static Task<string> LoadFileAsync(string fileName)
    {
        try
        {
            if (Read(fileName) is not { } bytes)
                return Task.FromResult("");

            var outcome = new TaskCompletionSource<string>();
            var decompression = Background.Run(() => Decompress(bytes));
            decompression.Then(() => Settle(outcome, () => decompression.Result));
            return outcome.Task;
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            return Task.FromException<string>(failure);
        }
    }

    private static void Settle<T>(TaskCompletionSource<T> outcome, Func<T> lastStep)
    {
        try
        {
            outcome.SetResult(lastStep());
        }
        catch (Exception failure)
        {
            outcome.SetException(failure);
        }
    }

    /// <summary>Reads every document in the data folder once, so that one that cannot be opened can stop the start.</summary>
    /// <exception cref="UnreadableFileException">A document cannot be opened.</exception>
    public static void CheckAllReadable()
    {
        foreach (string path in Directory.EnumerateFiles(Device.DataPath, "*" + Extension))
            AtomicFile.Read(path, File.ReadAllBytes);
    }

    private static byte[]? Read(string fileName)
    {
        string path = GetSavePath(fileName);
        return File.Exists(path) ? AtomicFile.Read(path, File.ReadAllBytes) : null;
    }

    private static void Write(string path, byte[] bytes)
    {
        AtomicFile.Write(path, bytes);
        DebugSystem.Log("File Saved:" + path);
    }
}
