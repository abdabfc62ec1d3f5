/*
 * Checks three small popups that SDKManager opens: the connection warning, the update notice and
 * the rating request. Each test starts past the splash through SdkRig.Run, calls the manager, and
 * taps the popup's own buttons. Results are read from the popup, the manager's return value and
 * the journal.
 */
using tolvex.sdk;

namespace Tuckaway.Tests;

public class SmallPopupTests
{
    [Fact]
    public void OnlyAReturningPlayerIsWarnedOfNoConnectionAndCanDismissIt() => SdkRig.Run(game =>
    {
        game.App.Platform.Network = NetworkKind.None;
        Assert.True(SDKManager.Instance.checkConnection());

        Prefs.SetInt("mem_gl_count_play", 10);
        // False means that play is held up and the warning is shown; a player with no plays
        // counted got true above, although the network was missing too.
        Assert.False(SDKManager.Instance.checkConnection("short", "longer"));
        var popup = game.Until<PopupNoConnectionCtr>();
        Assert.Equal(("Warning!", "longer"), (popup.title.Text, popup.msgtxt.Text));

        game.Tap(popup.btClose);
        game.Gone<PopupNoConnectionCtr>(1);
    });

    /// <summary>
    /// Status 1 can be closed and goes after the tap, even when its link is refused; status 2 has
    /// no close button and stays. An empty link falls back to the store page, with the id escaped:
    /// "&amp;" becomes "%26" and "=" becomes "%3D".
    /// </summary>
    [Theory]
    [InlineData(1, "https://example.invalid/new", "https://example.invalid/new")]
    [InlineData(2, "", "market://details?id=my.game%26x%3D1")]
    [InlineData(1, "file:///etc/passwd", null)]
    public void TheUpdateNoticeOpensASafeLinkAndStaysWhenForced(
        int status, string link, string? opened) => SdkRig.Run(game =>
    {
        SDKManager.Instance.showUpdate(1, status, "my.game&x=1", link, "", "");
        Assert.Null(Scenes.Find<UpdateGameController>());

        SDKManager.Instance.showUpdate(3, status, "my.game&x=1", link, "", "Now with cats");
        var popup = game.Until<UpdateGameController>();
        game.Step();
        Assert.Equal(("New version", "Now with cats"), (popup.txtTitle.Text, popup.txtDes.Text));
        Assert.Equal(status == 1, popup.btClose.Node.IsLive);

        game.Tap(popup.btUpdate);
        Assert.Equal(opened, SdkRig.OpenedLinks.SingleOrDefault());
        Assert.Equal(status == 2, popup.Node.IsLive);
    });

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void ARatingEndsTheRequestsAndAGoodOneAsksForAReview(int stars, int reviews) => SdkRig.Run(game =>
    {
        Assert.True(SDKManager.Instance.showRate());
        var popup = game.Until<PopupRateCtl>();
        game.Tap(popup.starButtons[^1]);
        game.Tap(popup.Close);
        Assert.True(SDKManager.Instance.showRate());
        // The popup is reused, so the star tapped before closing must not still be lit.
        Assert.DoesNotContain(popup.stars, star => star.Node.Active);

        game.Tap(popup.starButtons[stars - 1]);
        game.Tap(popup.Rate);

        Assert.Contains($"game_rate_{stars}", SdkRig.Events);
        Assert.Equal(reviews, JournalEntry.All("device", "appReview").Count);
        Assert.False(SDKManager.Instance.showRate());
    });
}
