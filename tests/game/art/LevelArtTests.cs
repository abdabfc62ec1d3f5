/*
 * Checks the pictures and data that LevelArt and RoomArt make from a layout. Build turns a line of
 * statements into a level, whose stickers carry order, ids, dependencies, steps and sprites. The
 * tests compare these with the geometry in the statements, and in places with pixels or with the
 * posed skeleton. Levels and rooms are disposed by the test that made them.
 */
using SkiaSharp;
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class LevelArtTests
{
    /// <summary>
    /// The pebble is written first in both opening cases, yet the order turns round with the
    /// positions: the prop with the smaller second coordinate is further back. The fourth case
    /// repeats the first with under=bench, which overrules the geometry.
    /// </summary>
    [Theory]
    [InlineData("put pebble 1,2; put bench 4.5,1", "bench pebble")]
    [InlineData("put pebble 8,1; put bench 4.5,2", "pebble bench")]
    [InlineData("put crate 4,4; put mat 5,5; put pebble on crate -.8,-.8", "mat crate pebble")]
    [InlineData("put pebble 1,2 under=bench; put bench 4.5,1", "pebble bench")]
    public void DrawingOrderFollowsTheGeometry(string statements, string backToFront)
    {
        using var level = Build(statements);
        Assert.Equal(backToFront.Split(), level.Stickers.OrderBy(s => s.Order).Select(s => s.PropName));
    }

    [Fact]
    public void TwinsShareAnIdAndSupportsComeFirst()
    {
        using var level = Build(
            "put crate 2,2; put crate 6,2; put crate 2,6 wood>sky; put pebble 2,2,2; phase; put pebble on crate2");

        Assert.Equal(["1", "2", "3", "4", "5"], level.Stickers.Select(sticker => sticker.Name));
        // The two plain crates are interchangeable and share the id of the first. The recoloured
        // crate is no twin, so it keeps its own number 3.
        Assert.Equal([1, 1, 3, 4, 5], level.Stickers.Select(sticker => sticker.Id));
        // The first pebble, at height 2 over the first crate, depends on 1. The last one stands on
        // crate2 but comes after the phase break, and lists nothing.
        Assert.Equal(["", "", "", "1", ""], level.Stickers.Select(sticker => string.Concat(sticker.DependsOn)));
    }

    [Fact]
    public void EveryPlaceIsInsideItsPhasesWideView()
    {
        using var level = new LevelArt(Layout.Read(ContentText.Bundled("levels/03-garden.level")));

        Assert.True(level.Phases[0].Views.Wide.Width < level.Phases[1].Views.Wide.Width);
        Assert.All(level.Phases, phase =>
            Assert.All(phase.Stickers, sticker => Assert.True(phase.Views.Wide.Contains(sticker.Position))));
    }

    [Fact]
    public void MovingPropRestsWhereItsSpriteIsAndIdlesAfterItsScript()
    {
        using var level = Build("put flag 4,4 flip then=wave,.5,fall");
        var flag = level.Stickers.Single();

        // The .5 between the animations becomes a step of its own, and the last step is the one
        // that leads into idling.
        Assert.Equal([new(2, "1_wave"), new(0.5f), new StickerStep(0, "1_fall", ThenIdle: true)], flag.Steps);
        Assert.NotNull(flag.Skeleton!.FindAnimation("1_idle"));

        var pose = new Pose(flag.Skeleton);
        // The parts of the unanimated pose are moved to their places and joined into one box. It
        // must match the still sprite's box to within 0.02, or the prop would jump when the
        // skeleton takes over.
        var parts = pose.Slots.ToArray().Select(slot => pose.Picture(slot, out var at)!.Rect.Transformed(at)).ToList();
        var min = parts.Select(part => part.Min).Aggregate(Vector2.Min);
        var max = parts.Select(part => part.Max).Aggregate(Vector2.Max);
        Assert.InRange(Vector2.Distance(flag.Sprite.Rect.Min, min), 0, 0.02);
        Assert.InRange(Vector2.Distance(flag.Sprite.Rect.Max, max), 0, 0.02);
    }

    [Fact]
    public void CrateIsLitFromAboveAndInTheLevelsColours()
    {
        using var level = Build("palette sky=#4080c0; put crate 4,4 wood>sky");
        using var pixels = SKBitmap.FromImage(level.Stickers.Single().Sprite.Image);

        // The samples are taken on the left side, the right side and the top of the crate. The
        // left side has exactly the level's own sky colour, and the other two have shades of it.
        Assert.Equal(SKColor.Parse("#4080c0"), pixels.GetPixel(pixels.Width / 4, pixels.Height * 2 / 3));
        Assert.Equal(SKColor.Parse("#4973ac"), pixels.GetPixel(pixels.Width * 3 / 4, pixels.Height * 2 / 3));
        Assert.Equal(SKColor.Parse("#6a9bcb"), pixels.GetPixel(pixels.Width / 2, pixels.Height / 4));
    }

    [Fact]
    public void InARoomsPictureEverythingStandsOnItsSupport()
    {
        var layout = Layout.Read(
            Sketch.Room("put crate 7,2; put pebble on crate; put poster left 6,4; put poster right 3,4"));
        using var room = new RoomArt(layout);
        var (crate, pebble) = (room.Items[0], room.Items[1]);

        Assert.Equal(["crate", "pebble", "poster", "poster2"], room.Items.Select(item => item.Name));
        // A surface is given relative to its item, so the pebble's foot is moved into the crate's
        // coordinates first.
        Assert.True(Inside(crate.Surfaces.Single(), pebble.Position + pebble.BottomPoint - crate.Position));
        // The pebble is left out because it stands on the crate. The others must have their foot
        // in exactly one region, since Single throws otherwise, and its mount must be theirs.
        Assert.All(room.Items.Except([pebble]), item => Assert.Equal(
            item.Mount, room.Regions.Single(region => Inside(region.Polygon, item.Position + item.BottomPoint)).Mount));
        // A collider is relative to its item too, so zero is the item's own position.
        Assert.All(room.Items, item => Assert.True(Inside(item.Collider, Vector2.Zero)));
    }

    private static LevelArt Build(string statements) => new(Layout.Read(Sketch.Level(statements)));

    /// <summary>
    /// Both arguments must be in the same coordinates, as nothing is converted here.
    /// </summary>
    private static bool Inside(Vector2[] polygon, Vector2 point)
    {
        using var path = Paths.Through(polygon);
        return path.Contains(point.X, point.Y);
    }
}
