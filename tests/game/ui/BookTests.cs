/*
 * Turns the pages of the level book with arrows, swipes and tab switches, and checks that picture,
 * caption, play button and lock always tell of the same level. Most tests open the book at the
 * second level, act, and let AssertOpenAt wait for the turn to end before it compares. Some
 * replace a content loader with one that throws, which has to be done before the book asks for
 * that content. The last test compares the page shapes drawn in rehearsal with those of a finely
 * stepped turn.
 */
using SkiaSharp;
using tolvex.sdk;
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class BookTests
{
    private static readonly Vector2 OnPage = new(540, 1200);

    /// <summary>Of a turn that is searched for small corners: finer than the book's own search, and out of step with it.</summary>
    private const int TurnSteps = 30_011;

    /// <summary>The most corners of a convex shape that a graphics card clips to with a way of its own.</summary>
    private const int FewCorners = 8;

    [Fact]
    public void TheBookTurnsBothWaysByArrowAndBySwipe() => Sandbox.Play(game =>
    {
        var book = OpenAtSecondLevel(game);
        AssertOpenAt(game, book, "level_kitchen", "Level 2", playable: true);

        game.Tap(book.btn_Next);
        AssertOpenAt(game, book, "level_garden", "Level 3", playable: false);

        // A swipe of 50 is still too short to turn the page, while 51 is enough.
        Swipe(game, 50);
        Assert.False(book.IsTurning);
        Swipe(game, 51);
        // This one comes while the page is turning and must not count, or the book would end at
        // Level 1.
        Swipe(game, 300);
        AssertOpenAt(game, book, "level_kitchen", "Level 2", playable: true);

        game.Tap(book.btn_Prev);
        AssertOpenAt(game, book, "level_bedroom", "Level 1", playable: true);
        // The first page has nothing before it, so its back arrow is hidden.
        Assert.Equal((false, 12), (book.btn_Prev.IsRunning, book.page1_Book.itemIcons.Count(icon => icon.IsRunning)));

        Swipe(game, -300);
        AssertOpenAt(game, book, "level_kitchen", "Level 2", playable: true);

        game.Tap(book.settingBtn);
        game.Ready();
        // With the settings open, a swipe must not reach the book behind them.
        Swipe(game, -300);
        Assert.False(book.IsTurning);
    });

    [Fact]
    public void QuickClicksAndTabSwitchesLeaveThePageItsLabelAndTheButtonAgreed() => Sandbox.Play(game =>
    {
        var book = OpenAtSecondLevel(game);
        // From Level 2 the clicks lead to 3, 2 and 1, and the last has no page left to go to.
        foreach (var arrow in (Button[])[book.btn_Next, book.btn_Prev, book.btn_Prev, book.btn_Prev])
            game.Tap(arrow);
        AssertOpenAt(game, book, "level_bedroom", "Level 1", playable: true);

        game.Tap(book.btn_Next);
        // Leaves the book while its page is still turning; on return it has to be settled on the
        // page the arrow asked for.
        game.TapLabel("Rank");
        game.TapLabel("Book");
        game.Wait(1);
        AssertOpenAt(game, book, "level_kitchen", "Level 2", playable: true);
        Assert.Equal([book], Scenes.FindAll<UIMenuTabPanel>());

        game.Tap(book.playBtn);
        game.Until<UIScreenSicker>();
        Assert.Equal((2, true), (LevelController.Instance.GetIdCurLevel(), Input.MultiTouch));
    });

    [Fact]
    public void TheTabBarOpensOnTheBookAndEndsARunningSwitchBeforeTheNext() => Sandbox.Play(game =>
    {
        OpenAtSecondLevel(game);
        var tabs = game.Until<UIMenuTabSystem>();
        Assert.Equal(tabs.holder.Rect.Width / 3, tabs.enableRect.Offset.X, 0.5f);

        game.TapLabel("Rooms");
        // Stops halfway through the switch, so the next taps arrive while both panels are moving.
        game.Wait(UIMenuTabSystem.SwitchSeconds / 2);
        game.TapLabel("Rooms");
        game.TapLabel("Rank");
        // The switch to Rank has to finish the one to Rooms at once, which removes the book's
        // panel.
        Assert.Null(Scenes.Find<UIMainMenuPanel>());

        game.Wait(UIMenuTabSystem.SwitchSeconds);
        var rank = Assert.IsType<UIRankMenuPanel>(Assert.Single(Scenes.FindAll<UIMenuTabPanel>()));
        Assert.Equal((0f, tabs.CalculatePosX(2)), (rank.Widget.Offset.X, tabs.enableRect.Offset.X));
    });

    [Fact]
    public void AFinishedLevelShowsItsFinishedPictureAndIsReplayed() => Sandbox.Play(game =>
    {
        var book = OpenAtSecondLevel(game);
        // Marked as done before the book turns to it, as the page chooses its picture when it is
        // loaded.
        DataManager.Instance.SetDoneMap(0);
        Sprite? bare = null;
        // Asks for the unfinished picture separately, to have something that the page's own
        // picture must differ from.
        book.uIAddressableLoader.LoadPreviewSpriteAsync(
            DataManager.Instance.GetLevelInfoByIndex(0), false, seen => bare = seen);

        game.Tap(book.btn_Prev);
        AssertOpenAt(game, book, "level_bedroom", "Level 1", playable: true);
        Assert.NotSame(bare!, book.page1_Book.bgImg.Sprite);

        game.Tap(book.playBtn);
        game.Until<UIScreenReplay>();
        game.Ready();
        // Leaving the menu for the replay has to release the pictures that the book's loader
        // handed out.
        Assert.True(bare!.IsDisposed);
    });

    [Fact]
    public void APageWithoutItsStickerInfoShowsItsPictureAlone() => Sandbox.Play(game =>
    {
        // Registered before the game starts, so no page can get its sticker info.
        ContentSystem.RegisterLoader("sticker info", _ => throw new InvalidDataException());
        var book = OpenAtSecondLevel(game);
        game.Tap(book.btn_Prev);
        game.Until(() => !book.IsTurning);

        Assert.True(book.page1_Book.bgImg.IsRunning);
        Assert.DoesNotContain(book.page1_Book.itemIcons, icon => icon.IsRunning);
        Assert.Contains(game.LogLines, line => line.StartsWith("Load StickerInfoSO fail! address="));
    });

    [Fact]
    public void APageWithoutAPictureIsSteppedOver() => Sandbox.Play(game =>
    {
        ContentSystem.RegisterLoader("done preview", _ => throw new InvalidDataException());
        var book = OpenAtSecondLevel(game);
        game.Tap(book.btn_Next);
        AssertOpenAt(game, book, "level_garden", "Level 3", playable: false);
        // Level 2 is marked done only after the book has left it, so its finished picture, which
        // cannot load, is first needed on the way back.
        DataManager.Instance.SetDoneMap(1);

        // The first swipe fails on Level 2 and stays at Level 3; the second goes past it to Level
        // 1.
        Swipe(game, 300);
        AssertOpenAt(game, book, "level_garden", "Level 3", playable: false);
        Swipe(game, 300);
        AssertOpenAt(game, book, "level_bedroom", "Level 1", playable: true);
    });

    [Fact]
    public void TheBookRehearsesEachSmallCornerThatATurnPassesThrough() => Sandbox.Play(game =>
    {
        var book = OpenAtSecondLevel(game);
        game.Until(() => !book.IsTurning);
        var spy = new SheetSpy(book.bookView.papers[0]);
        // The spy has a canvas of its own, so it is drawn along with every rehearsed frame and
        // notes the sheet's progress there.
        Scenes.Add(Canvas.Create("Spy", 0).Holding(new Widget("Spy", spy) { Anchor = Anchor.Fill }));
        game.Step(1);

        // One pixel is enough, because only the drawing calls matter here and not the picture.
        using (var bitmap = new SKBitmap(1, 1))
        using (var canvas = new SKCanvas(bitmap))
        {
            // Draws until no rehearsal is left, so that the spy has seen all of them.
            while (FramePainter.HasRehearsal)
                FramePainter.DrawRehearsal(canvas);
        }

        // A separate curl is bent to each noted progress, which gives the shapes without touching
        // the book's own sheet.
        using var curl = new PageCurl(Book.PageSize);

        var rehearsed = new SortedSet<int>();
        foreach (float progress in spy.Seen)
        {
            curl.Bend(progress);
            rehearsed.UnionWith(FewCornered(curl));
        }

        var passed = new SortedSet<int>();
        // Leaves out 0 and 1, where the page lies flat and no turn is under way.
        for (int step = 1; step < TurnSteps; step++)
        {
            curl.Bend((float)step / TurnSteps);
            passed.UnionWith(FewCornered(curl));
        }

        // Without this, two empty sets would be equal and the test would prove nothing.
        Assert.NotEmpty(passed);
        Assert.Equal(passed, rehearsed);
    });

    /// <summary>
    /// Gives the point counts of the page's two parts as they are bent now, so it has to be read
    /// before the next Bend. An empty, concave or 9-point part is left out.
    /// </summary>
    private static IEnumerable<int> FewCornered(PageCurl curl) =>
        from part in (SKPath[])[curl.Front, curl.Back]
        where part.PointCount is > 0 and <= FewCorners && part.IsConvex
        select part.PointCount;

    /// <summary>
    /// Levels are counted from 0 here, so index 1 is the one labelled Level 2.
    /// </summary>
    private static UIMainMenuPanel OpenAtSecondLevel(Driver game)
    {
        game.StartAt(levelIndex: 1);
        game.Wait(0.5f);
        return game.Until<UIMainMenuPanel>();
    }

    /// <summary>
    /// Positive pixels move to the right and turn back a page; negative ones turn forward.
    /// </summary>
    private static void Swipe(Driver game, float pixels)
    {
        game.Press(OnPage);
        game.MoveTo(OnPage + new Vector2(pixels, 0), frames: 2);
        game.Release();
    }

    /// <summary>
    /// Waits out a running turn, then compares everything in one go, so a failure shows all four
    /// values. The lock is expected exactly when the level cannot be played.
    /// </summary>
    private static void AssertOpenAt(Driver game, UIMainMenuPanel book, string nameKey, string label, bool playable)
    {
        game.Until(() => !book.IsTurning, seconds: 3);
        var page = Assert.Single(Scenes.FindAll<Book>());
        var play = book.playBtn;
        Assert.Equal(
            (nameKey, label, playable, !playable),
            (page.Caption.key, play.Node.GetBelow<Label>()!.Text, play.TakesInput, page.LockBadge.IsLive));
    }

    /// <summary>Notes how far the sheet is turned whenever it is drawn.</summary>
    private sealed class SheetSpy(BookPaper sheet) : Graphic
    {
        public List<float> Seen { get; } = [];

        protected internal override void Draw(Painter painter) => Seen.Add(sheet.Progress);
    }
}
