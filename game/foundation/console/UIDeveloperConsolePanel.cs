/*
 * Connects the menu's three buttons to switching the console, opening the stored values and
 * closing.
 */
using Tuckaway.Game;

namespace DevMode;

/// <summary>The console's menu.</summary>
public sealed partial class UIDeveloperConsolePanel : Component
{
    private Action? onClose;

    /// <summary>Switches the debug log off, and the console with it.</summary>
    public required Button enableLogButton { get; init; }

    public required Button openConfigWindowButton { get; init; }

    public required Button closeButton { get; init; }

    public required UIConfigWindow configWindow { get; init; }

    public void Show(Action? onClose) => (this.onClose, Node.Active) = (onClose, true);

    protected override void OnCreate()
    {
        // Passes the opposite of the stored state: a stored 1 asks for off, which hides this panel
        // without calling onClose.
        enableLogButton.Clicked += () => DebugSystem.Instance?.ChangeStatusSystem(DebugSystem.EnableCheat == 0);
        openConfigWindowButton.Clicked += OpenConfigWindow;
        closeButton.Clicked += Close;
    }

    private void OpenConfigWindow()
    {
        Node.Active = false;
        // Comes back by the node alone and not through Show, so the onClose given earlier stays in
        // force.
        configWindow.Show(() => Node.Active = true);
    }

    private void Close()
    {
        onClose?.Invoke();
        Node.Active = false;
    }
}
