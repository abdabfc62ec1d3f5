namespace Tuckaway.Engine;

/// <summary>
/// A button that shows one of several options and, clicked, lists them all. Any click closes the list.
/// </summary>
public sealed class Dropdown : Button
{
    /// <summary>Larger than any screen, in canvas units.</summary>
    private const float BlockerSize = 100_000;

    private readonly Widget popup = new("Options") { Anchor = Anchor.Fill, Active = false };

    /// <summary>Raised with the index when the player picks another option.</summary>
    public event Action<int>? ValueChanged;

    public required IReadOnlyList<string> Options { get; init; }

    public required Label Caption { get; init; }

    /// <summary>
    /// Takes the options' buttons and lays them out. It is anchored to the dropdown, over all near it.
    /// </summary>
    public required Widget List { get; init; }

    public required Func<string, Button> MakeOption { get; init; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set => (Caption.Text, field) = (Options[value], value);
    }

    protected override void OnCreate()
    {
        Caption.Text = Options[Value];
        foreach (var (index, option) in Options.Index())
        {
            var button = MakeOption(option);
            button.Clicked += () => Choose(index);
            List.Children.Add(button);
        }

        // The blocker has no handler of its own, so a click beside the list is a click on the dropdown.
        popup.Add(new Canvas { Order = Node.GetAbove<Canvas>()?.Order + 1 ?? 0 });
        popup.Children.Add([new Widget("Blocker", new Image(Color.Clear)) { Size = new Vector2(BlockerSize) }, List]);
        Node.Children.Add(popup);
        Clicked += () => popup.Active = !popup.Active;
    }

    protected override void OnDisable() => popup.Active = false;

    private void Choose(int index)
    {
        popup.Active = false;
        if (index == Value)
            return;

        Value = index;
        ValueChanged?.Invoke(index);
    }
}
