using SkiaSharp;

namespace Tuckaway.Engine;

/// <summary>Hides, from the eye and the pointer, what the widget's children show outside its rectangle.</summary>
public class Mask : Component
{
    private static readonly SKRoundRect Shape = new();

    public float CornerRadius { get; set; }

    /// <summary>Clips in the widget's space. Another shape changes only what is seen, not what is hit.</summary>
    protected internal virtual void Clip(SKCanvas canvas)
    {
        Shape.SetRect(Painter.OnCanvas(Widget.Rect), CornerRadius, CornerRadius);
        canvas.ClipRoundRect(Shape, antialias: CornerRadius > 0);
    }
}
