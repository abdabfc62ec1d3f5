namespace tolvex.sdk;

/// <summary>
/// A card that shows a promoted game's icon, animated when it has several frames, and opens the game.
/// </summary>
public sealed partial class PromoGame : Component
{
    private const float FrameSeconds = 0.3f;
    private const float RestSeconds = 3.5f;

    /// <summary>The frames, which the card owns; null in the place of one that has not arrived.</summary>
    private Sprite?[] frames = [];

    private TimedTask? animation;

    /// <summary>Counts the showings, so that a picture asked for by an earlier one is dropped.</summary>
    private int showing;

    public PromoGameOb? gameOb { get; private set; }
    public Button? uiBt { get; set; }
    public Image? uiImg { get; set; }
    public Sprite? spDefault { get; set; }

    /// <summary>Whether a picture of the game has been shown.</summary>
    public bool isLoadOk { get; private set; }

    public void intitGame(Button bt, Image img, PromoGameOb? g)
    {
        (uiBt, uiImg) = (bt, img);
        intitGame(g);
    }

    public void intitGame(PromoGameOb? g)
    {
        gameOb = g;
        isLoadOk = false;
        uiBt?.ClearListeners();
        uiBt?.Clicked += onclickOtherGame;
    }

    /// <summary>
    /// Shows the first frame, and takes it over. Without one, the placeholder stands in until it has loaded.
    /// </summary>
    public void show(Sprite? sp)
    {
        if (uiImg is null || gameOb is not { listImgs.Count: > 0 } game)
            return;

        DropFrames();
        uiImg.Sprite = sp ?? spDefault;
        if (sp is null)
        {
            LoadFrame(game.getImg(0), show);
            return;
        }

        frames = [sp, .. new Sprite?[game.listImgs.Count - 1]];
        isLoadOk = true;

        // A card that comes into view reports from its enable hook; one already in view, as in the list, does so here.
        if (IsRunning)
            CrossPromotion.ReportImpression(game);
        Node.Active = true;
        foreach (var (index, url) in game.listImgs.Index().Skip(1))
            LoadFrame(url, frame => TakeFrame(index, frame));
    }

    public void onclickOtherGame()
    {
        if (gameOb is null)
            return;

        FIRhelper.Instance.onClickPromoGame(gameOb);
        SDKManager.Instance.onClickAd();
    }

    protected override void OnEnable()
    {
        if (isLoadOk && gameOb is not null)
            CrossPromotion.ReportImpression(gameOb);
    }

    protected override void OnDestroy() => DropFrames();

    private void LoadFrame(string url, Action<Sprite> take)
    {
        int askedBy = showing;
        ImageLoader.loadImageTexture(url, PromoGameOb.IconSize, PromoGameOb.IconSize, texture =>
        {
            if (askedBy != showing)
                texture?.Dispose();
            else if (ImageLoader.CreateSprite(texture) is { } frame)
                take(frame);
        });
    }

    private void TakeFrame(int index, Sprite frame)
    {
        frames[index] = frame;
        if (!frames.Contains(null))
            animation = StartTask(Animate());
    }

    private IEnumerable<Wait> Animate()
    {
        while (true)
        {
            foreach (var frame in frames)
            {
                uiImg?.Sprite = frame;
                yield return Wait.Seconds(FrameSeconds);
            }

            yield return Wait.Seconds(RestSeconds);
        }
    }

    private void DropFrames()
    {
        showing++;
        animation?.Stop();
        Array.ForEach(frames, frame => frame?.Dispose());
        frames = [];
    }
}
