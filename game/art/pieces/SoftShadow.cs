namespace Tuckaway.Game;

/// <summary>The blurred shadow that a stage casts on the paper.</summary>
internal sealed record SoftShadow(Vector3[] Outline) : Piece
{
    private const float Softness = 0.4f;
    private const float Opacity = 0.17f;

    public override Box Extent => Box.Around(Outline.Select(Place));

    public override void Draw(Pen pen)
    {
        using var path = Paths.Through(Outline.Select(point => Iso.Project(Place(point))));
        pen.Blur(path, Light.Plum.WithAlpha(Opacity), Softness);
    }
}
