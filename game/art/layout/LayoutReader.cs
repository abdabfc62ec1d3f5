/*
 * Turns the lines of one entry into a Layout in two passes. The first walks the lines in order,
 * making a Placed for each "put" or "fix" and handing the stage's own lines to the StageReader,
 * whose palette and walls the props that follow depend on. The second needs the whole list: it
 * measures the props, resolves names, finds supports, numbers the stickers and sorts by depth. The
 * lists and the phase build up during Read, so a reader serves for one entry only.
 */
namespace Tuckaway.Game;

/// <summary>Reads one level or room, and works out what rests on what and what is drawn in front.</summary>
internal sealed class LayoutReader(PropLibrary library)
{
    /// <summary>How far above or below a surface something may be and still rest on it.</summary>
    public const float RestTolerance = 0.12f;

    /// <summary>Drawing orders from 100 up belong to dragged stickers.</summary>
    private const int MostStickers = 99;

    private readonly StageReader stage = new(library);
    private readonly List<Placed> everything = [];

    /// <summary>Options that may name a prop further down wait until all are known.</summary>
    private readonly List<Action> references = [];

    /// <summary>
    /// Taken from the last sticker read, not counted up, so a "phase" line before the first
    /// sticker, or two in a row, leaves no empty phase.
    /// </summary>
    private int phase;

    public Layout Read(Entry entry)
    {
        foreach (var arguments in entry.Body.Select(line => new Arguments(line)))
        {
            // A prop joins the list only after ReadPlaced returns, so the label search and "on"
            // see just the props above it.
            if (arguments.Line.Verb is "put" or "fix")
                everything.Add(ReadPlaced(arguments));
            else if (arguments.Line.Verb == "phase")
                phase = everything.LastOrDefault(placed => !placed.IsFixed)?.Phase + 1 ?? 0;
            else
                stage.Read(arguments);

            arguments.Finish();
        }

        var stickers = everything.FindAll(placed => !placed.IsFixed);
        if (stickers.Count is 0 or > MostStickers)
            throw entry.Heading.Error($"should have from 1 to {MostStickers} stickers");

        // Drawing is most of the work of reading, so all props are drawn side by side now.
        var drawn = Studio.Map(everything, placed => (placed, placed.Bounds));
        // When nothing matches, Find returns a default tuple whose prop is null, and the pattern
        // fails.
        if (Array.Find(drawn, prop => prop.Bounds.Width <= 0).placed is { } unseen)
            throw unseen.Line.Error($"'{unseen.Label}' draws nothing");

        // These steps keep this order: numbering compares prerequisites, which come from "after"
        // links and supports, and the sort weighs supports and "over" links. A support named with
        // "on" is kept; only missing ones are searched for.
        references.ForEach(resolve => resolve());
        everything.ForEach(placed => placed.Support ??= FindSupport(placed));
        Number(stickers, pairTwins: entry.Heading.Verb == "level");

        var ordered = DepthSorter.Sort(everything);
        // Fixed props are skipped in the count, so stickers get 1 to 99 without gaps and stay
        // below the dragged ones.
        foreach (var (index, sticker) in ordered.Where(placed => !placed.IsFixed).Index())
            sticker.Order = index + 1;

        // The fixed props go in sorted from back to front, because the stage joins them into a
        // single drawing.
        var finished = stage.Finish(ordered.Where(placed => placed.IsFixed), entry.Heading);
        return new Layout(entry.Heading, $"{entry.Heading.Verb}_{entry.Name}", finished, everything);
    }

    private Placed ReadPlaced(Arguments arguments)
    {
        var line = arguments.Line;
        string name = arguments.Word("a prop");
        var (position, support, wall) = ReadPosition(arguments);
        var prop = library.Make(name, arguments, stage.Palette, flip: wall == Mount.LeftWall);
        // Props placed by plain numbers or "on" have no wall here and skip this check.
        if (wall is not null && prop.Mount != wall)
            throw line.Error($"'{name}' is not a wall prop, or is flipped away from its wall");

        var placed = new Placed(prop, position, line)
        {
            Label = FreeLabel(arguments.Option("as") ?? name),
            Look = LookOf(line, prop, wall),
            Support = support,
            Phase = phase,
            IsFixed = line.Verb == "fix",
            IsHard = arguments.Flag("hard"),
            IsLoose = arguments.Flag("loose"),
            IsEpic = arguments.Flag("epic"),
            IsSpecial = arguments.Flag("special"),
            Script = arguments.List("then"),
        };
        // The labels are read now, but looked up only when Read runs the references. "Under" is
        // "over" seen from the other side, so it adds this prop to the other's list.
        Refer("after", other => placed.After.Add(other));
        Refer("over", other => placed.Over.Add(other));
        Refer("under", other => other.Over.Add(placed));
        return placed;

        void Refer(string option, Action<Placed> link) =>
            references.AddRange(arguments.List(option).Select(label => (Action)(() => link(Find(label, line)))));
    }

    private (Vector3 Position, Placed? Support, Mount? Wall) ReadPosition(Arguments arguments)
    {
        if (arguments.NextIsNumeric)
            return (arguments.Line.ToVector(arguments.Word("a position")), null, null);

        switch (arguments.Word("a position"))
        {
            case "left":
                return (OnWall(Mount.LeftWall, arguments), null, Mount.LeftWall);
            case "right":
                return (OnWall(Mount.RightWall, arguments), null, Mount.RightWall);
            case "on":
                var support = Find(arguments.Word("something to stand on"), arguments.Line);
                return (OnTop(support, arguments), support, null);
            default:
                throw arguments.Line.Error("a position is x,y or x,y,z, or begins with 'left', 'right' or 'on'");
        }
    }

    /// <summary>
    /// The two numbers are room coordinates, not offsets from the wall's corner: with a left wall
    /// at X = 0, "2,1.5" becomes (0, 2, 1.5). Where walls overlap, the one read last wins.
    /// </summary>
    private Vector3 OnWall(Mount mount, Arguments arguments)
    {
        var at = arguments.Point2();
        var walls = stage.Regions.Where(region => region.Mount == mount).Select(region => region.Extent);
        foreach (var wall in walls.Reverse())
        {
            Vector3 point = mount == Mount.LeftWall ? new(wall.Min.X, at.X, at.Y) : new(at.X, wall.Min.Y, at.Y);
            if (wall.Contains(point))
                return point;
        }

        throw arguments.Line.Error("there is no wall there");
    }

    /// <summary>The highest resting place at an offset from the support, or the one nearest a given height.</summary>
    private static Vector3 OnTop(Placed support, Arguments arguments)
    {
        float[] offset = arguments.NextIsNumeric ? arguments.Line.ToNumbers(arguments.Word("an offset"), 2, 3) : [0, 0];
        var point = support.Position + new Vector3(offset[0], offset[1], offset.ElementAtOrDefault(2));
        // Pieces marked as surfaces come first; other pieces that aren't flat count only if no
        // surface lies under the point.
        var heights = support.RestHeightsAt(point, surfacesOnly: true).ToList();
        if (heights.Count == 0)
            heights.AddRange(support.RestHeightsAt(point));
        if (heights.Count == 0)
            throw arguments.Line.Error($"'{support.Label}' has nothing to stand on there");

        // A third number picks a height but is not used as one. With resting places at 1.5 and 3
        // on a support at Z = 1, an offset of "0,0" gives 3, and "0,0,0.7" aims at 1.7 and gives
        // 1.5.
        return point with { Z = offset.Length == 3 ? heights.MinBy(z => Math.Abs(z - point.Z)) : heights.Max() };
    }

    /// <summary>
    /// Among the props that fit, the one read last is taken. Its origin must be strictly lower, so
    /// this search cannot make two props support each other. Null means that nothing was found or
    /// that the prop is not a floor prop.
    /// </summary>
    private Placed? FindSupport(Placed placed) => placed.Prop.Mount != Mount.Floor ? null : everything
        .Where(other => other != placed && !other.Prop.IsFlat && other.Position.Z < placed.Position.Z)
        .LastOrDefault(other =>
            other.RestHeightsAt(placed.Position).Any(z => Math.Abs(z - placed.Position.Z) <= RestTolerance));

    /// <summary>
    /// Only lookalikes that are offered together and wait for the same things become twins: any other could take a
    /// place whose turn has not come.
    /// </summary>
    private static void Number(List<Placed> stickers, bool pairTwins)
    {
        // Groups restart with each phase: if a phase begins at index 4, index 8 falls in group (8
        // - 4) / 3 = 1. An Id taken over from a twin leaves a gap, so when the third sticker
        // matches the first, the Ids run 1, 2, 1, 4.
        foreach (var (index, sticker) in stickers.Index())
        {
            sticker.Name = $"{index + 1}";
            sticker.Group = (index - stickers.FindIndex(other => other.Phase == sticker.Phase)) / Layout.GroupSize;
            // Rooms take no candidates, so there each sticker keeps its own Id.
            var twin = stickers.Take(pairTwins ? index : 0).FirstOrDefault(other =>
                (other.Look, other.Phase, other.Group) == (sticker.Look, sticker.Phase, sticker.Group)
                && Awaited(other).SetEquals(Awaited(sticker)));
            sticker.Id = twin?.Id ?? index + 1;
        }

        static HashSet<Placed> Awaited(Placed sticker) =>
            [.. sticker.Prerequisites.Where(other => other.Group == sticker.Group)];
    }

    /// <summary>
    /// The words are sorted so that "flip scale=2" and "scale=2 flip" give equal looks.
    /// </summary>
    private static string LookOf(Line line, Prop prop, Mount? wall) => string.Join(' ', line.Words
        .Where(word => word == "flip" || word.Contains('>') || word.StartsWith("scale=", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .Prepend($"{prop.Name} {wall}"));

    /// <summary>
    /// With n props there are n + 1 different candidates, so one is free and First cannot fail. If
    /// "cup" and "cup2" are taken, the next is "cup3".
    /// </summary>
    private string FreeLabel(string wanted) => Enumerable.Range(1, everything.Count + 1)
        .Select(number => number == 1 ? wanted : $"{wanted}{number}")
        .First(label => everything.TrueForAll(placed => placed.Label != label));

    private Placed Find(string label, Line line) =>
        everything.Find(placed => placed.Label == label) ?? throw line.Error($"nothing is called '{label}'");
}
