using DevMode;
using tolvex.sdk;

namespace Tuckaway.Game;

public sealed partial class DebugSystem
{
    private const int GestureFingers = 3;
    private const float GestureSeconds = 5;

    private float timer;

    public static DebugSystem? Instance { get; private set; }

    public static string password => ProductSettings.Current.ConsolePassword;

    public required UIDeveloperConsoleRequest developerConsoleRequest { get; init; }

    public required UIDeveloperConsolePanel developerConsolePanel { get; init; }

    public required UIDeveloperOpenButton developerOpenButton { get; init; }

    public required Node fpsCounter { get; init; }

    public required Node buttonLog { get; init; }

    public required HelperGroup helperGroup { get; init; }

    /// <summary>Holds everything but the password panel, which is needed while the console is off.</summary>
    public required CanvasGroup canvasGroup { get; init; }

    /// <summary>
    /// Switches the console and the debug log on or off, for this run and those to come. Without a password in the
    /// settings it stays off, whatever an earlier run stored.
    /// </summary>
    public void ChangeStatusSystem(bool enable)
    {
        enable &= password.Length > 0;
        (EnableCheat, enableDebug) = (enable ? 1 : 0, enable);
        (canvasGroup.Alpha, canvasGroup.BlocksPointer) = (enable ? 1 : 0, enable);
        buttonLog.Active = fpsCounter.Active = helperGroup.Node.Active = enable;
        if (enable)
        {
            developerOpenButton.OpenPanel();
            developerConsoleRequest.OnClose();
        }
        else
        {
            developerConsolePanel.Node.Active = developerOpenButton.Node.Active = false;
        }
    }

    /// <summary>Writes the developer's values over those of remote configuration.</summary>
    public void LoadCf() => developerConsolePanel.configWindow.LoadConfig();

    protected override void OnCreate()
    {
        Instance = this;
        ChangeStatusSystem(EnableCheat != 0);
        FIRParserOtherConfig.OnGetConfigComplete += LoadCf;

        // The remote values may have come while the splash was up.
        LoadCf();
    }

    protected override void OnFrame()
    {
        timer = !enableDebug && Input.FingerCount == GestureFingers ? timer + Clock.Delta : 0;
        if (timer >= GestureSeconds && !developerConsoleRequest.Node.Active)
            developerConsoleRequest.Show(this);
    }

    protected override void OnDestroy() => FIRParserOtherConfig.OnGetConfigComplete -= LoadCf;
}
