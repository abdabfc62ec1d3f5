/*
 * Builds the interface's node tree: a camera and a canvas under one node, with the manager's two
 * holders and the caller's two widgets as layers of the canvas.
 */
namespace Tuckaway.Game;

public sealed partial class UIManager
{
    public static UIManager Build(Widget betweenScreensAndPopups, Widget overPopups)
    {
        var camera = new Camera { LayerMask = 0 };
        var root = Canvas.Create("Canvas", order: 0);
        var manager = new UIManager(Holder("Screens"), Holder("Popups"))
        {
            UICamera = camera,
            canvas = root.Require<Canvas>(),
            canvasScaler = [root.Require<CanvasScaler>()],
        };

        manager.canvas.Camera = camera;
        // Later children lie over earlier ones. Bringing a popup to the front moves it within its
        // holder, so it stays below overPopups.
        root.Children.Add([manager.screenHolder, betweenScreensAndPopups, manager.popupHolder, overPopups]);
        _ = new Node("Interface", manager) { Children = { new Node("Camera", camera), root } };
        return manager;
    }

    private static Widget Holder(string name) => new(name) { Anchor = Anchor.Fill };
}
