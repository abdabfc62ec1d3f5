/*
 * Checks four rules of play by calling static methods on fixed inputs and comparing exact results.
 * The tune is chosen inside the sandbox; the other three methods are called directly.
 */
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class LevelRulesTests
{
    /// <summary>
    /// The shuffle works in place on the list it is given, so the test reads the same list
    /// afterwards.
    /// </summary>
    [Fact]
    public void A_level_always_deals_its_tray_in_the_same_order()
    {
        List<char> page = [.. "abcdef"];
        StickerPanel.ShuffleByListId(page, 1);
        Assert.Equal("edcfab", string.Concat(page));
    }

    /// <summary>
    /// With one clip, the last index 1 is out of range and the answer is 0.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2)]
    [InlineData(2, 1, 1)]
    [InlineData(1, 1, 0)]
    public void A_tune_is_found_however_few_there_are(int clips, int last, int chosen) =>
        Assert.Equal(chosen, Sandbox.Run(() => Level.ChooseTune(clips, last)));

    /// <summary>
    /// Half of height 10 gives 5; width 20 needs 10 × 16/9 = 17.78.
    /// </summary>
    [Theory]
    [InlineData(20, 10, 17.78f)]
    [InlineData(4, 10, 5)]
    public void A_view_is_fitted_by_its_height_unless_it_is_too_wide(float width, float height, float size) =>
        Assert.Equal(size, CamCtrl.GetOrthoSizeFromBound(new Bounds(new Rect(0, 0, width, height))), 0.01f);

    /// <summary>
    /// A 0.4 by 2 sticker grows 1.5 times, to length 3; one already 4 long stays as it is.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 1)]
    [InlineData(0.7f, 1, 2)]
    [InlineData(0.4f, 2, 1.5f)]
    [InlineData(0.2f, 4, 1)]
    public void A_loose_sticker_is_enlarged_only_as_far_as_its_length_allows(float width, float height, float scale) =>
        Assert.Equal(scale, Item.SpawnScale(new Vector2(width, height), minSize: 0.7f), 0.001f);
}
