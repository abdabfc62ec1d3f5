namespace Tuckaway.Engine;

/// <summary>Fetches from a folder written by <see cref="ContentPublisher"/>, trusting nothing that arrives.</summary>
internal sealed class ContentServer(string url)
{
    private const int LargestCatalogue = 16 << 20;
    private const int ChunkSize = 16 << 10;

    private static readonly TimeSpan CataloguePatience = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan FilePatience = TimeSpan.FromSeconds(20);
    private static readonly HttpClient Client = new();

    public async Task<CloudCatalogue> FetchCatalogue() =>
        CloudCatalogue.Parse(await Fetch(CloudCatalogue.FileName, LargestCatalogue, CataloguePatience, null))
        ?? throw new IOException("The server's catalogue is damaged.");

    public async Task<byte[]> FetchFile(FileStamp stamp, Action<int>? received)
    {
        byte[] bytes = await Fetch($"{CloudCatalogue.FilesFolder}/{stamp.Sha256}", stamp.Size, FilePatience, received);
        return FileStamp.Of(bytes) == stamp ? bytes : throw new IOException($"{stamp.Sha256} arrived altered.");
    }

    /// <summary>Gives up after <paramref name="patience"/> of silence, however long the whole file takes.</summary>
    private async Task<byte[]> Fetch(string name, long mostBytes, TimeSpan patience, Action<int>? received)
    {
        using var silence = new CancellationTokenSource(patience);
        using var response = await Client.GetAsync(
            $"{url.TrimEnd('/')}/{name}", HttpCompletionOption.ResponseHeadersRead, silence.Token);
        await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(silence.Token);

        var whole = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await body.ReadAsync(chunk, silence.Token) is > 0 and var count)
        {
            if (whole.Length + count > mostBytes)
                throw new IOException($"{name} is longer than it should be.");

            whole.Write(chunk, 0, count);
            received?.Invoke(count);
            silence.CancelAfter(patience);
        }

        return whole.ToArray();
    }
}
