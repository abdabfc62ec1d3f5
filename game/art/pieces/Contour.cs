using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>The outline of overlapping faces: their edges, less the parts that nearer faces hide.</summary>
internal sealed class Contour : IDisposable
{
    private const float Step = 0.04f;

    /// <summary>An edge is hidden where a nearer face lies this far to both sides, rather than ending at it.</summary>
    private const float Reach = 0.008f;

    private readonly List<(SKPath Area, SKRect Bounds)> faces = [];
    private readonly List<(Vector2 From, Vector2 To, int Face)> edges = [];

    /// <summary>Takes over a face that is nearer than all before it.</summary>
    public void Add(SKPath area, IEnumerable<(Vector2 From, Vector2 To)> itsEdges)
    {
        edges.AddRange(itsEdges.Where(edge => edge.From != edge.To).Select(edge => (edge.From, edge.To, faces.Count)));
        faces.Add((area, area.Bounds));
    }

    public SKPath Area() => Paths.Build(path => faces.ForEach(face => path.AddPath(face.Area)));

    public SKPath VisibleEdges() => Paths.Build(path => edges.ForEach(edge => AddVisible(path, edge)));

    public void Dispose() => faces.ForEach(face => face.Area.Dispose());

    private void AddVisible(SKPathBuilder path, (Vector2 From, Vector2 To, int Face) edge)
    {
        var along = edge.To - edge.From;
        var aside = Vector2.Normalize(new Vector2(-along.Y, along.X)) * Reach;
        int steps = (int)(along.Length() / Step) + 1, start = 0;
        for (int step = 0; step <= steps; step++)
        {
            var middle = At(step + 0.5f);
            if (step < steps && !(IsCovered(middle + aside, edge.Face) && IsCovered(middle - aside, edge.Face)))
                continue;

            if (start < step)
                path.Add([At(start), At(step)], closed: false);
            start = step + 1;
        }

        Vector2 At(float step) => edge.From + along * step / steps;
    }

    private bool IsCovered(Vector2 point, int face)
    {
        for (int nearer = face + 1; nearer < faces.Count; nearer++)
        {
            if (faces[nearer].Bounds.Contains(point.X, point.Y) && faces[nearer].Area.Contains(point.X, point.Y))
                return true;
        }

        return false;
    }
}
