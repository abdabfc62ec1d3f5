namespace tolvex.sdk;

// Each popup is made on first use and kept.
public sealed partial class SDKManager
{
    private const float TabletPopupScale = 0.9f;

    private PopupNoConnectionCtr? PopupLoseConnection;
    private UpdateGameController? updateGameController;
    private PopupRateCtl? ratePopControl;

    internal Node PopupHost => PopupShowFirstAds.Parent ?? Node;

    /// <summary>
    /// False, with a warning on screen, when there is no network. New players are let through regardless.
    /// </summary>
    public bool checkConnection(string? title = "", string? msg = "")
    {
        bool isNewPlayer = Prefs.GetInt(LaunchCountKey) < Prefs.GetInt("cf_count_open_checkcon", 10) &&
            GameRes.LevelCommon() < Prefs.GetInt("cf_lv_checkcon", 50);
        if (Device.Network != NetworkKind.None || isNewPlayer)
            return true;

        Reopen(ref PopupLoseConnection, SdkPopups.NoConnection).show(title, msg);
        return false;
    }

    /// <inheritdoc cref="UpdateGameController.showUpdate"/>
    public void showUpdate(int verup, int status, string? gameid, string? link, string? title, string? des)
    {
        updateGameController ??= SdkPopups.Open<UpdateGameController>(SdkPopups.Update, canvasUpdate);
        updateGameController.showUpdate(verup, status, gameid, link, title, des);
    }

    /// <summary>Asks for a rating; false when the player has already given one.</summary>
    public bool showRate()
    {
        if (PopupRateCtl.HasRated)
            return false;

        Reopen(ref ratePopControl, SdkPopups.Rate);
        return true;
    }

    /// <summary>Whether the rating request is due at a level.</summary>
    public bool isShowRate(int level) => $",{Prefs.GetString("mem_lv_showrate", ",4,22,41,")},".Contains($",{level},");

    private T Reopen<T>(ref T? popup, string path) where T : Component
    {
        popup ??= SdkPopups.Open<T>(path, PopupHost);
        if (SdkUtil.isiPad())
            popup.Node.Children[0].Scale = TabletPopupScale;
        popup.Node.Active = true;
        return popup;
    }
}
