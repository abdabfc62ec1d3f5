using SkiaSharp;

namespace Tuckaway.Game;

internal sealed partial class SolidPainter
{
    /// <summary>The part of the near end's edge that belongs to the silhouette.</summary>
    private IEnumerable<(Vector2, Vector2)> Rim =>
        RingEdges(colors.Length, Facets.Where(facet => !IsSeen(colors.Length - 1, facet)));

    private int After(int facet) => (facet + 1) % corners;

    private int Before(int facet) => (facet + corners - 1) % corners;

    /// <summary>How far a ring is from the solid's foot, measured along its side.</summary>
    private float HeightOf(int ring) => Enumerable.Range(0, isReversed ? colors.Length - ring : ring)
        .Sum(band => Vector3.Distance(solid.Rings[band][0], solid.Rings[band + 1][0]));

    private Vector3 NormalOf(int band, int facet)
    {
        Vector3[] low = rings[band], high = rings[band + 1];
        var normal = Vector3.Cross(high[After(facet)] - low[facet], high[facet] - low[After(facet)]);
        return normal == Vector3.Zero ? normal : Vector3.Normalize(normal);
    }

    /// <summary>Below the first band is the far end, which is never seen; above the last is the near one.</summary>
    private bool IsSeen(int band, int facet) =>
        band >= 0 && (band == colors.Length || Iso.Depth(normals[band][facet]) > 0);

    private bool IsCreased(int band, int facet, Vector3 neighbour) =>
        IsSeen(band, facet) && Vector3.Dot(normals[band][facet], neighbour) < SmoothestCrease;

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

    private void AddFacets(SKPathBuilder path, int band, IEnumerable<int> facets)
    {
        foreach (int facet in facets)
            path.Add(QuadOf(band, facet));
    }

    /// <summary>The edges at which visible facets meet hidden ones.</summary>
    private IEnumerable<(Vector2, Vector2)> SilhouetteOf(int band, int[] facets) => facets
        .Where(facet => !IsSeen(band, Before(facet)))
        .Concat(facets.Select(After).Where(facet => !IsSeen(band, facet)))
        .Select(corner => (Iso.Project(rings[band][corner]), Iso.Project(rings[band + 1][corner])))
        .Concat(RingEdges(band, facets.Where(facet => !IsSeen(band - 1, facet))))
        .Concat(RingEdges(band + 1, facets.Where(facet => !IsSeen(band + 1, facet))));

    private IEnumerable<(Vector2, Vector2)> RingEdges(int ring, IEnumerable<int> facets) =>
        facets.Select(facet => (Iso.Project(rings[ring][facet]), Iso.Project(rings[ring][After(facet)])));
}
