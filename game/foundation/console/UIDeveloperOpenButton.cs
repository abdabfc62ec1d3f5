using tolvex.sdk;

namespace DevMode;

/// <summary>Brings the console's panel back. It floats over the game and can be dragged out of the way.</summary>
public sealed class UIDeveloperOpenButton(UIDeveloperConsolePanel developerConsolePanel) : Button, IDragHandler
{
    private const float StartHeightShare = 0.4f;

    private bool isDragging;

    public static UIDeveloperOpenButton Build(UIDeveloperConsolePanel panel)
    {
        var button = Kit.Dress(new UIDeveloperOpenButton(panel), Palette.Lilac, Kit.Round).Sized(104, 104);
        button.Face!.Holding(Kit.Text("Dev", 30));
        return button;
    }

    /// <summary>Gives way to the panel until that is closed.</summary>
    public void OpenPanel()
    {
        developerConsolePanel.Show(() => Node.Active = true);
        Node.Active = false;
    }

    public void OnDragBegin(PointerEvent pointer) => isDragging = true;

    public void OnDrag(PointerEvent pointer) => MoveWithinScreen(pointer.Position);

    public void OnDragEnd(PointerEvent pointer) => isDragging = false;

    protected override void OnCreate()
    {
        MoveWithinScreen(new Vector2(Screen.Width, Screen.Height * StartHeightShare));
        Clicked += () =>
        {
            if (!isDragging)
                OpenPanel();
        };
    }

    private void MoveWithinScreen(Vector2 point)
    {
        var half = Widget.ScreenRect.Size / 2;
        Widget.ScreenPosition = Vector2.Clamp(point, half, Screen.Size - half);
    }
}
