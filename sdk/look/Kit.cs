namespace tolvex.sdk;

/// <summary>
/// The parts that every screen, popup and test ad is made of, for a canvas 1080 units wide. Each comes on a widget of
/// its own: place it with <see cref="Placing"/> and list it among a widget's children.
/// </summary>
public static class Kit
{
    /// <summary>The strip at the bottom of the screen that belongs to the banner ad.</summary>
    public const float BannerHeight = 150;

    public const float TitleSize = 62;
    public const float TextSize = 44;
    public const float SmallTextSize = 34;

    /// <summary>A corner radius that makes a pill or a circle.</summary>
    public const float Round = 1000;

    private const float Lip = 12;

    /// <summary>The dotted ground, filling its parent and catching the pointer.</summary>
    public static Image Ground() => On("Ground", new Image(Paper.Default)).Filling();

    /// <summary>The veil behind a popup, filling its parent and catching the pointer.</summary>
    public static Image Veil(float alpha = 0.6f) => On("Veil", new Image(Color.Black.WithAlpha(alpha))).Filling();

    public static Label Text(string text, float size = TextSize, Color? color = null) =>
        On("Text", new Label(text) { FontSize = size, Color = color ?? Palette.Ink }).Filling();

    public static Image Picture(Sprite? sprite, float size) =>
        On("Picture", new Image(sprite) { KeepAspect = true, BlocksPointer = false }).Sized(size, size);

    public static Image Picture(Icon icon, float size) => Picture(Icons.Of(icon), size);

    /// <summary>A cream card with an ink line and a lip. It catches the pointer.</summary>
    public static Widget Card(float width, float height, Color? color = null) =>
        new("Card", new Plate(color ?? Palette.Card) { Lip = Lip, CornerRadius = 48, BlocksPointer = true })
        {
            Size = new Vector2(width, height),
        };

    /// <summary>A card with a coloured title across its top edge; leave the card's top 80 units free.</summary>
    public static Widget Dialog(Label title, float width, float height, Color? titleColor = null)
    {
        var card = Card(width, height);
        title.FontSize = TitleSize;
        card.Children.Add(Pill(title, titleColor ?? Palette.Rose).At(Anchor.Top, 0, 0, width * 0.66f, 124));
        return card;
    }

    /// <summary>A label on a pill, for counters, badges and titles.</summary>
    public static Widget Pill(Label label, Color color) => new("Pill", new Plate(color) { CornerRadius = Round })
    {
        Size = new Vector2(180, 64),
        Children = { label.Filling(new Insets(label.FontSize * 0.4f, 6)) },
    };

    /// <summary>A soft hollow in a card.</summary>
    public static Widget Well(float radius = 26) =>
        new("Well", new Image(Palette.Well) { CornerRadius = radius, BlocksPointer = false });

    /// <summary>A progress bar. Drive it through the fill's <see cref="Image.Fill"/>.</summary>
    public static Widget Bar(out Image fill, Color? color = null)
    {
        fill = On("Fill", new Image(color ?? Palette.Sage) { CornerRadius = Round, Fill = 0, BlocksPointer = false });
        return new Widget("Bar", new Plate(Color.White) { CornerRadius = Round })
        {
            Size = new Vector2(540, 52),
            Children = { fill.Filling(new Insets(10)) },
        };
    }

    /// <summary>A wide button with a caption and, on its left, perhaps an icon.</summary>
    public static Button TextButton(Label caption, Color color, Icon? icon = null)
    {
        const float iconSize = 84;
        const float margin = 36;
        caption.Wrap = false;
        var button = Dress(new Button(), color, Round).Sized(480, 132);
        if (icon is { } shown)
            button.Face!.Children.Add(Picture(shown, iconSize).At(Anchor.Left, margin + iconSize / 2, 0));
        float left = icon is null ? margin : margin + iconSize + 8;
        button.Face!.Children.Add(caption.Filling(new Insets(left, 14, margin, 14)));
        return button;
    }

    public static Button TextButton(string caption, Color color, Icon? icon = null) =>
        TextButton(Text(caption, 48), color, icon);

    /// <summary>A cream button with rounded corners and an icon.</summary>
    public static Button IconButton(Icon icon, float size = 116) => WithIcon(icon, Palette.Cream, size, size * 0.3f);

    public static Button RoundButton(Icon icon, Color color, float size = 140) => WithIcon(icon, color, size, Round);

    /// <summary>The cross on the top right corner of its parent.</summary>
    public static Button CloseButton() => RoundButton(Icon.Close, Palette.Rose, 104).At(Anchor.TopRight, -24, -20);

    /// <summary>Gives any button the look: a <see cref="Plate"/> and an empty <see cref="Button.Face"/>.</summary>
    public static T Dress<T>(T button, Color color, float cornerRadius) where T : Button
    {
        button.DisabledFade = new CanvasGroup();
        button.Face = new Widget("Face", button.DisabledFade) { Anchor = Anchor.Fill };
        button.Travel = Lip - 2;
        On("Button", button).Holding(button.Face).Node.Add(
            new Plate(color) { CornerRadius = cornerRadius, Lip = Lip, BlocksPointer = true });
        return button;
    }

    /// <summary>Puts a component on a widget of its own.</summary>
    public static T On<T>(string name, T component) where T : Component => new Widget(name).Add(component);

    private static Button WithIcon(Icon icon, Color color, float size, float cornerRadius)
    {
        var button = Dress(new Button(), color, cornerRadius).Sized(size, size);
        button.Node.Name = $"{icon}Button";
        button.Face!.Children.Add(Picture(icon, size * 0.64f));
        return button;
    }
}
