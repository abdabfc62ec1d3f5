namespace Tuckaway.Engine;

/// <summary>The edge of an image that stays visible as its <see cref="Image.Fill"/> shrinks.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>A sprite, sliced when it has a border, or a plain colour. It catches the pointer unless told not to.</summary>
public sealed class Image : Graphic
{
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        BlocksPointer = true;
    }

    public Image(Color color) : this() => Color = color;

    public Sprite? Sprite { get; set; }
    public Material? Material { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>For an image without a sprite.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The fraction that is shown, kept between 0 and 1.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillOrigin FillOrigin { get; set; }

    /// <summary>Where the whole picture lies, in the widget's space.</summary>
    public Rect Area
    {
        get
        {
            var rect = Widget.Rect;
            if (!KeepAspect || Sprite is null)
                return rect;

            var room = rect.Size / Sprite.Size;
            var size = Sprite.Size * MathF.Min(room.X, room.Y);
            return new Rect(rect.Center - size / 2, size);
        }
    }

    /// <summary>Gives the widget the sprite's own size.</summary>
    public void UseNativeSize() => Widget.Size = Sprite?.Size ?? Widget.Size;

    public Tween FillTo(float fill, float seconds) => Tweens.To(this, () => Fill, value => Fill = value, fill, seconds);

    protected internal override void Draw(Painter painter)
    {
        if (Fill <= 0 || Sprite is { IsDisposed: true })
            return;

        var area = Area;
        if (Sprite is null && Material is null)
        {
            painter.Fill(FilledPart(area), Color, CornerRadius);
            return;
        }

        if (Fill < 1)
            painter.Canvas.ClipRect(Painter.OnCanvas(FilledPart(area)));
        if (Sprite is not null)
            Node.Get<Outline>()?.Draw(painter, Sprite, area);

        if (Material is not null)
            Material.Draw(painter, Sprite, area, Color);
        else if (Sprite!.Border != default)
            painter.DrawSliced(Sprite, area, Color);
        else
            painter.DrawSprite(Sprite, area, Color);
    }

    private Rect FilledPart(Rect area) => FillOrigin switch
    {
        FillOrigin.Left => area with { Width = area.Width * Fill },
        FillOrigin.Right => area with { X = area.Max.X - area.Width * Fill, Width = area.Width * Fill },
        FillOrigin.Bottom => area with { Height = area.Height * Fill },
        _ => area with { Y = area.Max.Y - area.Height * Fill, Height = area.Height * Fill },
    };
}
