namespace tolvex.sdk;

// PENDING(mediation)
public sealed partial class AdsHelper : Component
{
    public static AdsHelper? Instance { get; set; }

    public bool isFullLoadWhenClose { get; init; }
    public bool isGiftLoadWhenClose { get; init; }
    public int statusLogicIron { get; set; }
    public int levelCurr4Full { get; set; }
    public int levelCurr4Gift { get; set; }

    public void loadFull4ThisTurn(
        string placement, bool isSplash, int level, int typeImg, bool ischecknumover = true, AdCallBack? cb = null)
    { }

    public void loadGift4ThisTurn(string placement, int lv, AdCallBack? cb) { }
}
