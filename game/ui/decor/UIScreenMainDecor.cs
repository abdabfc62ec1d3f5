/*
 * Shows the rooms in a scrolling grid below a title and a back button. Template keeps the grid's
 * still empty content as decorContainer, and Initialize fills it with the room buttons, whose
 * locks are decided at that moment.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The list of rooms as a screen of its own.</summary>
public sealed class UIScreenMainDecor : ScreenUI
{
    private const float TopBarHeight = 190;

    public required Button backBtn { get; init; }
    public required Widget decorContainer { get; init; }

    public static Widget Template()
    {
        // The insets keep the rooms clear of the title bar above and of the banner's height below,
        // however far they scroll.
        var grid = UILevelDecor.BuildGrid().Filling(new Insets(0, TopBarHeight, 0, Kit.BannerHeight));
        var screen = new UIScreenMainDecor
        {
            backBtn = Kit.IconButton(Icon.Left).At(Anchor.TopLeft, 96, -106),
            decorContainer = grid.Content,
        };
        var title = Localised.Text("tab_rooms", Kit.TitleSize).At(Anchor.Top, 0, -104, 600, 84);
        return PopupKit.Root(screen, Kit.Ground(), grid, title, screen.backBtn);
    }

    public override void Initialize(UIManager manager)
    {
        base.Initialize(manager);
        backBtn.Clicked += OnBackBtnClicked;
        CreateMenuLevel();
    }

    private void CreateMenuLevel() => UILevelDecor.CreateAll(decorContainer);

    private void OnBackBtnClicked() => uiManager.ShowScreen<UIStickerMainMenuScreen>();
}
