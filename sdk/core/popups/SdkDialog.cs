namespace tolvex.sdk;

/// <summary>What the templates of the SDK's popups have in common.</summary>
internal static class SdkDialog
{
    public const float Width = 860;
    public const float TextWidth = Width - 120;

    private const float CaptionSize = 48;

    public static Widget Backdrop() => Kit.Veil().Widget;

    /// <summary>A veil over the screen with the card as its only child.</summary>
    public static Widget Over(Widget card, params ReadOnlySpan<Component> components) =>
        Root(Backdrop().Holding(card), components);

    /// <summary>A page of paper that hides the game, with the card on it.</summary>
    public static Widget Page(Widget card, params ReadOnlySpan<Component> components) =>
        Root(Kit.Ground().Widget.Holding(card), components);

    /// <summary>The card's one big button, at its bottom.</summary>
    public static Button MainButton(string key, Icon? icon = null) =>
        Kit.TextButton(Localised.Text(key, CaptionSize), Palette.Sage, icon).At(Anchor.Bottom, 0, 130);

    /// <summary>A dialog with a picture above its message.</summary>
    public static Widget Notice(Label title, Icon icon, Label message, Color color)
    {
        // The title may come from a server: a long one shrinks on its single line rather than crowd the pill.
        title.Wrap = false;
        return Kit.Dialog(title, Width, 860, color).Holding(
            Kit.Well(Kit.Round).At(Anchor.Top, 0, -240, 260, 260).Holding(Kit.Picture(icon, 180)),
            message.At(Anchor.Top, 0, -510, TextWidth, 230));
    }

    private static Widget Root(Widget root, ReadOnlySpan<Component> components)
    {
        root.Name = components[0].GetType().Name;
        foreach (var component in components)
            root.Add(component);
        return root;
    }
}
