/*
 * Lays out the rooms' tab as a heading over a grid, and keeps the grid's content widget so that
 * initialising the panel can create the rooms inside it.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The tab that lists the decor rooms.</summary>
public sealed class UIDecorMenuPanel : UIMenuTabPanel
{
    public required Widget decorContainer { get; init; }

    /// <summary>In the order of the rooms.</summary>
    public List<UILevelDecor> uILevelDecors { get; } = [];

    public static UIDecorMenuPanel Build()
    {
        var grid = UILevelDecor.BuildGrid();
        var panel = new UIDecorMenuPanel { decorContainer = grid.Content };
        Root("Rooms", panel).Holding(
            Heading(Localised.Text("tab_rooms")),
            grid.Filling(new Insets(0, HeadingHeight, 0, UIMenuTabSystem.BarTop - 70)));
        return panel;
    }

    public override void Initialize()
    {
        base.Initialize();
        CreateMenuLevel();
    }

    /// <summary>
    /// Adds to the list without clearing it, so it should run once for a panel.
    /// </summary>
    public void CreateMenuLevel() => uILevelDecors.AddRange(UILevelDecor.CreateAll(decorContainer));
}
