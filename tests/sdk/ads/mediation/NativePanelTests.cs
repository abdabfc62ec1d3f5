/*
 * Tests two on-screen pieces: native ad panels that show promoted games, and the overlay that
 * waits for an ad to load. Promote stores the list of games, serves their pictures from a fake web
 * host and returns a canvas, so it has to run before AddPanel puts panels there. The panels then
 * fetch, rotate and compete for clicks as game time passes.
 */
using SkiaSharp;
using tolvex.sdk;
using static Tuckaway.Tests.AdRig;

namespace Tuckaway.Tests;

public class NativePanelTests
{
    [Fact]
    public void Panels_show_a_promoted_game_and_only_the_top_layer_takes_clicks() => Run("", rig =>
    {
        var canvas = Promote("Pebbles", "Lanterns");
        var screen = AddPanel(canvas, E_PlacementNative.nt_main, y: 500);
        rig.Game.Until(() => screen.adNativeObject.Node.Active);
        Assert.Equal("Pebbles", screen.adNativeObject.headlineTxt.Text);

        rig.Game.Wait(47);
        Assert.Equal("Lanterns", screen.adNativeObject.headlineTxt.Text);

        // The two popups share layer 3, so neither silences the other, while the screen panel on
        // the default layer -1 loses its clicks until both are destroyed.
        var popups = new[] { -50, -600 }.Select(y => AddPanel(canvas, E_PlacementNative.nt_win, y, layer: 3)).ToList();
        rig.Game.Wait(1);
        Assert.Equal(
            [false, true, true], popups.Prepend(screen).Select(panel => panel.adNativeObject.btntGame!.TakesInput));

        popups.ForEach(panel => panel.Node.DestroyNow());
        rig.Game.Tap(screen.adNativeObject.btntGame!);
        Assert.Equal("click_promont", Events("click_promont"));

        rig.Ads.parserConfigAdsPlacement("""{"nt_main":{"flag":0}}""");
        // The new rule is followed when the panel is switched on again, hence the off and on.
        screen.Node.Active = false;
        screen.Node.Active = true;
        Assert.False(screen.adNativeObject.Node.Active);
    });

    [Fact]
    public void The_loading_overlay_reports_a_ready_ad_or_gives_up() => Run("", rig =>
    {
        var overlay = rig.Ads.Node.GetBelow<LoadingAdsCtr>(includeInactive: true)!;
        foreach (var (stock, state) in new[] { ("", LoadingAdsCtr.TimedOut), ("0:full", LoadingAdsCtr.Ready) })
        {
            List<int> heard = [];
            overlay.showPgr("level", heard.Add);
            // At 2.9 seconds the overlay is still waiting in both passes. Stock added at that
            // moment turns the second pass into Ready; the first stays empty and times out before
            // 3.9, with exactly one answer heard.
            rig.Game.Wait(2.9f);
            Assert.True(overlay.Node.IsLive);
            rig.Script.Stock = stock;
            rig.Game.Wait(1);
            Assert.Equal([state], heard);
            Assert.False(overlay.Node.Parent!.Active);
        }
    });

    private static Widget Promote(params string[] names)
    {
        using var picture = Sprite.Paint(8, 8, canvas => canvas.Clear(SKColors.Teal)).Encode();
        // The bytes are copied out because the picture is disposed when this method returns, while
        // the web handler answers requests later.
        byte[] file = picture.ToArray();
        Web.Serve("pictures.test", _ => new WebResponse(200, file));
        var games = names.Select(name => $$"""
            {"pkg":"{{name}}","name":"{{name}}","appid":"","link":"","des":"A quiet game",
             "icon":"http://pictures.test/{{name}}-icon.png","ad_h":"http://pictures.test/{{name}}.png"}
            """);
        Prefs.SetString("cf_game_promo", $$"""{"games":[{{string.Join(',', games)}}]}""");
        return Scenes.Add(Canvas.Create("Screen", 0));
    }

    private static AdsNativeWrapper AddPanel(Widget canvas, E_PlacementNative placement, float y, int layer = -1)
    {
        var panel = AdsNativeWrapper.Template(placement).At(Anchor.Center, 0, y);
        // The layer is set before the panel joins the canvas, so it is in place from the panel's
        // first moment there.
        panel.layerObject = layer;
        canvas.Holding(panel);
        return panel;
    }
}
