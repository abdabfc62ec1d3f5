namespace Tuckaway.Game;

public sealed partial class UIScreenSicker
{
    private const float SlideTime = 0.7f;
    private const float HintButtonOffScreen = 137;

    /// <summary>The pages of the board in play.</summary>
    private readonly List<StickerPanel> stickerPanels = [];

    /// <summary>The board in play.</summary>
    public HomeDecorBase? decorBase { get; private set; }

    public StickerPanel? currentPanel { get; private set; }

    public required Widget tray { get; init; }

    /// <summary>Gives the tray to a board. Its first page slides in if another board's is on show.</summary>
    /// <param name="idLevel">Seeds the order of the slots.</param>
    public void SetupItem(HomeDecorBase homeDecor, List<SpawnOrderParent> spawnOrderItems, int idLevel)
    {
        decorBase = homeDecor;
        stickerPanels.Clear();
        foreach (var page in spawnOrderItems)
        {
            var panel = StickerPanel.Build();
            panel.Node.Active = false;
            tray.Children.Add(panel.Node);
            panel.Init(page, idLevel);
            stickerPanels.Add(panel);
        }

        if (currentPanel is not null && stickerPanels.Count > 0)
            Sounds.Play(Sounds.Woosh);
        SwitchPanel(0);
    }

    public void UpdateCurrentPanelProgress() => currentPanel?.UpdateProcess();

    /// <summary>Turns to a page of the board in play; a page that it does not have changes nothing.</summary>
    public void SwitchPanel(int id)
    {
        if (stickerPanels.ElementAtOrDefault(id) is not { } next || next == currentPanel)
            return;
        if (id != 0)
            Sounds.Play(Sounds.Woosh);

        next.Node.Active = true;
        if (currentPanel is not null)
        {
            SlideOut(currentPanel.Widget);
            next.Widget.Offset = next.Widget.Offset with { X = Widget.Rect.Width };
            next.Widget.SlideXTo(0, SlideTime);
        }

        currentPanel = next;
    }

    /// <summary>Clears the tray and the hint button off the screen for good.</summary>
    public void EndPanel()
    {
        if (currentPanel is not null)
            SlideOut(currentPanel.Widget);
        btnHint.Widget.SlideXTo(HintButtonOffScreen, SlideTime);
    }

    private void SlideOut(Widget page)
    {
        page.KillTweens();
        page.SlideXTo(-Widget.Rect.Width, SlideTime).OnComplete(() => page.Active = false);
    }
}
