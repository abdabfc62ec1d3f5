/*
 * Checks the helpers that the rest of the SDK leans on: day and number formatting, JSON decoding,
 * balances and levels, the action queue, the camera's safe area and the API level. The pure
 * functions are called directly. Those that touch preferences, scene nodes or the device run in an
 * empty sandbox.
 */
using tolvex.sdk;

namespace Tuckaway.Tests;

public class UtilityTests
{
    /// <summary>
    /// One argument is in milliseconds and the other in seconds, and the units are told apart. One
    /// minute across midnight is 1 day, 22 hours within a day are 0, and a span over a leap day is
    /// 366, negative because the first date is the earlier.
    /// </summary>
    [Theory]
    [InlineData("2025-01-01T00:00Z", "2024-12-31T23:59Z", 1)]
    [InlineData("2024-03-01T23:00Z", "2024-03-01T01:00Z", 0)]
    [InlineData("2024-02-28T12:00Z", "2025-02-28T12:00Z", -366)]
    public void DaysAreCountedByTheCalendarInSecondsOrMilliseconds(string from, string to, int days) => Assert.Equal(
        days,
        SdkUtil.SubDay(
            DateTimeOffset.Parse(from).ToUnixTimeMilliseconds(),
            DateTimeOffset.Parse(to).ToUnixTimeSeconds()));

    [Fact]
    public void NumbersAreGroupedAndShortened()
    {
        Assert.Equal("1.234.567", SdkUtil.formatNumber(1234567));
        // Zero gives an empty text, not "0".
        Assert.Equal(["", "999", "1,005"], new[] { 0, 999, 1005 }.Select(SdkUtil.getMoney));
        // Shortening starts at 10,000 and cuts off instead of rounding, so 1,500,000 is "1M".
        Assert.Equal(
            ["9999", "10K", "1M", "2B"],
            new long[] { 9_999, 10_000, 1_500_000, 2_000_000_000 }.Select(SdkUtil.convertMoneyToString));
        // Hours do not wrap at 24: 93,784 seconds are 26 hours, 3 minutes and 4 seconds.
        Assert.Equal("26:03:04", SdkUtil.int2TimeString(93_784));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\":")]
    [InlineData("{} trailing")]
    public void ATextThatIsNoJsonDecodesToNothing(string text) => Assert.Null(Json.Decode(text));

    /// <summary>
    /// 30 - 50 is stopped at 0 and reported as not covered, while spending exactly 30 is covered. A
    /// gain beyond the largest int stays at that value.
    /// </summary>
    [Theory]
    [InlineData(30, -50, 0, false)]
    [InlineData(30, -30, 0, true)]
    [InlineData(int.MaxValue, 5, int.MaxValue, true)]
    public void ABalanceNeverFallsBelowZeroOrWraps(
        int balance, int change, int expected, bool isCovered) => Sandbox.Empty(_ =>
    {
        GameRes.getRes(RES_type.GOLD, balance);

        Assert.Equal(isCovered, GameRes.AddRes(RES_type.GOLD, change, isLog: false));
        // The default of -1 tells a stored 0 from a balance that was never written.
        Assert.Equal(expected, Prefs.GetInt("game_res_gold", -1));
    });

    [Fact]
    public void LevelsAdvanceWithTheCommonOneAndAnOldLevelIsCarriedOver() => Sandbox.Empty(_ =>
    {
        Prefs.SetInt("game_res_level", 12);

        GameRes.transLevelOld2New();
        GameRes.IncreaseLevel(Level_type.Adventure);
        GameRes.IncreaseLevel(Level_type.Common);

        // The old 12 moves to "normal". Adventure goes from 1 to 2 and takes the common level with
        // it, and the common step then makes that 3.
        Assert.Equal(
            [3, 12, 2], new[] { "cm", "normal", "adventure" }.Select(name => Prefs.GetInt($"game_res_lv_{name}")));
    });

    [Fact]
    public void QueuedActionsRunInOrderOnWallClockTimeAndSurviveAFailure() =>
        Sandbox.Empty(new Setup { ExpectsExceptions = true }, game =>
        {
            var queue = Scenes.Add(new Node("Queue")).Add<AdsProcessCB>();
            string ran = "";
            // With the game's clock stopped, the delays can only run on real time.
            Clock.Scale = 0;
            queue.Enqueue(() => ran += "late ", 2);
            queue.Enqueue(() => queue.Enqueue(() => ran += "nested "));
            queue.Enqueue(null);
            queue.Enqueue(() => ran += "first ", 0.0004f);
            game.Step();
            // "nested" is queued while the queue is being worked through, so it lands behind
            // "first" but still runs in the same step. The null is passed over.
            Assert.Equal("first nested ", ran);

            queue.Enqueue(() => throw new InvalidOperationException());
            queue.Enqueue(() => ran += "after ");
            game.Wait(1.9f);
            Assert.Equal("first nested after ", ran);
            game.Wait(0.2f);
            Assert.Equal("first nested after late ", ran);
            // The exception was reported once and did not keep "after" from running.
            Assert.Single(game.Exceptions);
        });

    [Fact]
    public void APartialViewportKeepsItsShareOfTheSafeArea() => Sandbox.Empty(_ =>
    {
        var viewport = new Rect(0.5f, 0.25f, 0.5f, 0.25f);
        var fitter = new Node("Camera", new Camera { Viewport = viewport })
            .Add(new CameraPropertyOverrider { useFullSize = false });

        Assert.Equal(viewport, fitter.SafeSize);
    });

    [Fact]
    public void AnyFailureToReadTheApiLevelGivesZero() => Sandbox.Empty(_ =>
    {
        Native.Register("android.os.Build$VERSION", _ => throw new InvalidOperationException("No such device."));
        Assert.Equal(0, SdkUtil.getAndroidBuildVersion());
    });
}
