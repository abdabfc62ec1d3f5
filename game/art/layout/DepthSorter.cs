namespace Tuckaway.Game;

/// <summary>Finds the order in which to draw props, by following lines of sight through their pieces.</summary>
internal static class DepthSorter
{
    private const int SamplesPerSide = 16;

    // Each kind of reason outweighs any amount of the next.
    private const float AuthorsWish = 1e9f;
    private const float RestsOn = 1e6f;
    private const float LiesFlat = 1e3f;

    /// <summary>From back to front. Where props hide each other in a circle, the weakest claim gives way.</summary>
    public static List<Placed> Sort(IReadOnlyList<Placed> props)
    {
        float[,] inFront = new float[props.Count, props.Count];
        for (int a = 0; a < props.Count; a++)
        {
            for (int b = 0; b < a; b++)
            {
                float claim = Claim(props[a], props[b]);
                (inFront[a, b], inFront[b, a]) = (Math.Max(claim, 0), Math.Max(-claim, 0));
            }
        }

        var waiting = Enumerable.Range(0, props.Count).OrderBy(i => Iso.Depth(props[i].Position)).ToList();
        var sorted = new List<Placed>();
        while (waiting.Count > 0)
        {
            int next = waiting.MinBy(a => waiting.Sum(b => inFront[a, b]));
            waiting.Remove(next);
            sorted.Add(props[next]);
        }

        return sorted;
    }

    /// <summary>Positive when <paramref name="a"/> belongs in front, negative when <paramref name="b"/> does.</summary>
    public static float Claim(Placed a, Placed b) =>
        Rule(a, b) - Rule(b, a) is var ruled and not 0 ? ruled : AreaInFront(a, b);

    private static float Rule(Placed front, Placed back) =>
        front.Over.Contains(back) ? AuthorsWish
        : front.Support == back ? RestsOn
        : back.Prop.IsFlat && !front.Prop.IsFlat && front.Position.Z >= back.Position.Z ? LiesFlat
        : 0;

    /// <summary>The area of the page on which the first is nearer, less that on which it is farther.</summary>
    private static float AreaInFront(Placed a, Placed b)
    {
        if (!a.Bounds.Overlaps(b.Bounds))
            return 0;

        var shared = Rect.Between(Vector2.Max(a.Bounds.Min, b.Bounds.Min), Vector2.Min(a.Bounds.Max, b.Bounds.Max));
        var cell = shared.Size / SamplesPerSide;
        int votes = 0;
        for (int sample = 0; sample < SamplesPerSide * SamplesPerSide; sample++)
        {
            var (row, column) = Math.DivRem(sample, SamplesPerSide);
            var point = Iso.Unproject(shared.Min + cell * new Vector2(column + 0.5f, row + 0.5f));
            float lead = Nearness(a, point) - Nearness(b, point);
            votes += float.IsFinite(lead) ? Math.Sign(lead) : 0;
        }

        return votes * cell.X * cell.Y;
    }

    private static float Nearness(Placed placed, Vector3 point)
    {
        float nearest = float.NegativeInfinity;
        foreach (var box in placed.Boxes)
            nearest = Math.Max(nearest, box.NearnessAlong(point));

        return nearest;
    }
}
