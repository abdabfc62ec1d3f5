namespace tolvex.sdk;

/// <summary>A board with faces. Unless a network says otherwise, it is loaded when any of them is.</summary>
public abstract class AdBoard<TFace> : BaseAdCanvasObject where TFace : IBoardFace
{
    /// <summary>Null until the board is initialised.</summary>
    private Dictionary<Node, TFace>? dicAds;

    public List<TFace> listAdInfo { get; } = [];
    public bool isAdLoaded { get; protected set; }

    protected bool IsInitialised => dicAds is not null;
    protected IEnumerable<TFace> Faces => dicAds?.Values ?? Enumerable.Empty<TFace>();

    /// <summary>Whether the board shows from the start, before it has a creative.</summary>
    protected virtual bool ShowsUnloaded => AdCanvasHelper.cf_adcanvas_alshow == 1;

    public override void initAds(BaseAdCanvas adhelper, string placement, Sprite? ttdf)
    {
        base.initAds(adhelper, placement, ttdf);
        dicAds ??= listAdInfo.ToDictionary(face => face.Key);
        isAdLoaded = isLoaded() || ShowsUnloaded;
        if (isAdLoaded)
            showAds();
        else
            hideAds();
    }

    public override bool isLoaded() => isAdLoaded = Faces.Any(face => face.isAdLoaded);

    public virtual void showAds() => SetShown(true);

    public virtual void hideAds() => SetShown(false);

    protected sealed override void ForgetFaces() => dicAds = null;

    private void SetShown(bool isShown)
    {
        setStatusObj(disableObj || !isShown);
        foreach (var face in Faces)
            face.SetShown(isShown);
    }
}
