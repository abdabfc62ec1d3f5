/*
 * Checks how popups and screens are stacked, replaced, cached and closed, and how the house ads
 * built on them behave. ManagerWith and the screen templates register small private views, which
 * the managers then show by type. Leaving views get a one-second clip, so a test can look at the
 * state while one is on its way out.
 */
using GamePlugins;
using tolvex.sdk;

namespace Tuckaway.Tests;

public class ViewFrameworkTests
{
    private static readonly ViewClip OneSecond = ViewClip.FadeOut with { Length = 1 };

    [Fact]
    public void TheBackdropStaysUnderTheTopPopupThatWantsIt() => Sandbox.Empty(_ =>
    {
        var manager = ManagerWith(new Lower(), new Upper());
        PopupManager.ShowPopup<Lower>();
        // With overlay the popup joins those already open; without it, it replaces them.
        PopupManager.ShowPopup<Upper>(overlay: true);
        Assert.Equal("Lower Veil Upper", Shown());

        // Showing an open popup again brings it to the top, and the veil moves to lie right under
        // it.
        PopupManager.ShowPopup<Lower>(overlay: true);
        Assert.Equal("Upper Veil Lower", Shown());
        // True means that another popup is still open after this one closed, and false that the
        // last one has gone.
        Assert.True(PopupManager.SequenceHidePopup());
        Assert.Equal("Veil Upper", Shown());
        Assert.False(PopupManager.SequenceHidePopup());
        Assert.Equal("", Shown());

        string Shown() => string.Join(' ', manager.parent.Children.Where(child => child.Active));
    });

    [Fact]
    public void APopupWaitsForTheOneItReplacesAndACachedOneComesBack() => Sandbox.Empty(game =>
    {
        ManagerWith(new Lower { hideAnimationClip = OneSecond, isCache = true }, new Upper());
        var lower = PopupManager.ShowPopup<Lower>()!;
        bool hasEntered = false;
        var upper = PopupManager.ShowPopup<Upper>(() => hasEntered = true);
        // The new popup enters only when the old one's clip of one second is over, so 0.9 is too
        // early and 1.1 is enough.
        game.Wait(0.9f);
        Assert.False(hasEntered);
        game.Wait(0.2f);
        Assert.True(hasEntered);

        Assert.Same(lower, PopupManager.ShowPopup<Lower>());
        // Upper has neither a clip nor caching, so it is destroyed at once when replaced.
        Assert.False(upper.Exists());

        // A clip could not advance on a stopped clock, so Hide has to finish without playing it.
        Clock.Scale = 0;
        lower.Hide();
        Assert.False(lower.Node.Active);
    });

    [Fact]
    public void AScreenThatIsStillLeavingDoesNotUnseatItsSuccessor() => Sandbox.Empty(game =>
    {
        ScreenManager.Instance.Templates.Add(Kit.On("First", new First { hideAnimationClip = OneSecond }));
        ScreenManager.Instance.Templates.Add(Kit.On("Second", new Second()));
        var first = ScreenManager.ShowScreen<First>();
        var second = ScreenManager.ShowScreen<Second>();

        // First finishes leaving a second after Second took its place; that late end must not
        // clear currentScreen.
        game.Wait(2);

        Assert.False(first.Exists());
        Assert.Same(second, ScreenManager.Instance.currentScreen);
    });

    [Fact]
    public void HouseAdsCanBeClosedOnlyAfterAWhileAndOpenTheirLink() => SdkRig.Run(game =>
    {
        var stacked = PopupManager.ShowPopup<MyOpenAdsStaticCtrl>()!;
        stacked.initAds(close: true, "", "https://example.invalid/ad");
        // The close button comes after about 3 seconds, though close was asked for from the start.
        game.Wait(2.9f);
        Assert.False(stacked.btCclose.Active);
        game.Wait(0.2f);
        Assert.True(stacked.btCclose.Active);
        game.Tap(stacked.imgBg);
        game.Gone<MyOpenAdsStaticCtrl>(1);

        List<int> states = [];
        var single = PopupMyOpenAds.Template().Require<PopupMyOpenAds>();
        SDKManager.Instance.CanvasLoading.Children.Add(single);
        var ad = new MyOpenAdsOb();
        Assert.True(ad.fromString("gid:com.cats,id:4"));
        // The callback is handed over before the node is made active, so that it is there to hear
        // Shown.
        single.initAds(ad, states.Add);
        single.Node.Active = true;
        game.Tap(single.imgContent);
        single.Node.DestroyNow();

        Assert.Equal([PopupMyOpenAds.Shown, PopupMyOpenAds.Gone], states);
        // The second ad names no link, so its tap opens the store page for its gid.
        Assert.Equal(["https://example.invalid/ad", "market://details?id=com.cats"], SdkRig.OpenedLinks);
    });

    /// <summary>
    /// The type's name becomes the node's name, which is what the backdrop test reads back.
    /// </summary>
    private static PopupManager ManagerWith(params BasePopup[] popups)
    {
        PopupManager.Instance.Templates.AddRange(popups.Select(popup => Kit.On(popup.GetType().Name, popup)));
        return PopupManager.Instance;
    }

    private sealed class Lower : BasePopup;

    private sealed class Upper : SingletonPopup<Upper>;

    private sealed class First : BaseScreen;

    private sealed class Second : SingletonScreen<Second>;
}
