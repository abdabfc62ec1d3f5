using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>The unit sphere, stretched and moved by its transform.</summary>
internal sealed record Ball(Color Color, bool HasOutline) : Piece
{
    private const float InscribedShare = 0.6f;

    public override Box Extent
    {
        get
        {
            var reach = Vector4.SquareRoot(
                Transform.X * Transform.X + Transform.Y * Transform.Y + Transform.Z * Transform.Z).AsVector3();
            return new Box(Transform.Translation - reach, Transform.Translation + reach);
        }
    }

    public override Box? Core => Extent.Scaled(InscribedShare);

    public override void Draw(Pen pen)
    {
        using var whole = Disc(0, 0, 1);
        using var lit = Disc(-0.2f, -0.17f, 0.98f);
        using var gleam = Disc(-0.3f, -0.38f, 0.36f);
        pen.Fill(whole, new Light(0, 0.8f).Of(Color));
        pen.Within(whole, () => pen.Fill(lit, Color));
        pen.Fill(gleam, new Light(1.2f, 0).Of(Color));
        if (HasOutline)
            pen.Outline(whole);

        pen.SetHost(whole, HasOutline ? whole : null);
    }

    /// <summary>A circle on the unit disc, stretched onto the ellipse that the ball makes on the page.</summary>
    private SKPath Disc(float x, float y, float radius)
    {
        Vector2[] axes = [.. new[] { Transform.X, Transform.Y, Transform.Z }.Select(a => Iso.Project(a.AsVector3()))];
        float xx = axes.Sum(a => a.X * a.X), xy = axes.Sum(a => a.X * a.Y), yy = axes.Sum(a => a.Y * a.Y);

        // The square root of the symmetric matrix (xx, xy; xy, yy).
        float root = MathF.Sqrt(Math.Max(xx * yy - xy * xy, 0)), norm = MathF.Sqrt(xx + yy + 2 * root);
        using var circle = Paths.Build(path => path.AddCircle(x, y, radius));
        return circle.Mapped(Iso.Affine(
            new Vector2(xx + root, xy) / norm, new Vector2(xy, yy + root) / norm, Iso.Project(Transform.Translation)));
    }
}
