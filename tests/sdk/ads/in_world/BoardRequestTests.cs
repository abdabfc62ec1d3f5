/*
 * Checks how AdCanvasHelper answers requests for boards: the limits of the pools, the rotation
 * among networks, replacement after a failed load, click settings and default creatives. Most
 * tests ask through BoardRig.Request, which goes through the manager's rotation to a network's
 * pool and gives null when no network serves. Preferences are stored before the manager is built,
 * but several tests change them later to show which are read again.
 */
using tolvex.sdk;
using static tolvex.sdk.AdCanvasSize;
using static Tuckaway.Tests.BoardRig;

namespace Tuckaway.Tests;

public class BoardRequestTests
{
    [Fact]
    public void BoardsAreServedUpToTheLimitOfTheirSizeAndReusedOnceFreed() => Run("", _ =>
    {
        var boards = Enumerable.Range(0, 15).Select(_ => Request()!).ToList();
        Assert.Equal(15, boards.Where(board => board.Node.IsLive).Distinct().Count());
        // Fifteen boards of one size are in use, so the sixteenth request fails, while another
        // size has a limit of its own.
        Assert.Null(Request());
        Assert.NotNull(Request(Size32x5));

        AdCanvasHelper.FreeAd(boards[4]);
        // Freeing a board twice must not offer it twice, or the request after its reuse would
        // succeed instead of giving null.
        AdCanvasHelper.FreeAd(boards[4]);
        Assert.Equal("", boards[4].Drawn());
        Assert.Same(boards[4], Request(at: Vector3.One));
        Assert.Equal(Vector3.One, boards[4].Node.Position);
        Assert.Null(Request());

        AdCanvasHelper.FreeAll();
        Assert.DoesNotContain(boards, board => board.Node.IsLive);
        // The board served last comes back first: boards[4] was the latest one handed out, before
        // it boards[14] and then boards[13].
        Assert.Equal([boards[4], boards[14], boards[13]], [Request()!, Request()!, Request()!]);
    });

    [Fact]
    public void TheRotationKeepsKnownKeysAndFallsBackOnlyForAnEmptyList() => Run("", _ =>
    {
        (string List, int[] Rotation)[] cases = [(" 3 ,x,,9,0", [3, 0]), ("9", []), (",,", [0, 1, 2, 3, 4, 5])];
        // The first list keeps 3 and 0: spaces are trimmed, while text, blanks and the unknown 9
        // are dropped. "9" leaves an empty rotation with no fallback, whereas ",," has no entry at
        // all and gives all six networks.
        foreach (var (list, rotation) in cases)
        {
            Manager.initListAdcanvas(list);
            Assert.Equal(rotation, Manager.ListTypeAdUse);
            Assert.Equal(rotation.Length > 0, Request() is not null);
        }

        // A request has one turn for each network, and the next goes on where it stopped.
        Manager.initListAdcanvas("0");
        Request();
        // Seven entries meet six turns. The first request spends its six on network 1 and gets
        // nothing, and the second starts at the 0. This works only if the first begins at the head
        // of the list, since from any later entry it would reach the 0 itself.
        Manager.initListAdcanvas("1,1,1,1,1,1,0");
        Assert.Null(Request());
        Assert.NotNull(Request());

        Manager.initListAdcanvas("0");
        // The switch is read at each request, so the list needs no new initialization.
        Prefs.SetInt("cf_adcanvas_enable", 0);
        Assert.Null(Request());
    });

    [Fact]
    public void AnExcludedNetworkLosesOnlyItsOwnTurns() => Run("", _ =>
    {
        // Without AdVerty another network still serves. Without the test network nothing does, as
        // the others have no board to give here.
        Assert.NotNull(Request(excluded: (int)AdCanvasType.AdVerty));
        Assert.Null(Request(excluded: (int)Helper<AdTestHelper>().TypeAdCanvas));
    });

    [Fact]
    public void OnAStrongDeviceEverySecondOrdinaryBoardIsAVideo() => Run("cf_list_adcanvas=0,2", _ =>
    {
        Assert.Equal([Size6x5, Size6x5], Served(Size6x5, Size6x5));
        Manager.isDeviceStrong = true;
        // The 32x5 board does not count towards the alternation: of the three 6x5 requests only
        // the second becomes a video.
        Assert.Equal([Size6x5, Size32x5, Size4x3Video, Size6x5], Served(Size6x5, Size32x5, Size6x5, Size6x5));

        static AdCanvasSize[] Served(params AdCanvasSize[] sizes) => [.. sizes.Select(size => Request(size)!.adType)];
    });

    [Fact]
    public void AFailedLoadIsReplacedOnceWhileTurnsAreLeft() => Run("cf_list_adcanvas=0,0", _ =>
    {
        List<(BaseAdCanvasObject? New, BaseAdCanvasObject? Old)> heard = [];
        var first = Manager._genAdCircle(
            3, 0, 0, Size6x5, "test", default, false, default, (_, next, old) => heard.Add((next, old)),
            null, 0, false, -1)!;

        // Each failed board is reported together with its replacement. The first two failures
        // bring a new board, and the third brings no report.
        first.ReportLoad(BaseAdCanvasObject.LoadFailed);
        heard[0].New!.ReportLoad(BaseAdCanvasObject.LoadFailed);
        heard[1].New!.ReportLoad(BaseAdCanvasObject.LoadFailed);

        Assert.Equal([first, heard[0].New], heard.Select(report => report.Old));
        // The failed boards still count as in use: the first one and its two successors.
        Assert.Equal(3, Helper<AdTestHelper>().listAdsUse[Size6x5].listAds.Count);
    });

    [Fact]
    public void BidstackHandsOutTheIdsOfTheFirstEntryOfAKindInTurn() => Run("", _ =>
    {
        var bidstack = Helper<BidstackHelper>();
        bidstack.listPlacementsWithType.AddRange(
        [
            new() { type = BidstackPlacementType.P_300x250, listPlacements = ["a", "b", "c"] },
            new() { type = BidstackPlacementType.P_300x50 },
            new() { type = BidstackPlacementType.P_300x50, listPlacements = ["unreached"] },
        ]);
        (BidstackPlacementType Type, string Ids)[] cases =
        [
            (BidstackPlacementType.P_300x250, "a b c a"),
            (BidstackPlacementType.P_300x50, "- - - -"),
            (BidstackPlacementType.P_960x540, "- - - -"),
        ];
        // Three ids wrap round to "a" at the fourth call. The second kind stops at its first
        // entry, which has no ids, and the third kind has no entry.
        foreach (var (type, ids) in cases)
            Assert.Equal(ids, AdRig.Times(4, () => bidstack.getPlacementId(type) ?? "-"));
    });

    [Fact]
    public void TheRemoteSwitchOverrulesTheGamesClickSettings() => Run("", _ =>
    {
        AdCanvasHelper.InitClick(true, 20, "Tray");
        Assert.True(Helper<AdvertyHelper>().Adverty_click);

        // Must be set before InitClick, which then turns clicks off and leaves the length and name
        // from the earlier call, not 50 and "Book".
        Prefs.SetInt("cf_adcanvas_click", 0);
        AdCanvasHelper.InitClick(true, 50, "Book");
        Assert.False(Helper<AdvertyHelper>().Adverty_click);
        Assert.Equal((20, "Tray"), (Manager.lenghtRayClick, Manager.nameUiObIgnore));
    });

    [Fact]
    public void OnlyTheFirstManagerCountsUntilItIsDestroyed() => Run("", game =>
    {
        var first = Manager;
        var second = Scenes.Add(InWorldScene.BuildBoards());
        game.Step();
        // The newcomer is destroyed within the step, and the networks' static instances stay with
        // the first manager.
        Assert.True(second.IsDestroyed);
        Assert.Same(first.Node, GoogleHelper.Instance!.Node.Parent);

        // Destroying the first manager also clears the instances, which lets a later one take
        // over. Until then a request gives null.
        first.Node.DestroyNow();
        Assert.Null(Request());
        Assert.Null(GoogleHelper.Instance);

        Scenes.Add(InWorldScene.BuildBoards());
        game.Step();
        Assert.NotNull(Request());
    });

    [Fact]
    public void DefaultCreativesTakeTurnsAcrossRunsAndACorruptOneIsFetchedAgain()
    {
        using var folder = new TempFolder();
        using var server = SdkRig.PictureServer();
        string url = server.Url.TrimEnd('/');
        var setup = new Setup { Folder = folder };
        // Creatives are separated by "#", and their fields by ";". The stored index 7 lies beyond
        // the three entries, and the turns start at the first. A picture that cannot be fetched
        // still uses up its turn.
        Run(setup, $"adcanvas_v1_6x5={url}/10,unused;store#{url}/gone;a;b#{url}/30 adcanvas_6x5_idx=7", game =>
        {
            Assert.Null(Manager.getTTDefault(null, Size32x5, null));
            Assert.Equal(["10 store", "none", "30 ", "10 store", "none"], Next(game, 5));
        });

        // The first run ended on the second creative, so this one starts at the third. Its corrupt
        // file costs it that turn, and by its next turn the picture has been fetched again.
        Run(setup, "", game =>
        {
            File.WriteAllText(DownLoadUtil.CachePathOf($"{url}/30", DownLoadUtil.TypeImage), "no picture");
            Assert.Equal(["none", "10 store", "none", "30 "], Next(game, 4));
        });

        static List<string> Next(Driver game, int count) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            // Stays "none" when the callback has not come within two steps.
            string heard = "none";
            Manager.getTTDefault(null, Size6x5, (creative, picture) => heard = $"{picture.Size.X} {creative.urlStore}");
            game.Step(2);
            return heard;
        })];
    }
}
