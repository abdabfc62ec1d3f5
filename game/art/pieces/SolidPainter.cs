/*
 * Paints one solid, then hands its area and outline to the pen as host for what follows. The
 * constructor moves the rings into the prop's frame and lines up rings, colours and normals from
 * the far end to the near one, so that one band number fits all three. Draw fills the bands and
 * then the cap, adding each face to a Contour in the same order, because the contour takes later
 * faces for nearer ones. Patterns and the hollow measure the solid's own rings, which keep their
 * order.
 */
using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>
/// Draws a solid. A line of sight crosses its bands in order, so painting them from the far end to the near one, and
/// each band's stretches of visible facets from back to front, hides what must be hidden.
/// </summary>
internal sealed partial class SolidPainter
{
    /// <summary>The cosine of the sharpest bend that still counts as smooth.</summary>
    private const float SmoothestCrease = 0.75f;

    private readonly Solid solid;
    private readonly Pen pen;
    /// <summary>
    /// Band b lies between rings[b] and rings[b + 1], so there is one ring more than there are
    /// colours.
    /// </summary>
    private readonly Vector3[][] rings;
    private readonly Color[] colors;
    private readonly Vector3[][] normals;
    private readonly Vector3 capNormal;
    private readonly int corners;

    /// <summary>Whether the solid's first ring, not its last, is the end that is seen.</summary>
    private readonly bool isReversed;

    public SolidPainter(Solid solid, Pen pen)
    {
        this.solid = solid;
        this.pen = pen;
        capNormal = Iso.VisibleNormal(solid.Transform);
        isReversed = Vector3.Dot(capNormal, solid.Transform.Z.AsVector3()) < 0;
        rings = [.. solid.Rings.Select(ring => ring.Select(p => Vector3.Transform(p, solid.Transform)).ToArray())];
        // A copy, since the reversal below works in place and would otherwise change a piece that
        // threads share.
        colors = [.. solid.Bands];
        corners = rings[0].Length;
        if (isReversed)
        {
            Array.Reverse(rings);
            Array.Reverse(colors);
        }

        // NormalOf points outwards for anticlockwise rings in ascending order. Mirroring and
        // reversal each turn it inwards, so one alone needs the sign -1 and both together cancel
        // out. The rings must have their final order by now.
        float outwards = solid.Transform.GetDeterminant() < 0 == isReversed ? 1 : -1;
        normals = [.. Bands.Select(band => Facets.Select(facet => NormalOf(band, facet) * outwards).ToArray())];
    }

    private IEnumerable<int> Bands => Enumerable.Range(0, colors.Length);
    private IEnumerable<int> Facets => Enumerable.Range(0, corners);

    public void Draw()
    {
        using var contour = new Contour();
        foreach (int band in Bands)
        {
            foreach (int[] stretch in StretchesOf(band))
            {
                DrawStretch(band, stretch);
                // The contour owns this path from here on and disposes of it.
                contour.Add(Paths.Build(path => AddFacets(path, band, stretch)), SilhouetteOf(band, stretch));
            }
        }

        DrawCap();
        contour.Add(Paths.Through(rings[^1].Select(Iso.Project)), Rim);

        using var area = contour.Area();
        using var outline = solid.HasOutline ? contour.VisibleEdges() : null;
        if (outline is not null)
            pen.Outline(outline);

        pen.SetHost(area, outline);
    }

    private void DrawStretch(int band, int[] stretch)
    {
        // Facets with equal light go into one path, so that no seam can show between them.
        foreach (var alike in stretch.GroupBy(facet => Light.On(normals[band][facet])))
        {
            using var faces = Paths.Build(path => AddFacets(path, band, alike));
            pen.FillSeamless(faces, alike.Key.Of(colors[band]));
        }

        if (solid.SidePattern is { } pattern)
        {
            foreach (int facet in stretch)
                DrawPattern(pattern, band, facet);
        }

        // Ring 0 has no band below it to crease against, and Crease would look up colors[-1] for
        // it.
        if (band > 0)
            Crease(band, stretch.Where(facet => IsCreased(band - 1, facet, normals[band][facet])));
    }

    private void DrawPattern(Pattern pattern, int band, int facet)
    {
        // The pattern wraps around the middle ring, so that it runs on from band to band.
        var girth = solid.Rings[solid.Rings.Length / 2];
        float from = Enumerable.Range(0, facet).Sum(i => Vector3.Distance(girth[i], girth[i + 1]));
        float width = Vector3.Distance(girth[facet], girth[After(facet)]);
        // On a reversed solid the height is negative: with two bands of height 1, band 0 has low 2
        // and height -1. Dividing by it keeps up pointing away from the foot, and Standardized
        // turns the area into 1 to 2.
        float low = HeightOf(band), height = HeightOf(band + 1) - low;
        if (width < 1e-4f || Math.Abs(height) < 1e-4f)
            return;

        Vector2[] quad = QuadOf(band, facet);
        var across = (quad[1] - quad[0] + quad[2] - quad[3]) / 2 / width;
        var up = (quad[3] - quad[0] + quad[2] - quad[1]) / 2 / height;
        // The page point of the pattern's zero, found by stepping back from the middle of the
        // quad's lower edge.
        var origin = (quad[0] + quad[1]) / 2 - across * (from + width / 2) - up * low;
        var area = SKRect.Create(from, low, width, height).Standardized;

        // The band's fill has lapped over the band before it, and the pattern must cover that too.
        var lap = Vector2.Normalize(quad[0] - quad[3]) * Pen.SeamWidth;
        using var face = Paths.Through([quad[0] + lap, quad[1] + lap, quad[2], quad[3]]);
        pen.Within(
            face, () => pattern.Draw(pen, area, Iso.Affine(across, up, origin), Light.On(normals[band][facet])), false);
    }

    private void DrawCap()
    {
        int last = colors.Length - 1;
        var light = Light.On(capNormal);
        var own = Box.Around(solid.Rings[isReversed ? 0 : ^1]);
        using var cap = Paths.Through(rings[^1].Select(Iso.Project));
        pen.FillSeamless(cap, light.Of(solid.CapColor ?? colors[last]));
        if (solid.CapPattern is { } pattern)
        {
            var toPage = Iso.ToPage(Matrix4x4.CreateTranslation(0, 0, own.Min.Z) * solid.Transform);
            var area = new SKRect(own.Min.X, own.Min.Y, own.Max.X, own.Max.Y);
            pen.Within(cap, () => pattern.Draw(pen, area, toPage, light));
        }

        if (solid.Hollow is { } hollow && !isReversed)
            DrawHollow(hollow, own);

        Crease(last + 1, Facets.Where(facet => IsCreased(last, facet, capNormal)));
    }

    private void DrawHollow(Hollow hollow, Box cap)
    {
        // The rim comes off both sides: a cap 2 wide with a rim of 0.2 shrinks to 0.8 of its
        // width. The z scale stays 1, since a flat cap has no height to divide by.
        var shrink = new Vector3(Vector2.One - new Vector2(2 * hollow.Rim) / cap.Size.AsVector2(), 1);
        var toOpening = Matrix4x4.CreateScale(shrink, cap.Center) * solid.Transform;
        using var opening = Paths.Through(solid.Rings[^1].Select(p => Iso.Project(Vector3.Transform(p, toOpening))));
        using var bottom = opening.Shifted(Iso.Project(solid.Transform.Z.AsVector3() * -hollow.Depth));

        var wall = solid.CapColor ?? colors[^1];
        pen.Fill(opening, PropPalette.Darker(wall, 1.2f));
        pen.Within(opening, () => pen.Fill(bottom, hollow.Filling ?? PropPalette.Darker(wall, 2.2f)));
        pen.Crease(opening, wall);
    }

    private void Crease(int ring, IEnumerable<int> facets)
    {
        if (!solid.HasOutline)
            return;

        using var edges = Paths.Build(path =>
        {
            foreach (var (from, to) in RingEdges(ring, facets))
                path.Add([from, to], closed: false);
        });
        pen.Crease(edges, colors[ring - 1]);
    }
}
