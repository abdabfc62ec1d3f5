namespace tolvex.sdk;

/// <summary>The layout of the maker's own full-screen ads: a big picture to click, a badge, a close button.</summary>
internal sealed class HouseAdPage
{
    public HouseAdPage(string name)
    {
        Picture.Node.Add(new Button());
        var badge = Kit.Pill(Localised.Text("ad_badge", Kit.SmallTextSize), Palette.Sun).At(Anchor.TopLeft, 130, -90);
        Root = Kit.Ground().Widget.Named(name).Holding(Picture, badge, Close);
        Root.Active = false;
    }

    /// <summary>Inactive until it is shown.</summary>
    public Widget Root { get; }

    public Image Picture { get; } = Kit.On("Ad", new Image(Icons.Of(Icon.Gift)) { KeepAspect = true }).Filling();
    public Button Close { get; } = Kit.CloseButton().At(Anchor.TopRight, -90, -90);
}
