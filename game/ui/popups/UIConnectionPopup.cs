namespace Tuckaway.Game;

/// <summary>Says that there is no connection.</summary>
public sealed partial class UIConnectionPopup : PopupUI
{
    public required Button closeBtn { get; init; }

    public override void Initialize(UIManager manager)
    {
        base.Initialize(manager);
        closeBtn.Clicked += Hide;
    }
}
