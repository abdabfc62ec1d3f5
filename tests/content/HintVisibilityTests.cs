/*
 * Checks that players can make out each hint, using `VisibilityCheck`, a model that works from the
 * layout without running the game. The bundled levels must pass it, and small sketched levels show
 * that it catches bad hints and accepts a good one. Because the model is only worth as much as its
 * idea of the screen, another test plays a level and compares positions with `PlayScreen`.
 */
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class HintVisibilityTests
{
    /// <summary>
    /// Levels are checked in parallel, so problems may be listed in any order.
    /// </summary>
    [Fact]
    public void Every_hint_of_every_level_can_be_seen_at_its_turn() => Sandbox.Run(() =>
        Problems.AssertNone(ContentFiles.List("levels").AsParallel().SelectMany(FailingHints)));

    /// <summary>
    /// One case for each way to fail: covered by a crate, too little contrast with the floor, and
    /// lost in a pattern though nothing covers it.
    /// </summary>
    [Theory]
    [InlineData("", "put crate 4,4; put pebble 3.2,3.2", "of its outline can be made out", "most by 'crate'")]
    [InlineData("floor coal- 0:9 0:9 z=.01", "put pebble 4,4", "contrast", "needs 13")]
    [InlineData("floor sand 0:9 0:9 z=.01 pat=checks,coal,.25", "put pebble 4,4", "can be made out", "none is hidden")]
    public void A_hint_that_is_hidden_faint_or_lost_in_its_ground_fails(
        string ground, string stickers, string fault, string detail)
    {
        // The pebble is put last in each sketch, so the last sight is the one under test.
        var sight = new VisibilityCheck(Layout.Read(Sketch.Level($"{ground}\n{stickers}"))).Sights()[^1];
        Assert.Contains(sight.Faults, said => said.Contains(fault) && said.Contains(detail));
    }

    [Fact]
    public void A_plain_hint_on_a_pale_floor_passes()
    {
        var sight = Assert.Single(new VisibilityCheck(Layout.Read(Sketch.Level("put crate 4,4"))).Sights());
        Assert.False(sight.Fails, sight.ToString());
    }

    [Fact]
    public void The_check_sees_a_board_where_the_game_shows_it() => Sandbox.Play(game =>
    {
        const string garden = "levels/03-garden.level";
        var layout = Layout.Read(ContentText.Bundled(garden));
        game.PlayLevel(ContentFiles.List("levels").ToList().IndexOf(garden));
        for (int board = 0; board < layout.PhaseCount; board++)
        {
            var sticker = game.AwaitSticker()!;
            var place = sticker.home.GetParentPlacement(sticker.Node.Name)!.Node;
            var seen = LevelPlay.View.WorldToScreen(place.Position).XY;
            // The layout knows positions relative to the level only, so the level node's own
            // position is taken off before modelling.
            var (local, modelled) = (place.Position - LevelPlay.Current.Node.Position, PlayScreen.Of(layout, board));
            Assert.True(Vector2.Distance(modelled.ToScreen(local.XY), Flipped(seen)) < 1, $"board {board + 1}: {seen}");
            // Places all the stickers of this board, so that the next round finds the following
            // board open.
            game.Place(layout.Stickers.Count(placed => placed.Phase == board));
        }

        var hud = LevelPlay.Hud;
        Assert.Equal(PlayScreen.TopOfPlay, PlayScreen.Height - hud.maxPoint.ScreenPosition.Y);
        Assert.Equal(PlayScreen.BottomOfPlay, PlayScreen.Height - hud.minPoint.ScreenPosition.Y);
        foreach (var widget in new[] { hud.btnHint.Widget, hud.addIcon, hud.amountIcon })
        {
            // With two opposite corners inside the button's area, the whole widget is inside.
            var area = widget.ScreenRect;
            Assert.True(PlayScreen.HintButton.Contains(Flipped(area.Min)), widget.Name);
            Assert.True(PlayScreen.HintButton.Contains(Flipped(area.Max)), widget.Name);
        }
    });

    /// <summary>
    /// The game measures y up from the bottom and `PlayScreen` down from the top, so y = 0 becomes
    /// `Height`.
    /// </summary>
    private static Vector2 Flipped(Vector2 screen) => screen with { Y = PlayScreen.Height - screen.Y };

    /// <summary>Each failing hint of a level, fed as the game's boards feed it.</summary>
    private static IEnumerable<string> FailingHints(string path)
    {
        var layout = Layout.Read(ContentText.Bundled(path));
        var sights = new VisibilityCheck(layout, PlanOf(layout)).Sights();
        return sights.Where(sight => sight.Fails).Select(sight => sight.ToString());
    }

    /// <summary>The groups of sticker names in which the game's boards offer them.</summary>
    private static List<List<string>> PlanOf(Layout layout)
    {
        using var art = new LevelArt(layout);
        var level = LevelBuilder.Build("Plan", art).Require<Level>();
        var boards = level.phases.OfType<HomeDecorBase>().ToList();
        // Has to run before `spawnOrders` is read below. The names are copied into lists before
        // `art` is disposed.
        boards.ForEach(board => board.AutoAddSpawnOrder());
        return [.. boards.SelectMany(board => board.spawnOrders).SelectMany(page => page.spawnOrders)
            .Select(group => group.items.Select(item => item.Node.Name).ToList())];
    }
}
