namespace tolvex.sdk;

/// <summary>The layout of the maker's own full-screen ads: one big picture to click, and a close button.</summary>
internal sealed class HouseAdPage
{
    public HouseAdPage(string name)
    {
        Picture.Node.Add(new Button());
        Root = Kit.Ground().Widget.Named(name).Holding(Picture, Close);
        Root.Active = false;
    }

    /// <summary>Inactive until it is shown.</summary>
    public Widget Root { get; }

    public Image Picture { get; } = Kit.On("Ad", new Image(Icons.Of(Icon.Gift)) { KeepAspect = true }).Filling();
    public Button Close { get; } = Kit.CloseButton().At(Anchor.TopRight, -90, -90);
}
