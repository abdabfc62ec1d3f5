namespace tolvex.sdk;

/// <summary>A flat piece of a board: a coloured rectangle, with a picture as large as fits it unstretched.</summary>
/// <param name="size">In world units, around the node.</param>
public class BoardQuad(Vector2 size) : Renderer
{
    public Color Color { get; init; }
    public float CornerRadius { get; init; }
    public Sprite? Texture { get; set; }

    /// <summary>Switches this quad together with the one on its parent node.</summary>
    internal void SetShownWithPanel(bool isShown)
    {
        Enabled = isShown;
        Node.Parent?.Get<Renderer>()?.Enabled = isShown;
    }

    protected override void Draw(Painter painter)
    {
        painter.Fill(Centred(size), Color, CornerRadius);
        if (Texture is not { } picture)
            return;

        var room = size / picture.PixelSize;
        painter.DrawSprite(picture, Centred(picture.PixelSize * MathF.Min(room.X, room.Y)), Color.White);
    }

    private static Rect Centred(Vector2 extent) => new(-extent / 2, extent);
}
