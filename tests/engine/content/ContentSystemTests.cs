/*
 * Runs the content system against a local server and temporary folders, from first load to cache
 * limits and faulty catalogues. Each test runs its body through With, which opens an empty sandbox
 * and a Site holding the shipped files, the served files and the server. Calls return handles that
 * finish only as frames run, so tests pass them to Site.Await before reading a result.
 * Site.Publish lets the served poem differ from the shipped one, and the text that comes back then
 * tells where it was read from.
 */
using Newtonsoft.Json.Linq;

namespace Tuckaway.Tests;

public class ContentSystemTests
{
    private const string Poem = "Roses are red.";
    private const string Label = "verse";

    /// <summary>Seconds between two bytes of a trickling download: well within the silence that ends one.</summary>
    private const float Lull = 5;

    /// <summary>How long a byte that the server has sent may take to arrive, by the machine's clock.</summary>
    private static readonly TimeSpan Arrival = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Each value is one way of spoiling the served poem, applied in
    /// ABadFileFailsIsNotCachedAndCanBeTriedAgain.
    /// </summary>
    public enum Fault
    {
        Missing,
        CutShort,
        /// <summary>
        /// Upper case keeps the length at 14 bytes, so a check of the size alone would let it pass.
        /// </summary>
        Altered,
        Padded,
    }

    [Fact]
    public void WithoutAServerEverythingLoadsFromTheContentFolderInALaterFrame() => With(site =>
    {
        ContentSystem.ServerUrl = "";
        var load = ContentSystem.Load<Note>("poem");
        Assert.False(load.IsDone);

        Assert.Equal(Poem, site.Await(load).Result!.Text);
        // The poem is a cloud entry, yet with no server there is nothing to download, so the size
        // is 0 and not a failure. An unknown label does fail.
        Assert.True(site.Await(ContentSystem.GetDownloadSize(Label)) is { Succeeded: true, Result: 0 });
        Assert.Equal(ContentStatus.Failed, site.Await(ContentSystem.GetDownloadSize("prose")).Status);
        Assert.Equal(ContentStatus.Failed, site.Await(ContentSystem.Load<Note>("prose")).Status);
        // The address exists, but its loader makes a Note, so asking for a Sprite must fail.
        Assert.Equal(ContentStatus.Failed, site.Await(ContentSystem.Load<Sprite>("poem")).Status);
        Assert.Empty(site.Server.Requests);
    });

    [Fact]
    public void ReleasingDisposesTheAssetAndDestroysItsInstanceEvenBeforeTheyArrive() => With(site =>
    {
        var parent = Scenes.Add(new Node("desk"));
        var instance = site.Await(ContentSystem.Instantiate("greeting", parent));
        Assert.Equal("Hello", Assert.Single(parent.Children).Name);
        instance.Release();

        var abandoned = ContentSystem.Instantiate("greeting", parent);
        // Released before any frame has run, so the load is still under way. It must end as failed
        // and leave no child on the desk.
        abandoned.Release();
        Assert.Equal(ContentStatus.Failed, site.Await(abandoned).Status);
        Assert.Empty(parent.Children);
        // Two notes show that the second call loaded the asset afresh after the first release, and
        // that the one arriving after its handle was released was disposed too.
        Assert.Equal([true, true], site.Loaded.Select(note => note.IsDisposed));
        Assert.Empty(site.Server.Requests);
    });

    [Fact]
    public void ADownloadReportsItsProgressAndIsCachedUntilCleared() => With(site =>
    {
        Assert.Equal(Poem.Length, site.MissingBytes());
        site.Server.CutShort = "/files";
        var interrupted = ContentSystem.Download(Label);
        // Waits for the background work alone and runs no frame through Await. The server stops
        // after half the file, 7 of 14 bytes, hence a progress of 0.5.
        Background.WaitUntilIdle(TimeSpan.FromMinutes(1));
        Assert.Equal(0.5f, interrupted.Progress);

        site.Server.CutShort = null;
        Assert.True(site.Await(ContentSystem.Download(Label)) is { Succeeded: true, Progress: 1 });
        Assert.Equal(0, site.MissingBytes());
        site.Await(ContentSystem.ClearCache(Label));
        Assert.Equal(Poem.Length, site.MissingBytes());
    });

    [Fact]
    public void ADownloadThatTricklesOnFarLongerThanAnySilenceCompletes() => With(site =>
    {
        site.Server.Trickles = "/files";
        var download = ContentSystem.Download(Label);
        // Fourteen bytes with a lull of 5 seconds after each make 70 simulated seconds, while no
        // single silence exceeds 5. A limit on the whole download, rather than on silence, would
        // show up here.
        for (int received = 1; received <= Poem.Length; received++)
        {
            site.Server.LetAByteGo();
            // Waits in real time, because the byte travels over a real connection while the game's
            // clock stands still. The clock moves on only once the byte is counted, so each
            // silence starts afresh.
            bool hasArrived = SpinWait.SpinUntil(() => download.Progress >= (float)received / Poem.Length, Arrival);
            Assert.True(hasArrived, $"Byte {received} of {Poem.Length} did not arrive.");
            site.RunWhileBusy(Lull);
        }

        Assert.True(site.Await(download).Succeeded);
        Assert.Equal(0, site.MissingBytes());
    });

    [Theory]
    [InlineData(Fault.Missing)]
    [InlineData(Fault.CutShort)]
    [InlineData(Fault.Altered)]
    [InlineData(Fault.Padded)]
    public void ABadFileFailsIsNotCachedAndCanBeTriedAgain(Fault fault) => With(site =>
    {
        // The poem is the only cloud entry, so the server's folder holds one file. Overwriting it
        // in place leaves the catalogue describing the original text.
        string file = Directory.GetFiles(site.Served["files"]).Single();
        site.Server.CutShort = fault == Fault.CutShort ? "/files" : null;
        string served = fault switch { Fault.Altered => Poem.ToUpper(), Fault.Padded => Poem + "!", _ => Poem };
        File.WriteAllText(file, served);
        if (fault == Fault.Missing)
            File.Delete(file);

        Assert.Equal(ContentStatus.Failed, site.Await(ContentSystem.Download(Label)).Status);
        Assert.Null(site.ReadPoem());
        Assert.Equal(Poem.Length, site.MissingBytes());

        site.Server.CutShort = null;
        // Publishing again puts the good file back under the same catalogue entry. The read then
        // succeeds only if the earlier failure was not remembered.
        site.Publish(Poem);
        Assert.Equal(Poem, site.ReadPoem());
    });

    [Fact]
    public void AfterARestartWithNoNetworkTheCacheServesUnlessItIsDamaged()
    {
        const string edition = "Violets are blue.";
        using var data = new TempFolder();
        // Both runs share one data folder, and each sandbox has its own statics, so only what was
        // written to disk reaches the second run.
        With(new Setup { Folder = data }, site =>
        {
            site.Publish(edition);
            Assert.Equal(edition, site.ReadPoem());
        });

        With(new Setup { Folder = data, Settings = """{ "device": { "network": "none" } }""" }, site =>
        {
            // The new Site ships and serves the first poem again, so getting this edition proves
            // that both the file and its catalogue entry came from the cache.
            Assert.Equal((0, edition), (site.MissingBytes(), site.ReadPoem()));

            File.WriteAllText(Directory.GetFiles(data["content-cache/files"]).Single(), edition.ToUpper());
            // The damaged file keeps its 17 bytes, so it is found out by its content. The size is
            // read first, and the poem is then null rather than the older shipped text.
            Assert.Equal((edition.Length, null), (site.MissingBytes(), site.ReadPoem()));
            Assert.Empty(site.Server.Requests);
        });
    }

    [Fact]
    public void TheCacheDropsTheFilesWrittenLongestAgoBeyondItsLimit() => With(site =>
    {
        string stale = Path.Combine(Device.DataPath, "content-cache/files/stale");
        Directory.CreateDirectory(Path.GetDirectoryName(stale)!);
        // SetLength gives the file its size without writing the contents. It fills the cache to
        // the limit, so storing the 14 bytes of the poem goes over it.
        using (var file = File.Create(stale))
            file.SetLength(ContentCache.LargestBytes);
        File.SetLastWriteTimeUtc(stale, new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc));

        Assert.Equal(Poem, site.ReadPoem());
        Assert.False(File.Exists(stale));
        Assert.Equal(0, site.MissingBytes());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCacheKeepsEveryFileOfTheAssetThatItHasJustStored(bool isDownloadedFirst) => With(site =>
    {
        const string picture = "A rose", caption = "It is red.";
        // This entry is never registered with the game, which learns of it only from the served
        // catalogue.
        var diptych = new ContentEntry("diptych", "note", "picture.txt", "caption.txt") { IsCloud = true };
        site.Publish(Poem, diptych, (diptych.Files[0], picture), (diptych.Files[1], caption));
        // Written before the player set the device's clock back, so it looks newer than anything stored now.
        string later = Path.Combine(Device.DataPath, "content-cache/files/later");
        Directory.CreateDirectory(Path.GetDirectoryName(later)!);
        // Leaves room for exactly the 6 bytes of the picture, so the 10 bytes of the caption go
        // over the limit. Dropping by write time alone would then remove the picture just stored,
        // as the other file is dated later.
        using (var file = File.Create(later))
            file.SetLength(ContentCache.LargestBytes - picture.Length);
        File.SetLastWriteTimeUtc(later, new DateTime(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc));

        if (isDownloadedFirst)
            Assert.True(site.Await(ContentSystem.Download("diptych")).Succeeded);
        Assert.Equal(picture, site.Await(ContentSystem.Load<Note>("diptych")).Result?.Text);
        Assert.Equal(0, site.Await(ContentSystem.GetDownloadSize("diptych")).Result);
        // Two requests for two files: had either been dropped and fetched again, the count would
        // be higher.
        Assert.Equal(diptych.Files.Length, site.Server.Requests.Count(request => request.Target.StartsWith("/files")));
        Assert.False(File.Exists(later));
    });

    [Fact]
    public void ANewCatalogueIsFoundAndTakesEffectOnceApplied() => With(site =>
    {
        Assert.Equal(Poem, site.ReadPoem());
        // Reading the poem has already brought in the current catalogue, so there is nothing newer
        // to find.
        Assert.False(site.Await(ContentSystem.CheckForCatalogueUpdate()).Result);

        site.Publish("Sugar is sweet.");
        Assert.True(site.Await(ContentSystem.CheckForCatalogueUpdate()).Result);
        // Finding an update must not apply it: the old text stays until UpdateCatalogue has
        // finished.
        Assert.Equal(Poem, site.ReadPoem());

        site.Await(ContentSystem.UpdateCatalogue());
        Assert.Equal("Sugar is sweet.", site.ReadPoem());
    });

    /// <summary>
    /// The cases are broken JSON, an object without entries, and JSON that is not an object at all.
    /// </summary>
    [Theory]
    [InlineData("""{ "Entries": [ """)]
    [InlineData("""{ "Files": {} }""")]
    [InlineData("""[]""")]
    public void ACatalogueThatIsNoCatalogueIsIgnored(string catalogue) => With(site =>
    {
        site.Served.Write("catalogue.json", catalogue);

        Assert.Equal(Poem, site.ReadPoem());
        Assert.Equal(ContentStatus.Failed, site.Await(ContentSystem.UpdateCatalogue()).Status);
    });

    /// <summary>
    /// The cases are a file with no stamp, a null entry, labels that are not a list, a hash that is
    /// a path, a size of 2^28 + 1, and a size that is not a number. Each goes in beside a good
    /// poem, which must still work.
    /// </summary>
    [Theory]
    [InlineData("""{ "Address": "odd", "Kind": "note", "Labels": ["verse"], "Files": ["gone"] }""", null)]
    [InlineData("null", null)]
    [InlineData("""{ "Address": "odd", "Kind": "note", "Labels": "verse", "Files": ["odd"] }""", """
        { "Size": 4, "Sha256": "0123456789abcdef0123456789abcdef0123456789abcdef0123456789abcdef" }
        """)]
    [InlineData("""{ "Address": "odd", "Kind": "note", "Labels": ["verse"], "Files": ["odd"] }""", """
        { "Size": 4, "Sha256": "../../precious" }
        """)]
    [InlineData("""{ "Address": "odd", "Kind": "note", "Labels": ["verse"], "Files": ["odd"] }""", """
        { "Size": 268435457, "Sha256": "0123456789abcdef0123456789abcdef0123456789abcdef0123456789abcdef" }
        """)]
    [InlineData("""{ "Address": "odd", "Kind": "note", "Labels": ["verse"], "Files": ["odd"] }""", """
        { "Size": "four" }
        """)]
    public void AFaultyOrHostileEntryIsLeftOutAlone(string entry, string? stamp) => With(site =>
    {
        const string edition = "Violets are blue.";
        string precious = Path.Combine(Device.DataPath, "precious");
        // From content-cache/files, the path "../../precious" leads to this file, and its 4 bytes
        // match the size in that stamp. Using the hash unchecked as a file name could delete,
        // overwrite or accept it.
        File.WriteAllText(precious, "mine");
        Directory.CreateDirectory(Path.Combine(Device.DataPath, "content-cache/files"));
        site.Publish(edition);
        var catalogue = JObject.Parse(File.ReadAllText(site.Served["catalogue.json"]));
        ((JArray)catalogue["Entries"]!).Add(JToken.Parse(entry));
        if (stamp is not null)
            catalogue["Files"]!["odd"] = JToken.Parse(stamp);
        site.Served.Write("catalogue.json", catalogue.ToString());

        // The odd entry carries the same label where it has one, so clearing and downloading by
        // label would act on it too if it had been let in.
        site.Await(ContentSystem.ClearCache(Label));
        // 17 bytes for the poem alone; an accepted odd entry of size 4 would make it 21.
        Assert.Equal(edition.Length, site.MissingBytes());
        Assert.True(site.Await(ContentSystem.Download(Label)).Succeeded);
        Assert.Equal(edition, site.ReadPoem());
        Assert.Equal(ContentStatus.Failed, site.Await(ContentSystem.Load<Note>("odd")).Status);
        Assert.Equal("mine", File.ReadAllText(precious));
        Assert.True(site.Await(ContentSystem.UpdateCatalogue()).Succeeded);
    });

    private static void With(Action<Site> body) => With(new Setup(), body);

    /// <summary>
    /// The Site is made inside the sandbox because it sets the content system's statics there, and
    /// it is disposed even when an assertion in the body throws.
    /// </summary>
    private static void With(Setup setup, Action<Site> body) => Sandbox.Empty(setup, game =>
    {
        using var site = new Site(game);
        body(site);
    });

    private sealed record Note(string Text) : INodeMaker, IDisposable
    {
        public bool IsDisposed { get; private set; }

        /// <summary>
        /// Names the node after the text, so a test can recognise the instance by its name.
        /// </summary>
        public Node MakeNode() => new(Text);

        public void Dispose() => IsDisposed = true;
    }

    /// <summary>A bundled greeting, a cloud poem, and a server that has the poem.</summary>
    private sealed class Site : IDisposable
    {
        private static readonly ContentEntry[] Entries =
        [
            new("greeting", "note", "greeting.txt"),
            new("poem", "note", "poem.txt") { Labels = [Label], IsCloud = true },
        ];

        private readonly TempFolder shipped = new();
        private readonly Driver game;

        /// <summary>
        /// The root folder and the published files must be in place before the server and the
        /// content system are pointed at them. Served has an initializer, so it exists before
        /// Publish runs here.
        /// </summary>
        public Site(Driver game)
        {
            this.game = game;
            ContentFiles.Root = shipped.Path;
            shipped.Write("greeting.txt", "Hello");
            Publish(Poem);
            Server = new FolderServer(Served.Path);
            ContentSystem.Register(Entries);
            ContentSystem.RegisterLoader("note", Load);
            ContentSystem.ServerUrl = Server.Url;
        }

        public TempFolder Served { get; } = new();
        public FolderServer Server { get; }
        public List<Note> Loaded { get; } = [];

        /// <summary>Serves this poem, and the other entry with the files that it is given.</summary>
        public void Publish(string poem, ContentEntry? other = null, params (string Path, string Text)[] files)
        {
            // The publisher is given only entries and a target folder, so the text to publish has
            // to stand in the shipped folder while it runs.
            shipped.Write("poem.txt", poem);
            foreach (var (path, text) in files)
                shipped.Write(path, text);
            ContentPublisher.Write([.. Entries, .. other is null ? [] : (ContentEntry[])[other]], Served.Path);
            // Puts the first poem back, so that a test reading another edition knows that it did
            // not come from the shipped folder.
            shipped.Write("poem.txt", Poem);
        }

        /// <summary>
        /// Runs frames until the handle is done, whether it succeeded or failed, and returns the
        /// same handle so that the result can be read in one expression.
        /// </summary>
        public ContentHandle<T> Await<T>(ContentHandle<T> handle)
        {
            game.Until(() => handle.IsDone);
            return handle;
        }

        /// <summary>Lets the game's clock run on while downloads are under way.</summary>
        public void RunWhileBusy(float seconds)
        {
            // A trickling download stays busy until the test lets the next byte go, so waiting for
            // background work here would hold up the clock.
            game.AwaitsBackground = false;
            game.Wait(seconds);
            game.AwaitsBackground = true;
        }

        public long MissingBytes() => Await(ContentSystem.GetDownloadSize(Label)).Result;

        public string? ReadPoem() => Await(ContentSystem.Load<Note>("poem")).Result?.Text;

        public void Dispose()
        {
            // The server goes first, as it reads from the folder that is deleted next.
            Server.Dispose();
            Served.Dispose();
            shipped.Dispose();
        }

        private Note Load(ContentSource source)
        {
            // Keeps each note made, so tests can count the loads and see which notes were
            // disposed.
            Loaded.Add(new Note(source.Text()));
            return Loaded[^1];
        }
    }
}
