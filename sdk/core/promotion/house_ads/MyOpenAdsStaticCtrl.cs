using GamePlugins;

namespace tolvex.sdk;

/// <summary>One of the maker's own ads on the popup stack. It fetches its picture itself.</summary>
public sealed class MyOpenAdsStaticCtrl : BasePopup
{
    private const int PictureWidth = 720;
    private const int PictureHeight = 1280;

    private string _link = "";

    /// <summary>Whether a click on the ad also closes it.</summary>
    public bool isClose { get; set; } = true;

    public required Node btCclose { get; init; }

    /// <summary>A button on its node is the ad's own.</summary>
    public required Image imgBg { get; init; }

    public static Widget Template()
    {
        var page = new HouseAdPage(nameof(MyOpenAdsStaticCtrl));
        var popup = new MyOpenAdsStaticCtrl
        {
            backBtn = page.Close,
            btCclose = page.Close.Node,
            imgBg = page.Picture,
            showAnimationClip = ViewClip.FadeIn,
            hideAnimationClip = ViewClip.FadeOut,
        };
        return page.Root.Add(popup).Widget;
    }

    /// <param name="close">Whether the close button appears, after a few seconds.</param>
    /// <param name="imgurl">The picture's address.</param>
    /// <param name="linkstore">What a click opens.</param>
    public void initAds(bool close, string imgurl, string linkstore)
    {
        _link = linkstore;
        btCclose.Active = false;
        if (close)
            Later(PopupMyOpenAds.SecondsBeforeClose, () => btCclose.Active = true);
        ImageLoader.loadImageTexture(imgurl, PictureWidth, PictureHeight, texture =>
            imgBg.Sprite = ImageLoader.CreateSprite(texture) ?? imgBg.Sprite);
    }

    public void onClickAds()
    {
        if (isClose)
            OnCloseClick();
        Device.OpenUrl(_link);
    }

    protected override void SetupUI()
    {
        base.SetupUI();
        imgBg.Node.Get<Button>()?.Clicked += onClickAds;
    }
}
