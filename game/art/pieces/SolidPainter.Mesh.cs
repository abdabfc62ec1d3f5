using SkiaSharp;

namespace Tuckaway.Game;

internal sealed partial class SolidPainter
{
    private int After(int facet) => (facet + 1) % corners;

    private int Before(int facet) => (facet + corners - 1) % corners;

    private float HeightOf(int ring) => solid.Rings[isReversed ? ^(ring + 1) : ring][0].Z;

    private Vector3 NormalOf(int band, int facet)
    {
        Vector3[] low = rings[band], high = rings[band + 1];
        var normal = Vector3.Cross(high[After(facet)] - low[facet], high[facet] - low[After(facet)]);
        return normal == Vector3.Zero ? normal : Vector3.Normalize(normal);
    }

    /// <summary>Below the first band is the far end, which is never seen; above the last is the near one.</summary>
    private bool IsSeen(int band, int facet) =>
        band >= 0 && (band == colors.Length || Iso.Depth(normals[band][facet]) > 0);

    private bool IsBent(int band, int facet, Vector3 neighbour) =>
        Vector3.Dot(normals[band][facet], neighbour) < SmoothestCrease;

    private Vector2[] QuadOf(int band, int facet) =>
    [
        Iso.Project(rings[band][facet]), Iso.Project(rings[band][After(facet)]),
        Iso.Project(rings[band + 1][After(facet)]), Iso.Project(rings[band + 1][facet]),
    ];

    /// <summary>The unbroken runs of visible facets in a band, the farthest first.</summary>
    private IEnumerable<int[]> StretchesOf(int band)
    {
        if (Facets.All(facet => IsSeen(band, facet)))
            return [[.. Facets]];

        return Facets.Where(facet => IsSeen(band, facet) && !IsSeen(band, Before(facet)))
            .Select(first => Facets.Select(i => (first + i) % corners).TakeWhile(f => IsSeen(band, f)).ToArray())
            .OrderBy(stretch => stretch.Average(facet => Iso.Depth(rings[band][facet] + rings[band][After(facet)])));
    }

    private void AddArea(SKPathBuilder path)
    {
        path.Add(rings[^1].Select(Iso.Project));
        foreach (int band in Bands)
            AddFacets(path, band, Facets.Where(facet => IsSeen(band, facet)));
    }

    private void AddOutline(SKPathBuilder path)
    {
        AddRim(path);
        foreach (int band in Bands)
            AddSilhouette(path, band, [.. Facets.Where(facet => IsSeen(band, facet))]);
    }

    private void AddFacets(SKPathBuilder path, int band, IEnumerable<int> facets)
    {
        foreach (int facet in facets)
            path.Add(QuadOf(band, facet));
    }

    /// <summary>Adds the edges at which visible facets meet hidden ones.</summary>
    private void AddSilhouette(SKPathBuilder path, int band, int[] facets)
    {
        AddRingEdges(path, band, facets.Where(facet => !IsSeen(band - 1, facet)));
        AddRingEdges(path, band + 1, facets.Where(facet => !IsSeen(band + 1, facet)));
        var ends = facets.Where(facet => !IsSeen(band, Before(facet)))
            .Concat(facets.Select(After).Where(facet => !IsSeen(band, facet)));
        foreach (int corner in ends)
            AddEdge(path, rings[band][corner], rings[band + 1][corner]);
    }

    private void AddRim(SKPathBuilder path) =>
        AddRingEdges(path, colors.Length, Facets.Where(facet => !IsSeen(colors.Length - 1, facet)));

    private void AddRingEdges(SKPathBuilder path, int ring, IEnumerable<int> facets)
    {
        foreach (int facet in facets)
            AddEdge(path, rings[ring][facet], rings[ring][After(facet)]);
    }

    private static void AddEdge(SKPathBuilder path, Vector3 from, Vector3 to)
    {
        Vector2 a = Iso.Project(from), b = Iso.Project(to);
        path.MoveTo(a.X, a.Y);
        path.LineTo(b.X, b.Y);
    }
}
