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
        var grid = new GridLayout
        {
            CellSize = new Vector2(470, 520),
            CellsPerLine = 2,
            Spacing = new Vector2(40, 50),
            Padding = new Insets(0, 30, 0, 120),
            Alignment = Anchor.Top,
        };
        var rooms = new Widget("List", grid, new ContentFitter(Axis.Vertical)) { Dock = Anchor.TopEdge };
        var panel = new UIDecorMenuPanel { decorContainer = rooms };
        Root("Rooms", panel).Holding(
            Heading(Localised.Text("tab_rooms")),
            new Widget("View", new Image(Color.Clear), new Mask(), new ScrollView { Content = rooms })
                .Filling(new Insets(0, HeadingHeight, 0, UIMenuTabSystem.BarTop - 70))
                .Holding(rooms));
        return panel;
    }

    public override void Initialize()
    {
        base.Initialize();
        CreateMenuLevel();
    }

    public void CreateMenuLevel()
    {
        foreach (var room in DataManager.Instance.levelDecorSO.decorList)
        {
            var button = UILevelDecor.Build();
            button.Node.SetParent(decorContainer);
            button.Init(room);
            uILevelDecors.Add(button);
        }
    }
}
