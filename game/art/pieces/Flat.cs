using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>A shape in the x-y plane of its frame: a decal on a face, or a cut-out that faces the viewer.</summary>
internal sealed record Flat(SKPath Shape, Color Color) : Piece
{
    /// <summary>Pictures and wallpaper look grimy in full shade.</summary>
    private const float DecalShade = 0.45f;

    /// <summary>How far the lit part of a cut-out is shifted, as a share of its size.</summary>
    private static readonly Vector2 TowardsLight = new(-0.13f, -0.1f);

    /// <summary>The shape's own frame within the piece's. A cut-out takes only its origin from it.</summary>
    public Matrix4x4 Plane { get; init; } = Matrix4x4.Identity;

    public bool IsCutOut { get; init; }

    /// <summary>Whether it is a side of something, such as a roof or a sail, rather than a decal on one.</summary>
    public bool IsBody { get; init; }

    public Edge Edge { get; init; }
    public Pattern? Pattern { get; init; }

    /// <summary>The width of the pen that follows the shape; 0 to fill it.</summary>
    public float StrokeWidth { get; init; }

    /// <summary>Whether it shows only on the piece before it.</summary>
    public bool IsClipped { get; init; }

    /// <summary>Whether it keeps its colour, untouched by light and shade.</summary>
    public bool IsPlain { get; init; }

    public override Box Extent
    {
        get
        {
            var (area, frame) = (Shape.TightBounds, Frame);
            var own = new Box(new Vector3(area.Left, area.Top, 0), new Vector3(area.Right, area.Bottom, 0));
            return Box.Around(own.Corners(RoomAxis.Z, 0).Select(corner => Vector3.Transform(corner, frame)));
        }
    }

    private Matrix4x4 Frame
    {
        get
        {
            if (!IsCutOut)
                return Plane * Transform;

            float scale = Iso.ScaleOf(Transform), side = Transform.GetDeterminant() < 0 ? -1 : 1;
            return Matrix4x4.CreateScale(scale * side, scale, scale) * Iso.ViewPlane
                * Matrix4x4.CreateTranslation(Place(Plane.Translation));
        }
    }

    private Light Light
    {
        get
        {
            var light = IsCutOut || IsPlain ? default : Light.On(Iso.VisibleNormal(Frame));
            return IsBody ? light : light with { Shade = light.Shade * DecalShade };
        }
    }

    public override void Draw(Pen pen)
    {
        using var path = Shape.Mapped(Iso.ToPage(Frame));
        Action draw = StrokeWidth > 0 ? () => DrawStroke(pen, path) : () => DrawArea(pen, path);
        if (IsClipped)
        {
            pen.WithinHost(draw);
            return;
        }

        draw();
        if (StrokeWidth == 0)
            pen.SetHost(path, Edge == Edge.None ? null : path);
    }

    private void DrawStroke(Pen pen, SKPath path)
    {
        float width = StrokeWidth * Iso.Scale * Iso.ScaleOf(Transform);
        if (Edge != Edge.None)
            pen.Stroke(path, PropPalette.Ink, width + 2 * (Edge == Edge.Ink ? pen.LineWidth : pen.FineWidth));

        pen.Stroke(path, Light.Of(Color), width);
    }

    private void DrawArea(Pen pen, SKPath path)
    {
        if (IsCutOut && Edge == Edge.Ink && !IsPlain && Color.A >= 1)
            FillRounded(pen, path);
        else
            pen.Fill(path, Light.Of(Color));

        if (Pattern is { } pattern)
            pen.Within(path, () => pattern.Draw(pen, Shape.TightBounds, Iso.ToPage(Frame), Light));

        if (Edge == Edge.Ink)
            pen.Outline(path);
        else if (Edge == Edge.Thin)
            pen.Crease(path, Color);
    }

    /// <summary>A crescent of shade on the lower right gives a cut-out the body of the solids around it.</summary>
    private void FillRounded(Pen pen, SKPath path)
    {
        var size = path.TightBounds.Size;
        using var lit = path.Shifted(TowardsLight * Math.Min(size.Width, size.Height));
        pen.Fill(path, new Light(0, 0.6f).Of(Color));
        pen.Within(path, () => pen.Fill(lit, Color));
    }
}
