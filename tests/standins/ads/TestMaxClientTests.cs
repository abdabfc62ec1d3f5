/*
 * Tests the ad client behind IMaxClient.Current: which events follow a call, where a banner lies
 * and how a failed one is retried. Each test opens an empty sandbox, two of them with the client's
 * behaviour set under "max" in the settings, then calls the client and lets the clock run until
 * the answers arrive. Handlers are subscribed before the calls, so that no answer is missed.
 */
using tolvex.sdk;
using Tuckaway.StandIns;

namespace Tuckaway.Tests;

public class TestMaxClientTests
{
    private static IMaxClient Max => IMaxClient.Current;

    [Theory]
    [InlineData("{}", "loaded displayed revenue reward hidden")]
    [InlineData("""{ "fill": false }""", "load-failed display-failed")]
    [InlineData("""{ "show": "refuse" }""", "loaded display-failed")]
    [InlineData("""{ "show": "fail" }""", "loaded display-failed")]
    public void EveryCallIsAnsweredAfterItHasReturned(string behaviour, string expected) =>
        Sandbox.Empty(new Setup { Settings = $$"""{ "ads": { "max": {{behaviour}} } }""" }, game =>
        {
            List<string> heard = [];
            var ads = Max.RewardedAds;
            Max.Started += _ => heard.Add("started");
            // No interstitial is loaded, so this must stay silent; if it spoke, the final
            // comparison would fail.
            Max.Interstitials.Loaded += _ => heard.Add("another format's");
            ads.Loaded += _ => heard.Add("loaded");
            ads.LoadFailed += _ => heard.Add("load-failed");
            ads.Displayed += _ => heard.Add("displayed");
            ads.DisplayFailed += (_, _) => heard.Add("display-failed");
            ads.RevenuePaid += _ => heard.Add("revenue");
            ads.RewardEarned += _ => heard.Add("reward");
            ads.Hidden += _ => heard.Add("hidden");

            Clock.Scale = 0;
            Max.SetKey("the-secret");
            Max.Start();
            ads.Load("gift");
            // An event raised inside Start or Load would already be in the list.
            Assert.Empty(heard);
            game.Wait(1);
            ads.Show("gift");
            // These are "started" and the load's result; Show has only just returned, so its own
            // answer is not there yet.
            Assert.Equal(2, heard.Count);
            // Long enough for an ad that nobody closes to end by itself.
            game.Wait(11);

            Assert.Equal($"started {expected}", string.Join(' ', heard));
            Assert.DoesNotContain(JournalEntry.All(), entry => entry.Args.ToString().Contains("the-secret"));
        });

    [Fact]
    public void ABannerIsHiddenUntilShownAndKnowsItsPlace() => Sandbox.Empty(game =>
    {
        Max.Banners.SetWidth("banner", 320);
        Max.Banners.Create("banner", MaxBannerPosition.BottomCenter);
        game.Wait(1);
        Assert.Null(Scenes.Find<BannerAd>());

        Max.Banners.Show("banner");
        Max.Banners.Move("banner", MaxBannerPosition.TopCenter);
        // The two measures have different origins: ScreenRect counts y from the bottom, so the
        // banner's upper edge is at the screen's height, while the layout gives 0 for the same
        // place.
        Assert.Equal(Screen.Height, game.Until<BannerAd>().Widget.ScreenRect.Max.Y, tolerance: 1);
        Assert.Equal((0, 320), (Max.Banners.GetLayout("banner").Y, MathF.Round(Max.Banners.GetLayout("banner").Width)));

        Max.Banners.Destroy("banner");
        Assert.Null(Scenes.Find<BannerAd>());
    });

    [Fact]
    public void AFailedBannerIsRetriedUntilItIsDestroyed() =>
        Sandbox.Empty(new Setup { Settings = """{ "ads": { "max": { "fill": false } } }""" }, game =>
        {
            int failures = 0;
            Max.Banners.LoadFailed += _ => failures++;
            Max.Banners.Create("banner", MaxBannerPosition.BottomCenter);
            // There is a single Create, so the second failure comes from a retry.
            game.Until(() => failures == 2);

            Max.Banners.Destroy("banner");
            game.Wait(60);
            Assert.Equal(2, failures);
        });
}
