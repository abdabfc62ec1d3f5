/*
 * Picks a game on the first frame and at each later enabling, and shows it on the card. GameInTurn
 * chooses the game, ReadIcon fetches its icon from the cache, and Show hands both to the card. If
 * the icon cannot be read, a game from getGameHasIcon takes its place.
 */
using SkiaSharp;

namespace tolvex.sdk;

/// <summary>The single promotion button. It appears only with a picture that is already in the cache.</summary>
public sealed partial class WrapperBtOtherGame : Component
{
    /// <summary>The least time for which it keeps a game.</summary>
    private const int RotationMs = 90_000;

    /// <summary>
    /// When a game was last taken from FIRhelper; 0 means none yet.
    /// </summary>
    private long timeShoPromogame;
    private PromoGameOb? gameProCurr;
    /// <summary>
    /// Keeps OnEnable from showing a game before the first frame has done so.
    /// </summary>
    private bool isfirst = true;

    public required PromoGame gameOther { get; init; }

    public void showPromoGame()
    {
        Trace(0);
        // Hidden before the checks, so an early return leaves no old card in view.
        gameOther.Node.Active = false;
        if (GameInTurn() is not { } game || !ImageLoader.IsCached(game.getImg(0)))
        {
            Trace(2);
            return;
        }

        Trace(110);
        ReadIcon(game, texture =>
        {
            if (texture is not null)
                Show(game, texture, 1100);
            else if (FIRhelper.Instance.getGameHasIcon() is { } other)
                ReadIcon(other, otherTexture => Show(other, otherTexture, 1101));
            else
                Show(game, null, 1103);
        });
    }

    protected override void OnFirstFrame()
    {
        isfirst = false;
        showPromoGame();
    }

    protected override void OnEnable()
    {
        if (!isfirst)
            showPromoGame();
    }

    private static void ReadIcon(PromoGameOb game, onLoadImageTexture receive)
    {
        string name = ImageLoader.url2nameData(game.getImg(0), DownLoadUtil.TypeImage);
        ImageLoader.Instance.loadTexttureFromCache(name, PromoGameOb.IconSize, PromoGameOb.IconSize, receive);
    }

    private static void Trace(int branch) => SdkUtil.logd($"promo showPromoGame {branch}");

    private PromoGameOb? GameInTurn()
    {
        long now = GameHelper.CurrentTimeMilisReal();
        bool hasHadGame = timeShoPromogame > 0;
        Trace(hasHadGame ? 11 : 10);
        // With a game taken at 1,000,000, a call at 1,060,000 keeps it, and one at 1,090,000 moves
        // on.
        if (hasHadGame && now - timeShoPromogame < RotationMs)
            return gameProCurr;

        // The first request accepts FIRhelper's current card, later ones make it pick anew. If it
        // has none, the last game shown stays and the time is not renewed, so the next call asks
        // again.
        if ((hasHadGame ? FIRhelper.Instance.nextGamePromo() : FIRhelper.Instance.getGamePromo()) is not { } game)
            return gameProCurr;

        Trace(100);
        timeShoPromogame = now;
        return game;
    }

    private void Show(PromoGameOb game, SKImage? texture, int branch)
    {
        // The icon comes through a callback, by which time this component may be gone.
        if (!this.Exists())
            return;

        Trace(branch);
        // Set here and not in GameInTurn, so that it names the game really shown, even a
        // substitute.
        gameProCurr = game;
        gameOther.intitGame(game);
        gameOther.show(ImageLoader.CreateSprite(texture));
    }
}
