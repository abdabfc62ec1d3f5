namespace tolvex.sdk;

/// <summary>A helper that reuses its boards, and copies a size's template when none of that size is free.</summary>
/// <param name="defaultPlacement">The placement of a template that has not been handed out yet.</param>
/// <param name="logName">The network's name in the log.</param>
public abstract class PooledBoardHelper<TPool>(string defaultPlacement, string logName) : BaseAdCanvas
    where TPool : BoardPool, new()
{
    public Dictionary<AdCanvasSize, TPool> listAdsFree { get; } = [];
    public Dictionary<AdCanvasSize, TPool> listAdsUse { get; } = [];

    /// <summary>How many boards of one size may be in use at a time.</summary>
    protected virtual int MostInUse => 15;

    protected string LogPrefix => $"adcv {logName}";

    private static Sprite? DefaultTexture => AdCanvasHelper.Instance?.textureDefault;

    public override void onAwake()
    {
        foreach (var template in AdsPrefabs)
        {
            template.initAds(this, defaultPlacement, DefaultTexture);
            listAdsFree.Add(template.adType, new TPool());
            listAdsUse.Add(template.adType, new TPool());
            Shelve(template);
        }
    }

    public override void onShowCmpNative() => LogConsent($"{LogPrefix} onShowCmpiOS");

    public override void onCMPOK(string iABTCv2String) => LogConsent($"{LogPrefix} onCMPOK={iABTCv2String}");

    public BaseAdCanvasObject? getPrefab(AdCanvasSize type) => Array.Find(AdsPrefabs, board => board.adType == type);

    /// <summary>Puts a board into use; null when the size has no template, or too many boards in use.</summary>
    public virtual BaseAdCanvasObject? getAdsWithType(
        AdCanvasSize type, string placement, Vector3 pos, Vector3 forward, Node? _target,
        int stateLookat, bool isFloowY)
    {
        if (!listAdsUse.TryGetValue(type, out var used) || used.listAds.Count >= MostInUse)
            return null;
        if ((TakeFree(type) ?? CopyTemplate(type, placement)) is not { } board)
            return null;

        board.Place(pos, forward, _target, stateLookat);
        used.listAds.Add(board);
        board.Node.Active = true;
        board.setPlacement(placement);
        board.setFollowY(isFloowY, BaseAdCanvasObject.TargetsOwnHeight);
        board.enableMesh();
        return board;
    }

    public override void freeAd(BaseAdCanvasObject? ad)
    {
        if (ad is not null && listAdsUse.TryGetValue(ad.adType, out var used) && used.listAds.Remove(ad))
            Shelve(ad);
    }

    public override void freeAll()
    {
        foreach (var used in listAdsUse.Values)
        {
            while (used.listAds is [.., var newest])
                freeAd(newest);
        }
    }

    protected virtual void LogConsent(string line) => SdkUtil.logd(line);

    protected override void OnDestroy()
    {
        listAdsFree.Clear();
        listAdsUse.Clear();
    }

    /// <summary>A board that holds a creative goes first.</summary>
    private BaseAdCanvasObject? TakeFree(AdCanvasSize type)
    {
        var free = listAdsFree[type].listAds;
        var board = free.Find(candidate => candidate.isLoaded()) ?? free.FirstOrDefault();
        if (board is not null)
            free.Remove(board);
        return board;
    }

    private BaseAdCanvasObject? CopyTemplate(AdCanvasSize type, string placement)
    {
        var copy = getPrefab(type)?.CopyAsNew();
        copy?.initAds(this, placement, DefaultTexture);
        return copy;
    }

    private void Shelve(BaseAdCanvasObject board)
    {
        listAdsFree[board.adType].listAds.Add(board);
        board.LoadListener = null;
        board.Node.Active = false;
    }
}
