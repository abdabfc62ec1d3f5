namespace Tuckaway.Engine;

/// <summary>Fetches from a folder written by <see cref="ContentPublisher"/>, trusting nothing that arrives.</summary>
internal sealed class ContentServer(string url)
{
    private const int LargestCatalogue = 16 << 20;
    private const int SlowestBytesPerSecond = 8 << 10;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    // A file may take long on a slow line, but a server that has gone quiet for this long will not go on.
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(15);

    /// <exception cref="IOException">It did not arrive, or not whole.</exception>
    public async Task<CloudCatalogue> FetchCatalogue()
    {
        var request = new WebRequest(UrlOf(CloudCatalogue.FileName))
        {
            MaxReplyBytes = LargestCatalogue,
            Timeout = Patience,
        };
        return CloudCatalogue.Parse(await Fetch(request)) ?? throw new IOException("The catalogue is damaged.");
    }

    /// <exception cref="IOException">It did not arrive, or is not what the stamp describes.</exception>
    public async Task<byte[]> FetchFile(FileStamp stamp, Action<long>? received, CancellationToken cancel)
    {
        var request = new WebRequest(UrlOf($"{CloudCatalogue.FilesFolder}/{stamp.Sha256}"))
        {
            MaxReplyBytes = (int)stamp.Size,
            Timeout = Patience + TimeSpan.FromSeconds(stamp.Size / SlowestBytesPerSecond),
            LongestSilence = LongestSilence,
            Progress = received,
            Cancel = cancel,
        };
        byte[] bytes = await Fetch(request);
        return FileStamp.Of(bytes) == stamp ? bytes : throw new IOException($"{stamp.Sha256} arrived altered.");
    }

    private static async Task<byte[]> Fetch(WebRequest request)
    {
        var response = await Web.SendAsync(request);
        return response.Error is null ? response.Body : throw new IOException(response.Error);
    }

    private string UrlOf(string name) => $"{url.TrimEnd('/')}/{name}";
}
