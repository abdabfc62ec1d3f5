/*
 * Checks what a single board does once it is served: what it draws, which way it faces, how it
 * follows a target and when it hides. Boards come either through the manager, with Request, or
 * straight from one network's pool, with Take. Turning and following happen while the game steps,
 * so positions and directions are read only after a step. Drawn gives the names of the running
 * quads, which is how visibility is judged.
 */
using SkiaSharp;
using tolvex.sdk;
using static tolvex.sdk.AdCanvasSize;
using static Tuckaway.Tests.BoardRig;

namespace Tuckaway.Tests;

public class BoardTests
{
    /// <summary>
    /// Names must be in alphabetical order, as Drawn sorts them before joining.
    /// </summary>
    private const string Whole = "Creative, Frame, Panel, Post";
    private const string Bare = "Creative, Panel";

    [Fact]
    public void ABoardShowsTheDefaultPictureTheSameFromEitherSide() => Run("", game =>
    {
        var board = Request(target: Camera.Main!.Node, turning: BoardTurning.Once)!;
        // Taken before the first step, while the board still has its back to the camera. The step
        // then turns its front to -Z, where the camera stands.
        var back = PixelsAcrossTheMiddle();
        game.Step();
        Assert.Equal(-1, Front(board).Z, 1e-3f);

        Assert.Contains((SKColor)Palette.Rose, back);
        // The colour starts at the same column from both sides, give or take two pixels, so the
        // picture is not mirrored.
        Assert.Equal(back.IndexOf(Palette.Sage), PixelsAcrossTheMiddle().IndexOf(Palette.Sage), 2.0);
        // Keeps the comparison above from passing emptily: a missing colour would give -1, and one
        // centred on the screen would hide a mirrored picture.
        Assert.True(back.IndexOf(Palette.Sage) > Screen.Width / 2);

        static List<SKColor> PixelsAcrossTheMiddle()
        {
            using var frame = FramePainter.Snapshot();
            using var pixels = SKBitmap.FromImage(frame);
            return [.. Enumerable.Range(0, frame.Width).Select(x => pixels.GetPixel(x, frame.Height / 2 - 12))];
        }
    });

    [Fact]
    public void ABoardOwesNothingToItsTemplatesUseOrToItsOwnLastOne() => Run("", game =>
    {
        // Later boards of the pool are copied from this one, so it is given settings that a copy
        // must not take over: bare, and turning every frame.
        var template = Request(bare: true, target: Camera.Main!.Node, turning: BoardTurning.EveryFrame)!;
        game.Step();
        var copy = (AdTestObject)Request()!;
        game.Step();
        Assert.Equal((Bare, Whole), (template.Drawn(), copy.Drawn()));
        Assert.Equal(Vector3.UnitZ, Front(copy));

        copy.hideAds();
        Assert.Equal((Bare, ""), (template.Drawn(), copy.Drawn()));

        AdCanvasHelper.FreeAd(template);
        // The freed template is served again, this time with its frame and post.
        Assert.Equal(Whole, Request()!.Drawn());
    });

    [Fact]
    public void ABoardFollowsItsTargetsHeightAtASteadyPaceAndIgnoresHops() => Run("", game =>
    {
        var target = Scenes.Add(new Node("Target") { LocalPosition = new(0, 3, -5) });
        var follower = Request(at: new(1, 0, 2), target: target, follows: true)!;
        var other = Request(target: target)!;
        (float TargetY, int Frames, float BoardY)[] moves =
            [(3.5f, 5, 0), (4.2f, 4, 0.5f), (4.2f, 30, 1.125f), (0, 60, -3)];
        // The target starts at 3 and the board at 0. A rise of 0.5 is ignored as a hop. At 4.2 the
        // board climbs 0.125 a frame, which makes 0.5 after four frames, and stops at 1.125, less
        // than one such pace short of 1.2. The drop to 0 takes it to -3.
        foreach (var (targetY, frames, boardY) in moves)
        {
            target.Position = target.Position with { Y = targetY };
            game.Step(frames);
            Assert.Equal(boardY, follower.Node.Position.Y, 1e-3f);
        }

        // Only the height follows, and a board that was not asked to follow stays where it is.
        Assert.Equal((1, 2, 0), (follower.Node.Position.X, follower.Node.Position.Z, other.Node.Position.Y));
    });

    [Fact]
    public void ABoardTurnsUprightToItsTargetNeverOnceOrAlways() => Run("", game =>
    {
        // The height of 9 must not tilt the boards: the target lies along X, so a board that turns
        // faces exactly X.
        var target = Scenes.Add(new Node("Target") { LocalPosition = new(4, 9, 0) });
        int[] modes = [BoardTurning.Never, BoardTurning.Once, BoardTurning.EveryFrame];
        var boards = Array.ConvertAll(modes, mode => Request(target: target, turning: mode)!);
        game.Step();
        target.Position = new Vector3(-4, 9, 0);
        game.Step();
        // A board that turns every frame must get through a step without its target and keep its
        // last direction.
        target.DestroyNow();
        game.Step();

        Assert.Equal(
            [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX],
            boards.Select(board => Vector3.Round(Front(board) * 100) / 100));
    });

    [Theory]
    [InlineData("", "")]
    [InlineData("adcanvas_v1_6x5=picture cf_adcanvas_alshow=0", "")]
    [InlineData("adcanvas_v1_6x5=picture", "Creative, Default creative, Frame, Panel, Post")]
    public void ANetworksEmptyBoardShowsOnlyWhenThereAreDefaultCreatives(string prefs, string drawn) => Run(prefs, _ =>
    {
        var gadsme = Helper<GadsmeHelper>();
        var (empty, loaded) = (gadsme.Take()!, (GadsmeObject)gadsme.Take()!);
        Assert.Equal((drawn, drawn), (empty.Drawn(), loaded.Drawn()));

        // One loaded face is enough for this board to be handed out ahead of the empty one.
        loaded.listAdInfo[1].isAdLoaded = true;
        AdCanvasHelper.FreeAd(empty);
        AdCanvasHelper.FreeAd(loaded);
        Assert.Equal([loaded, empty], [gadsme.Take()!, gadsme.Take()!]);
    });

    [Fact]
    public void GoogleHasOneBoardWhichWaitsForItsLoad() => Run("adcanvas_v1_6x5=picture", game =>
    {
        var google = GoogleHelper.Instance!;
        var board = (GoogleObject)google.Take(Size32x5)!;
        game.Step();
        // The size and turning asked for are not used: the one board is 6x5 and turns every frame.
        // It draws nothing before its load.
        Assert.Equal((Size6x5, BoardTurning.EveryFrame, ""), (board.adType, board.stateLoockat, board.Drawn()));
        Assert.Null(google.Take());

        // The due time survives reuse for 14 seconds and moves on one second later, so quick reuse
        // does not start another load.
        long due = DueTimeAfterReuse(0);
        Assert.Equal(due, DueTimeAfterReuse(14));
        Assert.True(DueTimeAfterReuse(1) > due);

        board.OnAdLoaded();
        Assert.Contains("Panel", board.Drawn());

        long DueTimeAfterReuse(float seconds)
        {
            AdCanvasHelper.FreeAd(board);
            game.Away(seconds);
            Assert.Same(board, google.Take());
            return board.tloadFail;
        }
    });

    [Fact]
    public void OurOwnBoardStandsAboveAPointInViewAndShowsWithItsNativeAd() => Run("", game =>
    {
        var own = AdMyHelper.Instance!;
        var behindTheCamera = new Vector3(0, 0, -11);
        var template = own.Take(at: behindTheCamera)!;
        // Until a camera is given, a point behind it is accepted. Afterwards points out of view
        // get no board.
        AdCanvasHelper.OnChangeCamera(Camera.Main);
        Assert.Null(own.Take(at: behindTheCamera));
        Assert.Null(own.Take(at: new(0, 10, 0)));

        var board = (AdMyObject)own.Take(Size32x5, at: Vector3.One)!;
        // The board stands 7 above the point, and pos keeps the point itself.
        Assert.Equal((new Vector3(1, 8, 1), Vector3.One), (board.Node.Position, board.pos));
        Assert.All(board.listAdInfo, face => Assert.Same(Camera.Main, face.cvAd.WorldCamera));

        board.Node.Find("Native ad")!.Active = true;
        game.Step();
        Assert.Equal(("", "Face, Piece"), (template.Drawn(), board.Drawn()));

        var frame = board.Node.GetBelow<AdMyFaceSize>()!;
        frame.setSize(new Vector2(3, 2));
        // For a size of 3 by 2 the corner lies 0.125 inside half the width and height: 1.5 gives
        // 1.375 and 1 gives 0.875. The bottom edge uses the same 0.875, below the centre.
        Assert.Equal(
            [new(5, 3, 0.2f), new(3, 1, 0.2f), new(1.375f, 0.875f, 0), new Vector3(0, -0.875f, 0)],
            [frame.center.LocalScale, frame.left.LocalScale, frame.connerTL.LocalPosition, frame.buttom.LocalPosition]);
    });

    /// <summary>
    /// The direction that the board's own +Z axis points to in the world.
    /// </summary>
    private static Vector3 Front(BaseAdCanvasObject board) => Vector3.Transform(Vector3.UnitZ, board.Node.Rotation);
}
