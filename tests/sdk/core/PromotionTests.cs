/*
 * Checks the cross-promotion of other games: which game is offered next, how clicked ones are held
 * back, and how cards and buttons show and report them. Store writes the list of games into the
 * preferences, from which FIRhelper picks. Picture tests serve icons from a loopback server whose
 * pictures are as wide as the number in their path, so Width tells which picture a card shows.
 * Clicks and impressions are read back from the journal.
 */
using Newtonsoft.Json;
using tolvex.sdk;

namespace Tuckaway.Tests;

public class PromotionTests
{
    private static FIRhelper Cloud => FIRhelper.Instance!;

    [Fact]
    public void CardsTakeTurnsAndAClickedGameRestsForADay() => SdkRig.Run(game =>
    {
        Store(3);
        // getGamePromo repeats the current game, while nextGamePromo moves on and wraps round
        // after the last. The arguments run from left to right, so their order matters.
        Assert.Equal("0 0 1 2 0", Names(Cloud.getGamePromo(), Cloud.getGamePromo(), Next(), Next(), Next()));

        Cloud.onClickPromoGame(Cloud.getGamePromo());
        Assert.Equal("1 2 1", Names(Cloud.getGamePromo(), Next(), Next()));
        // The stored link is empty, so the click opens a store link built from the package name.
        Assert.Equal(["market://details?id=com.game0"], SdkRig.OpenedLinks);
        Assert.Equal(["app0"], SdkRig.Arguments("attribution", "recordCrossPromoClick"));

        game.Away(20 * 3600);
        Cloud.onClickPromoGame(Cloud.getGamePromo());
        Cloud.onClickPromoGame(Cloud.getGamePromo());
        Assert.Null(Next());

        // Now 25 hours have passed since the click on game 0 but only 5 since those on games 1 and
        // 2, so the check frees game 0 alone and it follows itself.
        game.Away(5 * 3600);
        FIRhelper.checkOvertimePromoClick();
        Assert.Equal("0 0", Names(Next(), Next()));

        static PromoGameOb? Next() => Cloud.nextGamePromo();
    });

    [Fact]
    public void TheListMovesOnAndTakesClickedGamesOnlyToFillUp() => SdkRig.Run(_ =>
    {
        Assert.Null(Cloud.getListGamePromo(3));
        Store(5);
        // Marks games 1 and 4 as clicked without opening a link.
        Prefs.SetString("mem_game_promo_click", ";com.game1,1;com.game4,1");

        Assert.Equal("0 2", Names([.. Cloud.getListGamePromo(2)!]));
        // The first list ended at game 2, so this one starts at 3, passes over 4, and wraps to 0
        // and 2. That makes three, and the clicked game 4 fills the fourth place.
        Assert.Equal("3 0 2 4", Names([.. Cloud.getListGamePromo(4)!]));
        Assert.Equal(3, Prefs.GetInt("mem_idx_promo_ed"));
    });

    [Fact]
    public void PanelsShareAGameAtFirstAndStartAfreshWhenAllAreClicked() => SdkRig.Run(game =>
    {
        Store(2);
        Assert.Equal("0 0", Names(Pick(), Pick()));
        game.Wait(10.1f);
        Assert.Equal("1 0", Names(Pick(), Pick()));

        // These panels keep a click memory of their own, under another key than the cards. With
        // both games in it the choice begins again at game 0.
        Prefs.SetString("mem_game_ntpromo_click", ";com.game0,1;com.game1,1");
        Assert.Equal("0 1", Names(Pick(), Pick()));
        // Store gives the games a wide picture only, so there is nothing to offer for a vertical
        // panel.
        Assert.Null(Cloud.getGame4Native(MyAdNativeOrient.Vertical));

        static PromoGameOb? Pick() => Cloud.getGame4Native(MyAdNativeOrient.Horizontal);
    });

    [Fact]
    public void TheListsCardsShowAndAnimateDownloadedPictures()
    {
        using var server = SdkRig.PictureServer();
        string site = server.Url;
        SdkRig.Run(game =>
        {
            Store(2, index => index == 0 ? $"{site}/10.png,{site}/11.png" : $"{site}/20.png");
            var cards = Show(ListOtherGame.Template()).GetAllBelow<PromoGame>(includeInactive: true);

            game.Until(() => Width(cards[0]) == 11 && Width(cards[1]) == 20, 2);
            // Width 10 after width 11 shows that the animation returns to its first frame.
            game.Until(() => Width(cards[0]) == 10, 4);
            Assert.False(cards[2].Node.Active);
            Assert.Equal(["app0", "app1"], SdkRig.Arguments("attribution", "recordCrossPromoImpression"));

            game.Tap(cards[1]);
            Assert.Equal(["market://details?id=com.game1"], SdkRig.OpenedLinks);
        });
    }

    [Fact]
    public void TheButtonShowsFromTheCacheAndKeepsItsGameForNinetySeconds()
    {
        using var server = SdkRig.PictureServer();
        string site = server.Url;
        SdkRig.Run(game =>
        {
            // The first game's icon is animated, and the button shows its first frame.
            Store(2, index => index == 0 ? $"{site}/10.png,{site}/12.png" : $"{site}/11.png");
            Cloud.getGamePromo();
            game.Wait(1);
            var button = Show(WrapperBtOtherGame.Template());
            game.Until<PromoGame>(1);

            // After 80 seconds the button still shows game 0; 10 more make 90, and game 1 takes
            // over. Each return of the button counts as an impression, even for the same game.
            foreach (var (seconds, width) in new[] { (80, 10), (10, 11) })
            {
                button.Active = false;
                game.Away(seconds);
                button.Active = true;
                Assert.Equal(width, Width(game.Until<PromoGame>(1)));
            }

            Assert.Equal(["app0", "app0", "app1"], SdkRig.Arguments("attribution", "recordCrossPromoImpression"));
        });
    }

    [Fact]
    public void MoreGamesAreReloadedAndTheirMediaFetched()
    {
        using var server = SdkRig.PictureServer();
        string entry =
            $"name:Cats,icon:{server.Url}/9.png,gid:com.cats,play:1,stic:0,ads:{server.Url}/text,link:market://x";
        Sandbox.Play(game =>
        {
            // Entries are split by semicolons and fields by commas. The first entry has too few
            // fields and is dropped on saving, while the second must come back unchanged, colons
            // in its addresses included.
            Prefs.SetString("my_more_game_data_mem", $"name:too,icon:few,gid:parts,play:1;{entry}");
            game.Wait(1);
            SDKManager.Instance.saveMoreGame();
            Assert.Equal(entry, Prefs.GetString("my_more_game_data_mem"));
        });

        // The requests are sorted because their order of arrival is not part of the rule.
        Assert.Equal(["/9.png", "/text"], server.Requests.Select(request => request.Target).Order());
    }

    private static void Store(int count, Func<int, string>? icon = null)
    {
        var games = Enumerable.Range(0, count).Select(index => new Dictionary<string, string>
        {
            ["name"] = $"{index}",
            ["pkg"] = $"com.game{index}",
            ["appid"] = $"app{index}",
            ["icon"] = icon?.Invoke(index) ?? "",
            ["link"] = "",
            ["des"] = "",
            ["ad_h"] = "wide.png",
        });
        Prefs.SetString("cf_game_promo", $$"""{"games":{{JsonConvert.SerializeObject(games)}}}""");
    }

    private static string Names(params PromoGameOb?[] games) => string.Join(' ', games.Select(game => game?.name));

    /// <summary>
    /// Null until a picture has arrived, so a wait for a width simply goes on.
    /// </summary>
    private static int? Width(PromoGame card) => card.uiImg?.Sprite?.Image.Width;

    private static Widget Show(Widget widget) => Scenes.Add(Canvas.Create("Screen", 0)).Children.Add(widget);
}
