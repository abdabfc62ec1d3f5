namespace Tuckaway.Game;

/// <summary>A round bar or a thread through points in space.</summary>
internal sealed record Rod(Vector3[] Points, float Radius, Color Color, bool HasOutline) : Piece
{
    /// <summary>Makes a rod as wide on the page as a cylinder of its radius.</summary>
    private const float WidthByRadius = 2.6f * Iso.Scale;

    public override Box Extent => Box.Around(Points.Select(Place)).Grown(Radius * Iso.ScaleOf(Transform));

    public override void Draw(Pen pen)
    {
        float width = Radius * Iso.ScaleOf(Transform) * WidthByRadius;
        using var path = Paths.Through(Points.Select(point => Iso.Project(Place(point))), closed: false);
        if (!HasOutline)
        {
            pen.Stroke(path, Color, width);
            return;
        }

        float inside = Math.Max(width - pen.LineWidth, pen.FineWidth);
        using var lit = path.Shifted(new Vector2(-inside / 10));
        pen.Stroke(path, PropPalette.Ink, inside + 2 * pen.LineWidth);
        pen.Stroke(path, new Light(0, 0.8f).Of(Color), inside);
        pen.Stroke(lit, Color, inside * 0.72f);
    }
}
