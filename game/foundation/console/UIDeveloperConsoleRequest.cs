/*
 * Takes a password and, if it matches the configured one, switches the console on through the
 * DebugSystem given to Show.
 */
using tolvex.sdk;
using Tuckaway.Game;

namespace DevMode;

/// <summary>Asks for the console's password.</summary>
public sealed partial class UIDeveloperConsoleRequest : Component
{
    private DebugSystem? debug;
    private string password = "";

    public required Button applyButton { get; init; }

    public required Button closeButton { get; init; }

    public required InputField inputField { get; init; }

    public required Label text { get; init; }

    public void Show(DebugSystem debugSystem)
    {
        debug = debugSystem;
        Node.Active = true;
        // The copy is cleared with the field, since otherwise it changes only when an edit ends
        // and could still hold the last entry.
        inputField.Text = password = "";
        inputField.BeginEdit();
        text.Say("Enter password to enable debug system", Palette.Ink);
    }

    public void OnApply()
    {
        // An empty entry is refused before any comparison. The window stays open after a refusal,
        // for another try.
        if (password.Length == 0 || password != DebugSystem.password)
        {
            text.Say("Wrong password, please try again", ConsoleKit.Red);
            return;
        }

        debug?.ChangeStatusSystem(true);
        text.Say("Debug system enabled", Palette.Ink);
        // Closes the window even if there was no system to switch on.
        OnClose();
    }

    public void OnClose() => Node.Active = false;

    protected override void OnCreate()
    {
        applyButton.Clicked += OnApply;
        closeButton.Clicked += OnClose;
        inputField.EditEnded += OnInputEndEdit;
    }

    private void OnInputEndEdit(string entered) => password = entered;
}
