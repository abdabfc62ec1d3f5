using DevMode;
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class DebugSystem
{
    /// <summary>Over the game's interface, and under the splash and the ads.</summary>
    private const int CanvasOrder = 700;

    /// <summary>Put it before the managers in the scene, so that they read the developer's values.</summary>
    public static Node Build()
    {
        var panel = UIDeveloperConsolePanel.Build();
        var console = new DebugSystem
        {
            developerConsoleRequest = UIDeveloperConsoleRequest.Build(),
            developerConsolePanel = panel,
            developerOpenButton = UIDeveloperOpenButton.Build(panel),
            fpsCounter = FpsCounter.Build(),
            buttonLog = panel.enableLogButton.Node,
            helperGroup = HelperGroup.Build(),
            canvasGroup = Kit.On("Tools", new CanvasGroup()).Filling(),
        };
        return Canvas.Create("Console", CanvasOrder, console).Holding(
            console.canvasGroup.Holding(
                console.developerOpenButton, panel, console.fpsCounter, console.helperGroup, panel.configWindow),
            console.developerConsoleRequest);
    }
}
