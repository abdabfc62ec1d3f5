using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>Marks an area of the world, and outlines it while the developer console is enabled.</summary>
public sealed class QuadrangleBounds : Renderer
{
    private static readonly Color LineColor = new(0, 1, 0);

    public Quadrangle quadrangle;

    /// <summary>Starts over with a diamond around the node.</summary>
    public void Reset() => quadrangle = new Quadrangle(Node.Position.XY);

    protected override void Draw(Painter painter)
    {
        if (!DebugSystem.enableDebug)
            return;

        var (up, down, left, right) = quadrangle;
        var hairline = painter.Brush(LineColor);
        hairline.StrokeWidth = 0;
        ReadOnlySpan<Vector2> outline = [right, up, left, down, right];
        for (int i = 1; i < outline.Length; i++)
            painter.Canvas.DrawLine(OnCanvas(outline[i - 1]), OnCanvas(outline[i]), hairline);
    }

    private SKPoint OnCanvas(Vector2 world)
    {
        var local = Node.ToLocal(world.WithZ(0));
        return new SKPoint(local.X, -local.Y);
    }
}
